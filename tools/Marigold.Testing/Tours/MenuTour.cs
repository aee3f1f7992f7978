/*
 * Starts from a setup without the saved state other tours arrange, and passes the splash and the
 * ads before it reaches the menu. It then opens the settings and the profile, tries an empty name,
 * changes the portrait and leaves by the voting button. Each panel is closed before the next
 * control is tapped.
 */
using Marigold.Engine.Input;
using Marigold.Game;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>A first launch: the splash, the main menu with its own panels, and the loading screen.</summary>
public sealed class MenuTour : Tour
{
    public override TestGame Open()
    {
        // One placeholder address serves all three links, and the tour taps none of them.
        var address = new Uri("https://example.org/");
        return new(new GameSetup { Settings = new GameSettings { StorePageUrl = address, PrivacyPolicyUrl = address, DeveloperPageUrl = address } });
    }

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(3);
        look("splash");
        game.WaitThroughAds(() => game.CanTap("Play_Btn"));
        game.Wait(1.5f);
        look("menu");

        game.TapAndWait("Setting_Btn");
        game.TapAndWait("GB_Vibration");
        look("settings");
        game.TapAndWait("SettingPanel_Cross");

        game.TapAndWait("Profile_Btn");
        look("profile");
        game.Tap("EditName_Btn");
        // Eight presses have to empty the field; a longer starting name would keep some letters,
        // and the error panel closed below would not be the one for an empty name.
        game.PressKey(EditKey.Backspace, times: 8);
        game.PressKey(EditKey.Enter);
        game.Wait(1);
        look("empty-name");
        game.Tap("OkError_Btn");

        game.TapAndWait("ChangeAvatar_Btn");
        look("portraits");
        // ScrollTo returns what it brought into view, and that is what gets tapped.
        game.Tap(game.ScrollTo("AvatarScroll/20"));
        look("portraits-end");
        game.TapAndWait("AvatarConfirm_Btn");
        game.TapAndWait("ProfilePanel_Cross");
        game.Wait(0.5f);
        look("menu-new-portrait");

        game.Tap("Voting_Btn");
        game.WaitForScene(SceneNames.Loading);
        game.Wait(2.5f);
        look("loading");
        game.WaitThroughAds(() => game.CanTap("Tap_Btn"));
        look("tap-to-continue");
    }
}
