/*
 * Pictures the intro at 1.5 seconds and again at 1.5 + 5.3 = 6.8, when Start is tapped without a
 * wait for it to be ready.
 */
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>The event intro, from the menu's Quick Match button.</summary>
public sealed class QuickMatchTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.MainMenu);

    public override void Play(TestGame game, Action<string> look)
    {
        game.TapWhenReady("QuickMatch_Btn");
        game.WaitForScene(SceneNames.EventIntro);
        game.Wait(1.5f);
        look("events");
        game.Wait(5.3f);
        look("ready");
        game.Tap("Start_Btn");
        game.Wait(3);
        look("send-off");
    }
}
