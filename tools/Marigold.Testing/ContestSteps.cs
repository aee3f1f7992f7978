using Marigold.Game.Contest;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;

namespace Marigold.Testing;

/// <summary>Plays a contest by pointer, from the dress-up scene to Home.</summary>
public static class ContestSteps
{
    public static Category[] Jewellery => [Category.Earring, Category.Necklace, Category.Bracelet];

    /// <summary>Opens the result screen as a career contest with these totals leaves it.</summary>
    public static TestGame OpenResult(int player, int opponent, string theme = WeddingEvent.Dinner, Action<Engine.Scenes.Stage>? arrange = null) =>
        TestGame.Open(SceneNames.WinLose, arrange: stage =>
        {
            var board = GameManager.Instance;
            (board.ModeName, board.ThemeName, board.SceneName) = (LastContest.CareerMode, theme, Routes.Gameplay);
            (board.User_Score, board.RandomUser_Score) = (player, opponent);
            Profile.OpponentAvatar = "7";
            arrange?.Invoke(stage);
        });

    /// <summary>From the dress-up scene's event card to the loading screen after Home.</summary>
    /// <param name="toWin">Wears the event's dress and all the jewellery, which cannot lose; otherwise another dress and none, which nearly always does.</param>
    public static void PlayContest(this TestGame game, bool toWin = true)
    {
        game.DressForPreview(suitEvent: toWin, toWin ? Jewellery : []);
        game.SubmitLook();
        game.LeaveStage();
        game.CollectAndGoHome();
    }

    /// <summary>Watches a contest or a practice to its end, closing any ad on the way.</summary>
    public static void WatchScoring(this TestGame game) => game.WaitThroughAds(() => NextButton(game) is not null);

    /// <summary>Watches a contest or a practice and presses Next, as far as the result screen.</summary>
    public static void LeaveStage(this TestGame game)
    {
        game.WatchScoring();
        game.Tap(NextButton(game)!);
        game.WaitThroughAds(() => game.SceneName == SceneNames.WinLose);
    }

    /// <summary>On the result screen: takes the plain reward and any keepsake, and goes Home as far as the loading screen.</summary>
    public static void CollectAndGoHome(this TestGame game)
    {
        game.TapWhenReady("Nothankx_Btn");
        game.GoHome();
    }

    /// <summary>After a collect: claims the keepsake if one is offered, and goes Home as far as the loading screen.</summary>
    public static void GoHome(this TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Keepsake_Claim") || game.CanTap("HomeBtn"));
        if (game.CanTap("Keepsake_Claim"))
            game.TapWhenReady("Keepsake_Claim");
        game.TapWhenReady("HomeBtn");
        game.WaitForScene(SceneNames.Loading);
    }

    private static string? NextButton(TestGame game) => Array.Find(["NextBtn_Vs", "NextBtn_TS"], game.CanTap);
}
