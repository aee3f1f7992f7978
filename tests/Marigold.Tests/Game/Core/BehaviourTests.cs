/*
 * Exercises small behaviours attached to scene objects: frame animations, dragging, bowl mixing,
 * delayed helpers and tap sparkles. The test framework builds a new instance for each case, so
 * each gets its own game on an empty scene and disposes it afterwards. Tests add props, attach a
 * behaviour, let time pass and compare positions or the sequence of sprite names that Watch reads.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Game.Core.Behaviours;
using Marigold.Game.Kit;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core;

public sealed class BehaviourTests : IDisposable
{
    /// <summary>
    /// Three sprites named a, b and c, so that an animation can be written down as a string such as
    /// "abcab".
    /// </summary>
    private static readonly Sprite[] Frames = [.. "abc".Select(name => Sprite.Empty.Named($"{name}"))];

    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "abccc")]
    [InlineData(true, "abcab")]
    public void FramesFollowOneWaitApart(bool loop, string expected)
    {
        var node = AddProp("Picture");
        node.Add(new AvatarChange { animArray = Frames, loop = loop });
        game.Step();

        // Without looping the last frame stays, giving "abccc"; with looping the fourth sample is
        // the first frame again.
        Assert.Equal(expected, Watch(node, 5));
    }

    [Fact]
    public void FramesPlayBackwardsOnAnotherObjectAndStopWithTheirAnimator()
    {
        var other = AddProp("Other");
        var animator = AddProp("Picture").Add(new BlinkAnimation { animArray = Frames });
        // The target is found by name, so the frames appear on the other prop and not on the one
        // holding the animator.
        animator.repeatAnimation("Other");
        Assert.Equal("cb", Watch(other, 2));

        animator.Destroy();

        // The next frame would have been a; staying on b shows that the animation ended with its
        // component.
        Assert.Equal("b", Watch(other, 1));
    }

    /// <summary>
    /// The grip is 0.5 right of the object's centre, so a drop at (-4, 3) puts the centre at (-4.5,
    /// 3). The sticker stays there, the brush returns to its start, and "bg" makes the same move
    /// but ends at (-2.49, 1.06).
    /// </summary>
    [Theory]
    [InlineData("Brush", true, 0, 0)]
    [InlineData("Sticker", false, -4.5f, 3)]
    [InlineData("bg", false, -2.49f, 1.06f)]
    public void ADraggedObjectKeepsItsGripAndEndsByItsRule(string name, bool snapsBack, float x, float y)
    {
        var node = AddProp(name);
        var moves = 0;
        node.Add<DragBehaviour>(snapsBack ? new Drag() : new DragSelection()).ActionMoveEvent += () => moves++;

        game.DragFrom(new Vector2(0.5f, 0), new Vector2(-4, 3));

        Assert.Equal(new Vector2(x, y), node.Position);
        Assert.True(moves > 0);
    }

    [Fact]
    public void AMixPausesResumesAndLeavesOnlyWhenDone()
    {
        var (bowl, next) = (AddProp("Bowl"), AddProp("Next"));
        var drag = bowl.Add(new Drag());
        var mix = bowl.Add(new BowlMixingAnimation { animArray = Frames, waitInSeconds = 0.5f, NameOfSprite = "Bowl" });
        mix.StartAnimation();
        // Starting twice must not double the pace: the samples still read "ab", one frame per half
        // second.
        mix.StartAnimation();
        Assert.Equal("ab", Watch(bowl, 2));
        mix.StopAnimation();
        // Asked to complete at frame b, the mix must refuse: the picture holds and the drag
        // survives. The same call succeeds further down, once frame c has been reached.
        mix.CompleteAnimation("Bowl", "Next", 3, 4, 0.5f);
        Assert.Equal("bb", Watch(bowl, 2));
        Assert.False(drag.Destroyed);

        mix.StartAnimation();
        Assert.Equal("cc", Watch(bowl, 2));
        mix.CompleteAnimation("Bowl", "Next", 3, 4, 0.5f);
        game.Wait(3);

        Assert.Equal((true, 20, new Vector2(3, 4)), (drag.Destroyed, bowl.Position.X, next.Position));
    }

    [Fact]
    public void TheToolkitLooksItsTargetUpWhenTheWaitIsOver()
    {
        var toolkit = game.Stage.Scene.AddChild("Toolkit").Add(new Helper());
        var (late, gone) = (AddProp("Late").Hide(), AddProp("Gone"));
        // At 0.2 seconds the two props swap visibility, and at 0.5 the sorting order is applied by
        // name. Late is visible by then and gets 9, while Gone is hidden and keeps none. A lookup
        // made at the time of the call would give the opposite result.
        toolkit.enable_disable_objects(late, true, 0.2f);
        toolkit.enable_disable_objects(gone, false, 0.2f);
        toolkit.SetSortingOrder("Late", 9, 0.5f);
        toolkit.SetSortingOrder("Gone", 9, 0.5f);
        toolkit.CallBackRateLink();

        game.Wait(1);

        Assert.Equal((9, null), (late.SortingOrder, gone.SortingOrder));
        Assert.Empty(game.Host.OpenedLinks);
    }

    [Fact]
    public void ATapBurstsTheOneSparkleWhereItLands()
    {
        var cake = AddProp("Cake");
        cake.Add(new EatScript());
        var sparkles = game.Stage.Scene.AddSparkles("Sparkles", 0, 0, 1, 1, Effects.WorldUnit);

        game.TapAt(new Vector2(0.5f, -0.25f));

        Assert.Equal((new Vector2(0.5f, -0.25f), true), (sparkles.Node.Position, sparkles.Playing));
    }

    private Node AddProp(string name) => game.Stage.Scene.AddChild(name, 0, 0, 2, 2).Add(new Image()).Node;

    /// <summary>The names of the sprites that the object shows at each of the next half seconds.</summary>
    private string Watch(Node node, int halves) => string.Concat(Enumerable.Range(0, halves).Select(_ =>
    {
        // Time passes before the sprite is read, so the first letter is the frame at half a
        // second. An object without a sprite adds no letter, which shortens the string.
        game.Wait(0.5f);
        return node.Get<Image>()!.Sprite?.Name;
    }));
}
