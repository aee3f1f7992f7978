/*
 * Works the settings panel: its three switches, the layout of its rows, the effect on sound, and
 * the links it offers. OpenSettings starts a game on the main menu, with its own settings if
 * given, and opens the panel. Switch states are read in two ways, from the preference that is
 * stored and from the On or Off picture that is shown, and links are read from the host that
 * records them.
 */
using Marigold.Game;
using Marigold.Game.Core;
using Marigold.Game.Core.Menu;
using Marigold.Game.Core.Sound;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core.Menu;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("GB_Music", "isStopTheMusic")]
    [InlineData("GB_Sound", "isStopTheVolume")]
    [InlineData("GB_Vibration", "isStopTheVibration")]
    public void ASwitchHoldsOverARestartAndLeavesAStrangeValueAlone(string toggle, string key)
    {
        using var first = OpenSettings();
        first.Tap(toggle);
        using var game = first.Restart(SceneNames.MainMenu);
        game.TapAndWait("Setting_Btn");
        // The keys say "stop", so a stored 1 means the switch is off and 0 means it is on.
        Assert.Equal((1, false, true), State());

        game.Tap(toggle);
        Assert.Equal((0, true, false), State());

        // A value other than 0 or 1 counts as on and survives a tap unchanged.
        game.Prefs.SetInt(key, 7);
        game.Tap(toggle);
        Assert.Equal((7, true, false), State());

        (int Stored, bool On, bool Off) State() => (game.Prefs.GetInt(key), game.Shows(toggle + "/On"), game.Shows(toggle + "/Off"));
    }

    [Fact]
    public void TheRowUnderThePointerStaysInLineWithTheOthersAndOnlyItsSwitchSwells()
    {
        using var game = OpenSettings();
        game.TapAndWait("GB_Vibration");

        var rows = new[] { "GB_Music", "GB_Sound", "GB_Vibration" }.Select(row => TestGame.AreaOf(game.Find(row + "/Text"))).ToList();
        Assert.All(rows, area => Assert.Equal((rows[0].Left, rows[0].Width), (area.Left, area.Width)));
        // The tap leaves the pointer on the vibration row, whose switch grows to 1.04 while its
        // text must keep the same left edge and width as the others.
        Assert.Equal([1, 1, 1.04f], new[] { "GB_Music", "GB_Sound", "GB_Vibration" }.Select(row => MathF.Round(game.Find(row + "/Switch").Scale.X, 2)));
    }

    [Fact]
    public void MusicAndEffectsObeyTheirSwitchesAtOnce()
    {
        using var game = OpenSettings();
        var (music, click) = (PlaySound.Instance.Music, MainMenu.instance.SoundObj[MenuSound.Toggle]);

        game.Tap("GB_Music");
        Assert.False(music.IsPlaying);
        // Another track is stored while the music is silent; switching it on must still bring back
        // the menu track.
        game.Prefs.SetInt("MusicOrginal", (int)MusicTrack.Selection);
        game.TapAndWait("GB_Music");
        Assert.Equal((true, MusicTrack.Menu), (music.IsPlaying, PlaySound.Instance.Selector));

        // The click follows the switch as it stood before the tap: turning effects off still
        // sounds it, and turning them on again does not.
        game.Tap("GB_Sound");
        Assert.True(click.IsPlaying);
        game.Tap("GB_Sound");
        Assert.False(click.IsPlaying);
    }

    [Fact]
    public void OnlyLinksWithAnAddressShowAndOnlyWebAddressesOpen()
    {
        var privacy = new Uri("https://example.org/privacy?lang=en");
        // The other-games link has no address, so its button is hidden. The store link has a file
        // address: its button can be tapped, but the host must record the privacy page alone.
        using var game = OpenSettings(new() { PrivacyPolicyUrl = privacy, StorePageUrl = new("file:///store") });
        Assert.False(game.Shows("MoreGames_Btn"));

        game.Tap("Rate_Btn");
        game.Tap("Privacy_Btn");

        Assert.Equal([privacy], game.Host.OpenedLinks);
    }

    /// <summary>
    /// An address ending in "=" or "/" is open-ended and gets the identifier appended; one that
    /// ends in a name is opened as it stands.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/details?id=", "https://example.org/details?id=game.marigoldandlace")]
    [InlineData("https://example.org/apps/", "https://example.org/apps/game.marigoldandlace")]
    [InlineData("https://example.org/apps/marigold", "https://example.org/apps/marigold")]
    public void AnOpenEndedStoreAddressIsCompletedWithTheGamesIdentifier(string setting, string opened)
    {
        using var game = OpenSettings(new() { StorePageUrl = new(setting) });
        game.Tap("Rate_Btn");
        Assert.Equal(opened, Assert.Single(game.Host.OpenedLinks).AbsoluteUri);
    }

    /// <summary>
    /// Omitted settings become the defaults, which name no links. The caller disposes the returned
    /// game.
    /// </summary>
    private static TestGame OpenSettings(GameSettings? settings = null)
    {
        var game = new TestGame(new GameSetup { Scene = SceneNames.MainMenu, Settings = settings ?? new() });
        game.TapAndWait("Setting_Btn");
        return game;
    }
}
