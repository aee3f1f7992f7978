/*
 * Compares the three ways from the menu into a contest: the play button, the quick match and the
 * versus button. Enter takes the chosen way, and the tests then check that the rival shown is the
 * one met later, that it is never the player's own portrait, and that the way back is open.
 */
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Intro;

public class WaysIntoAContestTests
{
    [Theory]
    [InlineData("Play_Btn", "RandomAvatar")]
    [InlineData("QuickMatch_Btn", "RandomAvatar")]
    [InlineData("Versus_Btn", "RandomUserSide")]
    public void EachLeadsFromTheMenuToDressingAgainstTheRivalItIntroduced(string button, string portrait)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, seed: 5, arrange: _ => Profile.OpponentAvatar = "24");
        Enter(game, button);

        game.WaitUntil(() => game.CanTap("Start_Btn"));
        // The portrait is read before StartContest leaves the intro that shows it.
        var rival = game.PictureOf(portrait);
        game.StartContest();

        Assert.Equal(rival, game.PictureOf("Opponent"));
    }

    [Theory]
    [InlineData("Play_Btn", "RandomAvatar")]
    [InlineData("QuickMatch_Btn", "RandomAvatar")]
    [InlineData("Versus_Btn", "RandomUserSide")]
    public void NoIntroEverShowsThePlayerHerOwnPortraitAsTheRival(string button, string portrait)
    {
        // The rival is drawn at random, so ten seeds are tried per way in.
        for (var seed = 0; seed < 10; seed++)
        {
            using var game = TestGame.Open(SceneNames.MainMenu, seed: seed, arrange: _ => Profile.Avatar = "5");
            Enter(game, button);
            game.WaitUntil(() => game.Shows(portrait));
            // The portrait changes until the choice is stored, so it is sampled every few frames
            // up to then, and the stored rival is checked after the loop.
            for (; !game.Prefs.Has("RandomAvatar"); game.Step(4))
                Assert.NotEqual("5", game.PictureOf(portrait));
            Assert.NotEqual("5", Profile.OpponentAvatar);
        }
    }

    [Theory]
    [InlineData("Play_Btn", 1)]
    [InlineData("Play_Btn", 9)]
    [InlineData("QuickMatch_Btn", 1)]
    [InlineData("QuickMatch_Btn", 9)]
    [InlineData("Versus_Btn", 1)]
    [InlineData("Versus_Btn", 4.5f)]
    [InlineData("Versus_Btn", 9)]
    public void EachCanBeLeftForTheMenuAtAnyTimeWithoutAVideo(string button, float afterSeconds)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        game.FailAds();
        Enter(game, button);
        game.Wait(afterSeconds);

        game.Tap("Back_Btn");
        Assert.False(game.CanTap("Start_Btn"));
        // The versus intro gives way to the menu without a scene load, so waiting for one is right
        // for the other two ways alone.
        if (button != "Versus_Btn")
            game.LoadInto(SceneNames.MainMenu);

        game.WaitUntil(() => game.CanTap("Versus_Btn"), seconds: 1);
    }

    /// <summary>
    /// Play_Btn leads through the region selection, where an event has to be tapped as well.
    /// </summary>
    private static void Enter(TestGame game, string button)
    {
        game.TapWhenReady(button);
        if (button != "Play_Btn")
            return;
        game.WaitForScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Roka);
    }
}
