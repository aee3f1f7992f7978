/*
 * Plays the mode from first pick to payout, taking the left side at each step. LeftRightStep.All
 * drives the loop, so a step added there is picked and pictured too.
 */
using Marigold.Game.Core;
using Marigold.Game.Modes.LeftRight;

namespace Marigold.Testing.Tours;

/// <summary>The twelve picks, the end screen and the doubled reward.</summary>
public sealed class LeftRightTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.LeftRight, coins: 1240, gems: 36, seed: 4);

    public override void Play(TestGame game, Action<string> look)
    {
        foreach (var step in LeftRightStep.All)
        {
            game.WaitForOption(step, Side.Left);
            look(step.Category.ToString().ToLowerInvariant());
            game.Pick(step, Side.Left);
            // DressUpCount is a count and the list starts at zero, so the last dressing step is at
            // DressUpCount - 1; only after that one is the break waited out and pictured.
            if (step != LeftRightStep.All[LeftRightStep.DressUpCount - 1])
                continue;
            game.Wait(3);
            look("break");
        }
        game.Wait(1.6f);
        look("curtain");
        game.Wait(2.6f);
        look("likes");
        game.WaitUntil(() => game.CanTap("GetXBtn"));
        game.Wait(1);
        look("reward");
        game.Tap("GetXBtn");
        game.WatchVideo();
        game.Wait(1.3f);
        look("paying");
    }
}
