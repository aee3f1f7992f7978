/*
 * Plays the main menu from first run to mode choice: default values, the saved name and avatar,
 * the mode buttons and the bride's look. State is planted in preferences or the profile before the
 * scene opens, because the menu reads it on the way in. Results are read from labels and pictures,
 * and for the name and the avatar also from later scenes that show the same value. The two helpers
 * at the end turn a look into a list that can be compared.
 */
using Marigold.Game.Contest;
using Marigold.Game.Core;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void TheFirstRunDefaultsAreWrittenOnce()
    {
        using var first = new TestGame(new GameSetup { Scene = SceneNames.MainMenu });
        Assert.Equal(("1", "Player10", 1), (first.Prefs.GetString("AvatarSelected"), first.Prefs.GetString("InputName"), first.Prefs.GetInt("valOnce")));
        Assert.Equal(("0", "0"), (first.TextOf("CoinBar"), first.TextOf("GemsBar")));

        first.Prefs.SetInt("TotalCoins", 1250);
        (Profile.Name, Profile.Avatar, Profile.Wins, Profile.HighScore, Profile.GamesPlayed) = ("Asha", "7", 3, 181, 8);
        // One step runs before the restart so that the changed values go through a frame of the
        // game first.
        first.Step();
        using var later = first.Restart(SceneNames.MainMenu);

        string[] shown = ["CoinBar", "EditField", "Wins/Number", "HighScore/Number", "GamesPlayed/Number"];
        // Defaults written a second time would show here as 0 coins or as "Player10".
        Assert.Equal(["1250", "Asha", "3", "181", "8"], shown.Select(later.TextOf));
        Assert.Equal("7", Profile.Avatar);
    }

    /// <summary>
    /// The limit is twelve letters as seen: "Wilhelmina" is ten, the space and the A make twelve.
    /// In the second row the farmer emoji counts as one, so the first blossom is the twelfth and
    /// the second is cut. A name of spaces gives way to the default.
    /// </summary>
    [Theory]
    [InlineData("Wilhelmina Alexandra", "Wilhelmina A")]
    [InlineData("Anaya 👩🏽‍🌾 Rao🌸🌸", "Anaya 👩🏽‍🌾 Rao🌸")]
    [InlineData("    ", "Player10")]
    public void ASavedNameShowsWithinTheLimitAndNeverBlank(string saved, string shown)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: stage => stage.Prefs.SetString("InputName", saved));
        game.TapWhenReady("Profile_Btn");
        game.Wait(1);
        Assert.Equal(shown, game.TextOf("EditField"));
        game.TapAndWait("ProfilePanel_Cross");

        game.Tap("Play_Btn");
        game.WaitForScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Dinner);
        game.WaitForScene(SceneNames.Versus);
        // The versus banner must shorten the name in the same way as the profile card, although
        // the longer text was what was saved.
        Assert.Equal(shown, game.TextOf("UserAvatar"));
    }

    [Fact]
    public void TheFirstVisitKeepsWhatWasEarnedBeforeIt()
    {
        // Coins are granted before the menu opens for the first time, so a default of 0 written
        // over them would be caught.
        using var game = new TestGame(new GameSetup { Scene = SceneNames.MainMenu, Arrange = _ => Wallet.Grant(Currency.Coins, 120) });
        Assert.Equal(120, game.Coins);
    }

    [Theory]
    [InlineData("Play_Btn", SceneNames.RegionSelection, null)]
    [InlineData("Spa_Btn", SceneNames.Spa, null)]
    [InlineData("Makeover_Btn", SceneNames.Makeover, null)]
    [InlineData("Cake_Btn", SceneNames.Cake, null)]
    [InlineData("Voting_Btn", SceneNames.Loading, Routes.Voting)]
    [InlineData("LeftRight_Btn", SceneNames.Loading, Routes.LeftRight)]
    public void TheFirstModeTappedIsTheOneThatOpens(string button, string scene, string? route)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        game.Tap(button);
        // A second mode is tapped at its position straight after the first. Voting serves as the
        // rival, except when it is the first choice itself.
        game.TapAt(TestGame.MiddleOf(game.Find(button == "Voting_Btn" ? "Play_Btn" : "Voting_Btn")));

        game.WaitForScene(scene, seconds: 0.25f);
        // The extra half second gives the second tap time to act, if it was going to.
        game.Wait(0.5f);

        Assert.Equal((scene, route), (game.SceneName, GameManager.Instance.SceneName));
    }

    [Fact]
    public void TheBrideWearsTheChosenPortraitsLookAndChangesWithANewPick()
    {
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: _ => Profile.Avatar = "7");
        Assert.Equal(Worn(Avatars.LookOf("7")), BrideWears(game));

        game.TapAndWait("Profile_Btn");
        game.TapAndWait("ChangeAvatar_Btn");
        game.Tap(game.ScrollTo("AvatarScroll/12"));
        game.TapAndWait("AvatarConfirm_Btn");
        Assert.Equal(Worn(Avatars.LookOf("12")), BrideWears(game));
        // Guards the line above, which would prove little if portraits 7 and 12 had the same look.
        Assert.NotEqual(Worn(Avatars.LookOf("7")), BrideWears(game));
    }

    [Fact]
    public void ASavedPortraitThatNamesNoneShowsPortrait1EverywhereWithOneWarning()
    {
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: stage => stage.Prefs.SetString("AvatarSelected", "99"));
        Assert.Equal(Worn(Avatars.LookOf("1")), BrideWears(game));
        Assert.Equal("1", game.PictureOf("IconProfile"));
        game.TapAndWait("Profile_Btn");
        Assert.Equal("1", game.PictureOf("Avatar_Btn"));
        game.TapAndWait("ProfilePanel_Cross");

        game.TapWhenReady("Play_Btn");
        game.WaitForScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Roka);
        game.WaitUntil(() => game.CanTap("Start_Btn"));
        Assert.Equal("1", game.PictureOf("UserAvatar/Portrait"));
        // The opponent must not get portrait 1, since that is the one the player is now shown
        // with.
        Assert.NotEqual("1", Profile.OpponentAvatar);

        // The bad value is met on the menu, the card and the versus screen, but may be logged just
        // once.
        Assert.Single(game.Host.LogLines, line => line.Contains("99"));
    }

    private static string[] BrideWears(TestGame game) => Worn(game.Find("Bride").Get<Figure>()!.Look);

    /// <summary>
    /// Sorting the names makes the order of wearing irrelevant, and the skin is added last so that
    /// a change of skin alone still counts as a different look.
    /// </summary>
    private static string[] Worn(Look look) => [.. look.Items.Select(item => item.Name).Order(), look.Skin.ToString()];
}
