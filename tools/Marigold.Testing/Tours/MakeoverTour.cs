/*
 * Plays the makeover's steps in order and pictures each at work, some also while they still wait
 * for the player. The helper plays whichever step the scene has reached.
 */
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Testing.Tours;

/// <summary>The whole makeover, from the sleepy bride to the radiant one.</summary>
public sealed class MakeoverTour : Tour
{
    /// <summary>
    /// These names only label pictures, so they must keep the scene's order and number: a missing
    /// one would shift the later labels and leave the last step unplayed.
    /// </summary>
    private static readonly string[] Steps =
        ["wipe", "roller", "haldi", "muslin", "comb", "shades", "shade", "kajal", "blush", "lipsticks", "lipstick", "bindis", "bindi", "peel"];

    public override TestGame Open() => TestGame.Open(SceneNames.Makeover);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(3.6f);
        look("rose-water");
        foreach (var step in Steps)
        {
            game.WaitUntil(game.CanPlayModuleStep);
            game.Wait(ModulesControl.instance.Guide.Ready ? 1.3f : 1.7f);
            if (step is "wipe" or "comb" or "peel" || !ModulesControl.instance.Guide.Ready)
                look(step + "-waiting");
            game.PlayModuleStep(() => look(step));
        }
        game.WaitUntil(() => game.CanTap("Menu_Btn"));
        game.Wait(1);
        look("radiant");
    }
}
