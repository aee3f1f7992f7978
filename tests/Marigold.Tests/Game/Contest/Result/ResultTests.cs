/*
 * Drives the result screen that follows a contest: the heading for each verdict, the paying of the
 * reward, and where the home button leads. Tests that need the exact reward open the screen
 * through OpenLoss, which waits out the count and hands back the coins and gems shown. They then
 * tap buttons and watch, skip or fail videos, and compare the balance with those amounts, in some
 * cases after a relaunch. The reward is known beforehand only as a range, so expectations are
 * built from what the screen shows.
 */
using Marigold.Engine.Drawing;
using Marigold.Game.Contest.Result;
using Marigold.Game.Core;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Game.Contest.Result;

public sealed class ResultTests
{
    private static GameManager Board => GameManager.Instance;

    [Theory]
    [InlineData("Nothankx_Btn", 1)]
    [InlineData("CloseBtn", 1)]
    [InlineData("ClaimBtn", 2)]
    public void ARewardIsCollectedOnceWhateverIsPressedAfterwards(string button, int times)
    {
        using var game = OpenLoss(out var coins, out var gems);

        game.Tap(button);
        if (times == 2)
            game.WatchVideo();
        // After another button CloseBtn can still be tapped, and pressing it next must not pay
        // again. With 120 coins shown, the bar must read 120, or 240 after the video.
        Assert.DoesNotContain(["Nothankx_Btn", "ClaimBtn", "GetObj"], game.CanTap);
        if (button != "CloseBtn")
            game.Tap("CloseBtn");
        game.Wait(2);
        Assert.Equal($"{coins * times}", game.TextOf("CoinBar"));
        game.GoHome();

        // The relaunch proves that the payment was saved and not only displayed.
        using var relaunched = game.Restart(SceneNames.MainMenu);
        Assert.Equal((coins * times, gems * times), (relaunched.Coins, relaunched.Gems));
    }

    [Fact]
    public void TheDailyTasksCountThePlainRewardEvenIfItIsDoubled()
    {
        using var game = OpenLoss(out var coins, out var gems);
        game.Prefs.SetInt("Day", 4);

        game.Tap("ClaimBtn");
        game.WatchVideo();

        // The video doubles what is paid, yet the task counters must hold the single reward.
        Assert.Equal((coins, gems), (game.Prefs.GetInt("4000Cash"), game.Prefs.GetInt("Gem150")));
    }

    [Fact]
    public void ClosingDuringTheCountPaysInFullAndOffersNothingMore()
    {
        using var game = ContestSteps.OpenResult(100, 150);

        // Tapped as soon as it is ready, without the wait in OpenLoss, so the amounts are still
        // counting up; the final label must equal the sum paid.
        game.TapWhenReady("CloseBtn");
        game.Wait(5);

        Assert.InRange(game.Coins, 100, 249);
        Assert.Equal($"+{game.Coins}", game.TextOf("CoinsBtn"));
        Assert.True(game.CanTap("HomeBtn") && !game.Shows("ClaimBtn"));
    }

    [Theory]
    [InlineData(150, 150, "TieBanner")]
    [InlineData(214, 163, "WinBanner")]
    [InlineData(131, 163, "LossBanner")]
    public void EveryVerdictHasItsOwnHeadingClearOfTheCardsAndButtons(int player, int opponent, string heading)
    {
        using var game = ContestSteps.OpenResult(player, opponent);
        game.WaitUntil(() => game.CanTap("Nothankx_Btn"));

        Assert.Equal([heading], ((string[])["TieBanner", "WinBanner", "LossBanner"]).Where(game.Shows));
        Assert.Equal(heading != "TieBanner", game.Shows("ClaimBtn"));
        var parts = game.Find(heading).Descendants().Prepend(game.Find(heading)).Where(part => part.ActiveInHierarchy).ToList();
        string[] others = ["Char_Obj/Portrait", "RandomChar_Obj/Portrait", "Nothankx_Btn", "ClaimBtn", "GetObj", "CloseBtn", "RewardPanel"];
        // Collects the overlapping pairs by name, so a failure tells which ones collide.
        Assert.Empty(from part in parts from other in others where TestGame.Overlap(part, game.Find(other)) select $"{part} {other}");
        if (heading == "TieBanner")
            Assert.True(game.Shows("TieBanner/Line") && game.TextOf("TieBanner/Line") == "The judges could not choose");
    }

    [Fact]
    public void ATieOffersNoVideoToDoubleItsNothingAndPaysNothing()
    {
        using var game = ContestSteps.OpenResult(150, 150);
        game.Prefs.SetInt("Day", 2);
        game.WaitUntil(() => game.CanTap("Nothankx_Btn"));
        game.Wait(2);
        Assert.Equal(("+0", "+0", false), (game.TextOf("CoinsBtn"), game.TextOf("GemBtn"), game.Shows("ClaimBtn")));
        // With no ClaimBtn beside it, the remaining button must share the panel's middle.
        Assert.Equal(TestGame.MiddleOf(game.Find("RewardPanel")).X, TestGame.MiddleOf(game.Find("Nothankx_Btn")).X, tolerance: 1);

        game.Tap("Nothankx_Btn");
        game.Wait(2);
        Assert.True(game.CanTap("HomeBtn"));
        Assert.Equal((0, 0, 0), (game.Coins, game.Gems, game.Prefs.GetInt("Cash3000")));
    }

