/*
 * Drives the roulette screen, entered from the main menu through Versus_Btn, and checks what ends
 * up chosen and stored. One test lets the draw run out and compares the screen with the
 * preferences; the other changes the drawn card, first cancelling and then confirming. Both rely
 * on AssertChosen, which holds GameManager's theme and region against the cards on screen.
 */
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Roulette;

public class RouletteTests
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 12)]
    [InlineData(3, 144)]
    public void TheLitCardAndTheDrawnRivalAreStored(int seed, int framesPerSecond)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, seed: seed, framesPerSecond: framesPerSecond);
        game.TapWhenReady("Versus_Btn");
        Assert.False(game.CanTap("Play_Btn") || game.CanTap("Versus_Btn"));
        game.Wait(5);
        // Five seconds in, both buttons must still be dead; the wait below allows four more, so a
        // draw that ends too early fails as well as one that hangs.
        Assert.False(game.CanTap("Start_Btn") || game.CanTap("Change_Btn"));

        game.WaitUntil(() => game.CanTap("Start_Btn"), seconds: 4);

        AssertChosen(game, WeddingEvent.Current);
        var rival = game.PictureOf("RandomUserSide");
        Assert.Equal((rival, rival), (game.Prefs.GetString("RandomChar_Avatar"), game.Prefs.GetString("RandomAvatar")));
        Assert.Equal(game.Prefs.GetString("RandomChar_Name"), game.TextOf("RandomUserSide/Tag"));
        Assert.True(game.Prefs.GetInt("RandomName") > 0 && game.Prefs.GetInt("RandomTime") > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeHoldsFromItsConfirmationAndTheVideoOnlyClosesThePanel(bool watched)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        game.TapWhenReady("Versus_Btn");
        game.WaitUntil(() => game.CanTap("Start_Btn"));
        var drawn = WeddingEvent.Current;
        // A card from another region makes the change visible in RegionName as well as in
        // ThemeName.
        var other = WeddingEvent.All.First(candidate => candidate.Region != drawn.Region);

        game.Tap($"{other.Name}/Change_Btn");
        game.TapWhenReady("ChangePanel_Cross");
        game.Wait(0.6f);
        AssertChosen(game, drawn);

        game.Tap($"{other.Name}/Change_Btn");
        game.TapWhenReady("ChangePanel/Confirm_Btn");
        // The theme changes on confirmation, before the video is decided, so both branches below
        // must end with the other card chosen.
        Assert.Equal((other.Name, other.Name), (game.PictureOf("ChangePanel"), GameManager.Instance.ThemeName));
        if (watched)
        {
            game.WatchVideo();
        }
        else
        {
            game.SkipVideo();
            game.Wait(1);
            game.Tap("ChangePanel_Cross");
        }

        game.Wait(0.6f);
        AssertChosen(game, other);
    }

    private static void AssertChosen(TestGame game, WeddingEvent chosen)
    {
        Assert.Equal((chosen.Name, chosen.Region), (GameManager.Instance.ThemeName, GameManager.Instance.RegionName));
        // The chosen card is lit and can't be changed to; for the others it is the reverse.
        Assert.All(WeddingEvent.All, card =>
            Assert.Equal((card == chosen, card != chosen), (game.Shows($"{card.Name}/Highlight"), game.CanTap($"{card.Name}/Change_Btn"))));
    }
}
