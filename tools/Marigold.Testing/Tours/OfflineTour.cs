using Marigold.Game;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>A launch without internet, on to a main menu that has a promotion tile and a store that has no video.</summary>
public sealed class OfflineTour : Tour
{
    public override TestGame Open() => new(new GameSetup
    {
        Offline = true,
        Settings = new GameSettings { CrossPromotions = [new("Tiara Workshop", new("https://example.org/tiara"), "keepsakes/tiara")] },
    });

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(2);
        look("no-internet");
        game.Tap("PlayOffline_Btn");
        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(1);
        look("promotion");

        game.TapAndWait("Store_Btn");
        game.Tap(game.ScrollTo("VideoCoins_Btn"));
        game.Wait(0.5f);
        look("no-video");
    }
}
