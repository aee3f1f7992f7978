/*
 * Drives the makeover scene frame by frame through TestGame and checks what a player would notice:
 * a whole run entered twice from the menu, the delay before a card is dealt, an early grab of the
 * roller, the paper pulled off by its tab, and the angles of the curl. A test opens its own game
 * and disposes of it on leaving. Control reads a static instance, so it is used after the makeover
 * scene has been opened. The curl test builds its few nodes in an empty scene instead.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Painting;
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Modules;
using Marigold.Testing;

namespace Marigold.Tests.Game.MiniGames.Makeover;

public sealed class MakeoverTests
{
    private static ModulesControl Control => ModulesControl.instance;

    [Fact]
    public void ItPlaysFromTheMenuToTheEndAndBackTwiceInOneRun()
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        for (var visit = 0; visit < 2; visit++)
        {
            game.TapWhenReady("Makeover_Btn");
            game.WaitForScene(SceneNames.Makeover);
            game.PlayModulesUntil(() => game.CanTap("Menu_Btn"));
            Assert.Equal(5, game.Find("Bride").Descendants().Count(node => node.ActiveInHierarchy && node.Get<ScratchCard>() is { Mode: ScratchMode.Restore }));
            Assert.False(game.Shows("PullTab"));

            // The first visit leaves by Menu_Btn and the second by Back_Btn, so one run covers
            // both exits as well as any state the first visit leaves behind.
            game.Tap(visit == 0 ? "Menu_Btn" : "Back_Btn");
            game.LoadInto(SceneNames.MainMenu);
        }
    }

    [Fact]
    public void TheHooksKeepTheirTimesAndClearHerFaceInTurn()
    {
        using var game = TestGame.Open(SceneNames.Makeover);
        var first = Control.makeup;

        // From the last card to the next: the end hook, the start hook, any zoom (1.3 s) and the deal (0.6 s).
        (float Seconds, string[] Shown, string[] Gone)[] modules =
        [
            (5.25f + 1.3f + 0.6f, ["Plate", "Spot", "Confetti"], ["MothersHand"]),
            (2 + 4 + 0.6f, ["roller"], ["Plate"]),
            (2 + 0.6f, ["MothersHand", "Spot"], []),
            (2 + 1 + 0.6f, ["Confetti"], ["MothersHand", "Spot", "Module_3_Object"]),
            (2 + 1.3f + 0.6f, ["Radiance"], ["Confetti"]),
        ];
        foreach (var (seconds, shown, gone) in modules)
        {
            var frames = 0;
            // Counts frames from the end of the last card until the next one can be played. The
            // cap of 1000 frames, about 16.7 s, is beyond the longest window, so a card that never
            // comes fails the range check instead of looping forever.
            for (; Control.manager is not { Enabled: true } && frames < 1000; frames++)
                game.Step();
            // The second entry, for example, adds up to 6.6 s and passes between 6.15 and 6.75 s.
            Assert.InRange(frames / 60f, seconds - 0.45f, seconds + 0.15f);
            Assert.All(shown, name => Assert.True(Shows(name), name));
            Assert.All(gone, name => Assert.False(Shows(name), name));
            game.PlayModuleStep();
        }

        game.Wait(1.1f);
        // The first sequence was kept by reference, so this proves that another object has taken
        // its place once the five modules are done.
        Assert.NotSame(first, Control.makeup);
        Assert.Equal(1, Control.scratchNum);

        // A layer of the figure has its origin at her pivot, which is out of view.
        bool Shows(string name) => game.Find(name) is var node && node.Parent!.Name == "Bride" ? node is { Active: true, Alpha: > 0 } : game.Shows(name);
    }

    [Fact]
    public void ARollerGrabbedBeforeItsCardIsDealtStaysInTheHand()
    {
        using var game = TestGame.Open(SceneNames.Makeover);
        game.PlayModuleStep();
        game.WaitUntil(() => game.CanTap("roller"));
        var roller = game.Find("roller");
        game.PressAt(TestGame.MiddleOf(roller));
        game.MoveTo(game.Stage.Input.Position + new Vector2(-3, 2));
        var held = roller.Position;
        game.Wait(1.5f);
        // Ready must be true here: it shows that the deal has run, without which an unmoved roller
        // would prove nothing.
        Assert.Equal((held, true), (roller.Position, Control.Guide.Ready));
    }

    [Fact]
    public void AShortPullLetsThePaperFallBackAndAFullOneTakesItOffOnce()
    {
        using var game = TestGame.Open(SceneNames.Makeover);
        game.PlayModulesUntil(() => game.CanTap("PullTab"));
        game.Wait(0.5f);
        var (rest, paper) = (Control.Guide.From, game.Find("TransferPaper").Get<FoldedImage>()!);
        var restingFold = paper.Fold!.Value.Point.X;

        game.PressAt(rest);
        game.MoveTo(rest + new Vector2(-3, 1));
        Assert.True(paper.Fold!.Value.Point.X < restingFold - 0.2f);
        // The pointer goes back past its start before the release, and the fold must then settle
        // at its resting place again.
        game.MoveTo(rest + new Vector2(2, -6));
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(restingFold, paper.Fold!.Value.Point.X, 0.001f);

        game.FollowHand();
        game.DragFrom(game.Find("PullTab").WorldPosition, rest);
        game.Wait(5);
        // Nodes are counted by name over the whole scene, since a finish that ran twice could
        // leave a second Menu_Btn.
        Assert.Single(game.Stage.Scene.Descendants(), node => node.Name == "Menu_Btn");
    }

    [Theory]
    [InlineData(1, 0, -180, -90, 0)]
    [InlineData(0, 1, 0, 0, 90)]
    [InlineData(-1, 0, 180, 90, 180)]
    public void TheCurlLaysItsPartsAlongTheFold(float x, float y, float flap, float mask, float shading)
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var corner = game.Stage.Scene.AddChild("Corner");
        var curl = corner.Add(new CurlEf { _Front = corner.AddChild("Front", x, y), _Mask = corner.AddChild("Mask"), _GradOutter = corner.AddChild("Shading") });
        game.Step(2);

        // With a as the angle of Front's offset, the flap turns to 2a - 180, the mask to a - 90
        // and the shading to a. An offset of (0, 1) has a = 90 and gives 0, 0 and 90.
        Assert.Equal([flap, mask, shading], new[] { curl._Front, curl._Mask, curl._GradOutter }.Select(part => MathF.Round(part.Rotation)));
        // The shading sits half of Front's offset away from (-2.4, -4.7), so (1, 0) puts it at
        // (-1.9, -4.7).
        Assert.Equal(new Vector2(-2.4f + x / 2, -4.7f + y / 2), curl._GradOutter.WorldPosition);
    }
}
