/*
 * Plays the facial in two loops, both steered by what the game's guide offers and not by a fixed
 * list. The first runs while the guide's handle is a pimple tool, and the second plays panels and
 * tools until the Next button shows. Names read from the scene label the pictures, so a renamed
 * node renames its picture.
 */
using System.Numerics;
using Marigold.Game.Core;
using Marigold.Game.Core.Behaviours;
using Marigold.Game.MiniGames.Modules;
using Marigold.Game.MiniGames.Spa;

namespace Marigold.Testing.Tours;

/// <summary>The whole facial: every tool at work, every panel, both peels and the clock.</summary>
public sealed class SpaTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.Spa, coins: 2400, gems: 15, arrange: stage => stage.Prefs.SetInt(SpaScript.PlayedOnceKey, 1));

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(2);
        look("welcome");
        game.WaitForSpaStep();
        game.Wait(1.2f);
        look("hint");
        var tools = SpaScript.instance.Tools;
        while (ModulesControl.instance.Guide.Handle?.Node.Get<PimpleTool>() is not null)
        {
            // Kept from before the step, since the loop's end is known by the guide moving to
            // another handle.
            var tool = PimplePinch.pinched.Tool;
            game.FollowHand();
            game.Wait(tool == tools.Tool1 ? 0 : tool == tools.M2_Tool1 ? 2 : 1.1f);
            look(tool.Node.Name);
            game.PlaySpa(until: () => ModulesControl.instance.Guide.Handle != tool);
        }

        while (!game.Shows("NextBtn"))
        {
            // A step either opens a panel or hands over a tool; with no panel there has to be a
            // handle, or this throws.
            var name = game.OpenSpaPanel()?.Node.Name ?? ModulesControl.instance.Guide.Handle!.Node.Name;
            if (name is "BlackHead_Panel")
            {
                game.Wait(1.7f);
                look("choosing");
            }
            game.PlaySpaStep(option: name is "BlackHead_Panel" ? 3 : 0, midway: () => look(name));
            // A few steps are followed by a moment worth its own picture; the rest wait 0 seconds
            // and take none.
            var (seconds, moment) = name switch
            {
                "Spa_Tool3" => (3, "break"),
                "Mask_T1_Panel" => (4.2f, "mixing"),
                "Cucumber2_Drag" => (2.2f, "clock"),
                _ => (0, null),
            };
            game.Wait(seconds);
            if (moment is not null)
                look(moment);
            game.WaitForSpaStep();
        }
        game.Wait(1.6f);
        look("radiant");
        game.Drag(DragSelection.SliderName, new Vector2(0, -4));
        look("compared");
    }
}
