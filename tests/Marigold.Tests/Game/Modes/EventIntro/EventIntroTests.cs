/*
 * Follows a quick match from the menu through the event intro to the loading screen, with four
 * seeds because the event and the rival are drawn at random. One test walks the whole path in
 * order, so its waits add up and each check depends on the time already spent.
 */
using System.Globalization;
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.EventIntro;

public class EventIntroTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AQuickMatchIntroducesAnUnlockedEventAndTheRivalOfItsContest(int seed)
    {
        // The stored opponent lies outside the range 1 to 20 checked below, so a leftover one
        // cannot pass for a new draw.
        using var game = TestGame.Open(SceneNames.MainMenu, seed: seed, arrange: _ => Profile.OpponentAvatar = "24");
        game.TapWhenReady("QuickMatch_Btn");
        game.WaitForScene(SceneNames.EventIntro);

        game.Wait(3);
        Assert.Equal(("Getting ready", "Getting ready"), Readiness());
        game.Wait(3.3f);
        // The bars are ready by 6.3 s, but the button must wait until 6.6 s.
        Assert.Equal(("Ready!", "Ready!"), Readiness());
        Assert.False(game.Shows("Start_Btn"));
        game.Wait(0.3f);

        Assert.True(game.CanTap("Start_Btn"));
        Assert.Equal(MusicTrack.Gameplay, PlaySound.Instance.Selector);
        Assert.False(WeddingEvent.Current.StartsLocked);
        Assert.Equal(GameManager.Instance.ThemeName, game.PictureOf("Theme"));
        var rival = game.PictureOf("RandomAvatar");
        Assert.InRange(int.Parse(rival, CultureInfo.InvariantCulture), 1, 20);
        Assert.Equal((rival, rival), (game.Prefs.GetString("RandomChar_Avatar"), game.Prefs.GetString("RandomAvatar")));

        game.Tap("Start_Btn");
        Assert.False(game.CanTap("Start_Btn"));
        game.Wait(3.2f);
        Assert.Equal(rival, game.PictureOf("VsRandom"));
        game.WaitForScene(SceneNames.Loading, seconds: 0.2f);
        Assert.Equal("Gameplay", GameManager.Instance.SceneName);

        (string, string) Readiness() => (game.TextOf("UserFillBar/Words"), game.TextOf("RandomFillBar/Words"));
    }
}
