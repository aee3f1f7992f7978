/*
 * Checks how a stage runs its components, timers, scenes, errors and colliders in a game that
 * starts with an empty scene. Probe components write a word to the shared list calls at each stage
 * of their life, so the order of the callbacks can be compared as a whole. Nothing moves until a
 * test steps or waits, which lets several requests be made within one frame.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Timing;
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Engine.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComponentLivesInOrderAndGoesAtTheEndOfTheFrame()
    {
        var parent = game.Stage.Scene.AddChild("Parent").Hide();
        var probe = game.Stage.Register(parent.AddChild("Child").Add(new Probe(calls)));
        // The parent is hidden, so this frame brings the child no frame callbacks, and Find does
        // not see it.
        game.Step();
        Assert.Null(game.Stage.Find("Child"));

        parent.Show();
        game.Stage.SetFocus(false);
        // Destroying only marks the parent: its child still gets its first frame, its frame and
        // its late frame before it is disabled and destroyed.
        parent.Destroy();
        game.Step(2);

        Assert.Equal(["create", "enable", "focus False", "first", "frame", "late", "disable", "destroy"], calls);
        Assert.True(probe.Destroyed);
        // A destroyed component is no longer registered either.
        Assert.Null(game.Stage.Registered<Probe>());
    }

    /// <summary>Work set aside loads drawings as the stage's own code does, and a failure in it is logged, not lost and not thrown on.</summary>
    [Fact]
    public async Task WorkSetAsideSeesTheStageAndHasItsErrorsLogged()
    {
        Sprite? loaded = null;
        // Sprite.Load takes no stage, so it finds the right catalogue only if the work set aside
        // still knows which stage it belongs to.
        await game.Stage.RunAside(() => loaded = Sprite.Load("kit/coin"));
        Assert.Equal(game.Stage.Assets.Load("kit/coin"), loaded);

        // Awaiting does not throw. The error reaches the log and comes out of the test game at the
        // next step.
        await game.Stage.RunAside(() => throw new InvalidDataException("broken"));
        Assert.Contains("broken", Assert.Throws<PlayException>(() => game.Step()).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFirstLoadOfAFrameWinsAndOnlyKeptObjectsSurviveIt()
    {
        var (kept, dropped) = (AddProbe(), AddProbe());
        // Keeping the node keeps its timers too, while those of the other probe go with its scene.
        kept.Node.KeepAcrossScenes();
        kept.After(0.1f, () => calls.Add("kept"));
        dropped.After(0.1f, () => calls.Add("dropped"));

        game.Stage.LoadScene(TestGame.EmptyScene);
        // The second request within the same frame is ignored.
        game.Stage.LoadScene(SceneNames.Splash);
        game.Wait(0.2f);

        Assert.Equal(TestGame.EmptyScene, game.SceneName);
        Assert.Contains("kept", calls);
        Assert.DoesNotContain("dropped", calls);
    }

    [Fact]
    public void APauseFreezesTheSceneButNotKeptObjects()
    {
        var (kept, frozen) = (AddProbe().Node, AddProbe().Node);
        kept.KeepAcrossScenes();
        kept.MoveXTo(1, 0.5f);
        frozen.MoveXTo(1, 0.5f);

        game.Stage.Paused = true;
        game.Wait(1);

        // Both were to reach 1 within half a second; the frozen one has not moved at all.
        Assert.Equal((1, 0), (kept.Position.X, frozen.Position.X));
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnSequenceAndFailsATestUnlessExpected()
    {
        var probe = AddProbe();
        probe.After(0, () => throw new InvalidOperationException("boom"));
        // Belongs to the same probe as the failing call, so it shows that an error ends neither
        // the component nor its other timers.
        probe.After(0.1f, () => calls.Add("lived"));

        Assert.Contains("boom", Assert.Throws<PlayException>(() => game.Step()).Message);
        game.Wait(0.2f);

        Assert.Contains("lived", calls);
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndALaterCopyRemovesItself()
    {
        // There is no instance yet, so asking for one creates it.
        var first = Single.Instance;
        var copy = game.Stage.Scene.AddChild("Copy").Add(new Single());
        game.Step();
        Assert.True(copy.Node.Destroyed);

        // The singleton has to outlive the scene in which it was made.
        game.Stage.LoadScene(TestGame.EmptyScene);
        game.Step();

        Assert.Same(first, Single.Instance);
    }

    [Fact]
    public void CollidersReportEachContactOnce()
    {
        // The boxes are one unit wide, so the mover touches the post while x is between -1 and 1.
        // At 10 units a second that lasts many frames, yet gives one entry and one exit.
        var mover = game.Stage.Scene.AddChild("Mover", -5, 0, 1, 1).Add(new Collider());
        game.Stage.Scene.AddChild("Post", 0, 0, 1, 1).Add(new Collider());
        // Lies in the mover's path but is switched off, so it must not be reported.
        game.Stage.Scene.AddChild("Off", 2, 0, 1, 1).Add(new Collider { Enabled = false });
        mover.Entered += other => calls.Add("in " + other.Node.Name);
        mover.Exited += other => calls.Add("out " + other.Node.Name);

        mover.Node.MoveXTo(5, 1, Ease.Linear);
        game.Wait(1);

        Assert.Equal(["in Post", "out Post"], calls);
    }

    [Theory]
    [InlineData("https://example.org/a", 1)]
    [InlineData("http://example.org", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("javascript:alert(1)", 0)]
    [InlineData(null, 0)]
    public void OnlyWebAddressesAreOpened(string? address, int opened)
    {
        game.Stage.OpenLink(address);

        Assert.Equal(opened, game.Host.OpenedLinks.Count);
    }

    private Probe AddProbe() => game.Stage.Scene.AddChild("Probe").Add(new Probe(calls));

    private sealed class Single : PersistentSingleton<Single>;

    /// <summary>
    /// Writes to the list it is given, so several probes in one test share a single sequence of
    /// calls.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected internal override void OnFocusChanged(bool focused) => calls.Add($"focus {focused}");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame(float seconds) => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
