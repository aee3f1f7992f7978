/*
 * Plays two mini-games by doing nothing but what the pointing hand suggests, to show that its
 * hints lead to the end. Each round waits for the way out or for a control under the hand, then
 * taps, rubs or follows the hand, depending on the state of ModulesControl. A last test checks
 * that the hand leaves the cake tiles once one has been chosen.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Game.Core;
using Marigold.Game.Kit;
using Marigold.Game.MiniGames.Modules;
using Marigold.Testing;

namespace Marigold.Tests.Game.MiniGames;

public sealed class HintTests
{
    [Theory]
    [InlineData(SceneNames.Spa, "NextBtn")]
    [InlineData(SceneNames.Makeover, "Menu_Btn")]
    public void DoingWhatTheHandShowsWithSloppyStrokesPlaysToTheEnd(string scene, string wayOut)
    {
        using var game = TestGame.Open(scene, framesPerSecond: 30);
        // The fixed seed makes the sloppy strokes the same on each run, so a failure can be
        // repeated.
        var random = new Random(2);
        // Has no end of its own: it returns when the way out shows, or fails at the sixtieth step.
        for (var steps = 0; ; steps++)
        {
            game.WaitThroughAds(() => game.Shows(wayOut) || PointedAt(game) is not null);
            if (game.Shows(wayOut))
                return;
            Assert.True(steps < 60, "The hand leads nowhere.");
            // The order matters: until the guide is ready there is only a button to tap, and after
            // that an enabled card wants rubbing, while other tools just follow the hand.
            if (!ModulesControl.instance.Guide.Ready)
                game.Tap(PointedAt(game)!);
            else if (ModulesControl.instance.manager is { Enabled: true })
                Scribble(game, random);
            else
                game.FollowHand();
        }
    }

    [Fact]
    public void TheHandPointsAtTheCakeTilesUntilOneIsChosen()
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.StartCake();
        game.WaitUntil(() => PointedAt(game) is not null);
        game.Tap(PointedAt(game)!);
        game.Wait(2);
        Assert.Equal((true, false), (game.CanTap("NextBtn"), game.Shows("Hand")));
    }

    /// <summary>The control under the finger of the one hand that shows.</summary>
    private static Node? PointedAt(TestGame game) =>
        game.Stage.Scene.Descendants().SingleOrDefault(node => node is { ActiveInHierarchy: true, Alpha: 1 } && node.Get<PointingHand>() is not null) is { } hand
        && game.Stage.Input.HitTest(hand.WorldPosition) is { } control && game.CanTap(control) ? control : null;

    /// <summary>Rubs about at random, short of the card's edges, and goes roughly to the ring once it shows.</summary>
    private static void Scribble(TestGame game, Random random)
    {
        var (card, guide) = (ModulesControl.instance.manager!, ModulesControl.instance.Guide);
        var (box, tool, ring) = (Geometry.Bounds(card.Area, card.Area.WorldMatrix), guide.Handle!.Node, game.Find("Missed"));
        // Holds the offset from tool to finger; adding it to a target puts the tool there and not
        // the fingertip.
        var (grip, start) = (guide.From - tool.WorldPosition, game.Stage.Time);
        game.PressAt(guide.From);
        while (card.Enabled)
        {
            // Measured on the stage's clock, so a stroke that makes no progress ends in a failure
            // and not an endless loop.
            Assert.True(game.Stage.Time - start < 15, $"{tool.Name} has done only {card.Done:P0}.");
            var slip = new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f);
            // Slip runs from -0.5 to 0.5, so 0.8 of the box keeps within 40 percent of its size
            // from the middle: 80 units either way on a width of 200. Near the ring it strays half
            // a unit at most.
            game.MoveTo(grip + (ring.Active ? ring.WorldPosition + slip : card.Area.WorldPosition + slip * new Vector2(box.Width, box.Height) * 0.8f), speed: 14);
        }
        game.Release();
    }
}
