/*
 * Plays the cake game from whisking to the reward panel, calling look with a name at each stage
 * worth seeing.
 */
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Cake;

namespace Marigold.Testing.Tours;

/// <summary>The mixing bowl, the five steps with a change of mind in each, and the reward.</summary>
public sealed class CakeTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.Cake, coins: 1240, gems: 36);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1);
        look("create");
        game.Whisk(turns: 7);
        game.Wait(3.2f);
        look("baked");
        game.StartCake();
        look("stand");
        // Zip pairs steps and tiles by position, so the first step ends on tile 2 and the third on
        // tile 5.
        foreach (var (step, tile) in CakeStep.All.Zip([2, 0, 5, 2, 0]))
        {
            // Picks tile 7 first so that the next pick has to replace it before look is called.
            game.PickLayer(step, 7);
            game.PickLayer(step, tile);
            look(step.Name.ToLowerInvariant());
            game.Tap(step.IsLast ? "DoneBtn" : "NextBtn");
        }
        game.Wait(1);
        look("finished");
        game.Wait(1.5f);
        look("reward");
        game.TapAndWait("NoThankx_Btn", 1.5f);
    }
}
