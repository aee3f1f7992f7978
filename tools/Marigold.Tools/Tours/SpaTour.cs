/*
 * Plays the spa scene from the welcome to the final look, calling look at each moment to be
 * photographed. Play first goes through a fixed number of pimple tools, then takes whatever panel
 * or tool comes next until NextBtn shows.
 */
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Modules;
using Marigold.Game.MiniGames.Spa;
using Marigold.Testing;

namespace Marigold.Tools.Tours;

/// <summary>The whole facial: every tool at work, every panel, both peels and the clock.</summary>
internal sealed class SpaTour : Tour
{
    private const int PimpleTools = 6;

    public override TestGame Open() => TestGame.Open(SceneNames.Spa, coins: 2400, gems: 15, arrange: stage => stage.Prefs.SetInt(SpaScript.PlayedOnceKey, 1));

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(2);
        look("welcome");
        game.WaitForSpaStep();
        game.Wait(1.2f);
        look("hint");
        for (var tools = 0; tools < PimpleTools; tools++)
        {
            var tool = PimplePinch.pinched.Tool;
            game.FollowHand();
            game.Wait(tools == 0 ? 0 : tool == SpaScript.instance.Tools.M2_Tool1 ? 2 : 1.1f);
            look(tool.Node.Name);
            // Playing until the guide holds a different handle ends this tool's turn, so the next
            // pass starts with its successor.
            game.PlaySpa(until: () => ModulesControl.instance.Guide.Handle != tool);
        }

        while (!game.Shows("NextBtn"))
        {
            // An open panel names the step; without one the guide's handle does, and it must then
            // be set.
            var name = game.OpenSpaPanel()?.Node.Name ?? ModulesControl.instance.Guide.Handle!.Node.Name;
            game.PlaySpaStep(option: name is "BlackHead_Panel" ? 3 : 0, midway: () => look(name));
            // Some steps earn a second picture after they are played: Mask_T1_Panel is taken
            // midway under its own name, then 4.2 seconds after the step as "mixing".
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
        look("radiant");
    }
}