    [Theory]
    [InlineData("HomeBtn", 1)]
    [InlineData("Nothankx_Btn", 1)]
    [InlineData("ClaimBtn", 2)]
    [InlineData(null, 1)]
    public void AnEarnedSliderBonusIsPaidHoweverTheScreenIsLeft(string? button, int times)
    {
        using var game = OpenLoss(out var coins, out var gems);
        // The caption changes with the swinging arrow, so the tap waits for the band that pays
        // 400.
        game.WaitUntil(() => game.TextOf("GetObj") == "Get 4x");

        game.Tap("GetObj");
        game.WatchVideo();
        Assert.False(game.CanTap("GetObj"));
        if (button is not null)
            game.TapWhenReady(button);
        if (times == 2)
            game.WatchVideo();

        // Without a button the game is restarted with the reward uncollected. Otherwise paid is
        // the same object as game, and both declarations dispose it.
        using var paid = button is null ? game.Restart(SceneNames.MainMenu) : game;
        // The bonus joins the coins before doubling: 120 become 520, or 1040 with ClaimBtn. Gems
        // get no bonus.
        Assert.Equal(((coins + 400) * times, gems * times), (paid.Coins, paid.Gems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VideosThatDoNotPayLeaveThePlainRewardToCollect(bool adsFail)
    {
        using var game = OpenLoss(out var coins, out _);
        if (adsFail)
            game.FailAds();

        foreach (var button in (string[])["GetObj", "ClaimBtn"])
        {
            game.Tap(button);
            if (!adsFail)
                game.SkipVideo();
            game.Wait(3);
        }
        // Both offers have been tried without success: nothing is paid yet and the slider is not
        // offered again, but the plain reward must still be collectable.
        Assert.Equal((0, false), (game.Coins, game.CanTap("GetObj")));
        game.CollectAndGoHome();

        Assert.Equal(coins, game.Coins);
    }

    /// <summary>
    /// The upper edge of a band is exclusive: 224.9 still earns 400, while 225 earns 300. BonusAt
    /// must agree with the first painted band that ends above x, so neither can be changed alone.
    /// </summary>
    [Theory]
    [InlineData(-325, 200)]
    [InlineData(-324.9f, 300)]
    [InlineData(-274, 200)]
    [InlineData(-100, 300)]
    [InlineData(70, 400)]
    [InlineData(224.9f, 400)]
    [InlineData(225, 300)]
    [InlineData(323, 200)]
    public void TheBonusIsThatOfTheBandPaintedUnderTheArrow(float x, int bonus) =>
        Assert.Equal((bonus, bonus), (SliderZone.BonusAt(x), SliderZone.Bands.First(band => x < band.EndsBelow).Bonus));

    [Theory]
    [InlineData("Dinner", "Party", "Gameplay")]
    [InlineData("Party", "Reception", "Gameplay")]
    [InlineData("Reception", "Reception", "LeftRight")]
    [InlineData("Engagement", "Shower", "Gameplay")]
    [InlineData("Shower", "Wedding", "Gameplay")]
    [InlineData("Wedding", "Wedding", "VotingScene")]
    [InlineData("Haldi", "Haldi", "Gameplay")]
    public void HomeLeadsOneStepOnThroughTheSeason(string theme, string nextTheme, string route)
    {
        using var game = ContestSteps.OpenResult(100, 150, theme);
        game.TapWhenReady("Nothankx_Btn");

        game.TapWhenReady("HomeBtn");
        // A second tap on the same spot must not take another step, which would lead from Dinner
        // to Reception instead of Party.
        game.TapAt(TestGame.MiddleOf(game.Find("HomeBtn")));
        game.WaitForScene(SceneNames.Loading);

        Assert.Equal((nextTheme, route), (Board.ThemeName, Board.SceneName));
    }

    [Fact]
    public void TheSwingingArrowIsDrawnFrameAfterFrameWithoutMakingGarbage()
    {
        using var game = OpenLoss(out _, out _);
        var size = new SKSizeI(270, 480);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var presenter = new Presenter(game.Stage);
        List<long> quietFrames = [];
        game.PlayFrame = seconds =>
        {
            var (bytes, starts) = (GC.GetAllocatedBytesForCurrentThread(), game.Stage.Starts);
            game.PlayDrawn(presenter, surface, size, seconds);
            // A frame that starts something may allocate, so only the others are held to the
            // limit.
            if (game.Stage.Starts == starts)
                quietFrames.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        };
        game.Wait(2);
        quietFrames.Clear();

        HashSet<string> captions = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            captions.Add(game.TextOf("GetObj"));
        }

        Assert.True(captions.Count > 1, "The arrow crossed no band.");
        // Assert.All passes on an empty list, so there must be frames to judge.
        Assert.NotEmpty(quietFrames);
        Assert.All(quietFrames, bytes => Assert.InRange(bytes, 0, 1024));
    }

    /// <summary>
    /// Opens a loss of 100 to 150. After 4.2 seconds the labels hold the full reward, and int.Parse
    /// accepts their leading plus sign. The caller disposes the game.
    /// </summary>
    private static TestGame OpenLoss(out int coins, out int gems)
    {
        var game = ContestSteps.OpenResult(100, 150);
        game.Wait(4.2f);
        (coins, gems) = (int.Parse(game.TextOf("CoinsBtn")), int.Parse(game.TextOf("GemBtn")));
        Assert.InRange(coins, 100, 249);
        Assert.InRange(gems, 10, 14);
        return game;
    }
}
