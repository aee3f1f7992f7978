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
    public void A_reward_is_collected_once_whatever_is_pressed_afterwards(string button, int times)
    {
        using var game = OpenLoss(out var coins, out var gems);

        game.Tap(button);
        if (times == 2)
            game.WatchVideo();
        Assert.DoesNotContain(["Nothankx_Btn", "ClaimBtn", "GetObj"], game.CanTap);
        if (button != "CloseBtn")
            game.Tap("CloseBtn");
        game.Wait(2);
        Assert.Equal($"{coins * times}", game.TextOf("CoinBar"));
        game.GoHome();

        using var relaunched = game.Restart(SceneNames.MainMenu);
        Assert.Equal((coins * times, gems * times), (relaunched.Coins, relaunched.Gems));
    }

    [Fact]
    public void The_daily_tasks_count_the_plain_reward_even_if_it_is_doubled()
    {
        using var game = OpenLoss(out var coins, out var gems);
        game.Prefs.SetInt("Day", 4);

        game.Tap("ClaimBtn");
        game.WatchVideo();

        Assert.Equal((coins, gems), (game.Prefs.GetInt("4000Cash"), game.Prefs.GetInt("Gem150")));
    }

    [Fact]
    public void Closing_during_the_count_pays_in_full_and_offers_nothing_more()
    {
        using var game = ContestSteps.OpenResult(100, 150);

        game.TapWhenReady("CloseBtn");
        game.Wait(5);

        Assert.InRange(game.Coins, 100, 249);
        Assert.Equal($"+{game.Coins}", game.TextOf("CoinsBtn"));
        Assert.True(game.CanTap("HomeBtn") && !game.Shows("ClaimBtn"));
    }

    [Theory]
    [InlineData("HomeBtn", 1)]
    [InlineData("Nothankx_Btn", 1)]
    [InlineData("ClaimBtn", 2)]
    [InlineData(null, 1)]
    public void An_earned_slider_bonus_is_paid_however_the_screen_is_left(string? button, int times)
    {
        using var game = OpenLoss(out var coins, out var gems);
        game.WaitUntil(() => game.TextOf("GetObj") == "Get 4x");

        game.Tap("GetObj");
        game.WatchVideo();
        Assert.False(game.CanTap("GetObj"));
        if (button is not null)
            game.TapWhenReady(button);
        if (times == 2)
            game.WatchVideo();

        using var paid = button is null ? game.Restart(SceneNames.MainMenu) : game;
        Assert.Equal(((coins + 400) * times, gems * times), (paid.Coins, paid.Gems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Videos_that_do_not_pay_leave_the_plain_reward_to_collect(bool adsFail)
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
        Assert.Equal((0, false), (game.Coins, game.CanTap("GetObj")));
        game.CollectAndGoHome();

        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(-325, 200)]
    [InlineData(-324.9f, 300)]
    [InlineData(-274, 200)]
    [InlineData(-100, 300)]
    [InlineData(70, 400)]
    [InlineData(224.9f, 400)]
    [InlineData(225, 300)]
    [InlineData(323, 200)]
    public void The_bonus_is_that_of_the_band_painted_under_the_arrow(float x, int bonus) =>
        Assert.Equal((bonus, bonus), (SliderZone.BonusAt(x), SliderZone.Bands.First(band => x < band.EndsBelow).Bonus));

    [Theory]
    [InlineData("Dinner", "Party", "Gameplay")]
    [InlineData("Party", "Reception", "Gameplay")]
    [InlineData("Reception", "Reception", "LeftRight")]
    [InlineData("Engagement", "Shower", "Gameplay")]
    [InlineData("Shower", "Wedding", "Gameplay")]
    [InlineData("Wedding", "Wedding", "VotingScene")]
    [InlineData("Haldi", "Haldi", "Gameplay")]
    public void Home_leads_one_step_on_through_the_season(string theme, string nextTheme, string route)
    {
        using var game = ContestSteps.OpenResult(100, 150, theme);
        game.TapWhenReady("Nothankx_Btn");

        game.TapWhenReady("HomeBtn");
        game.TapAt(TestGame.MiddleOf(game.Find("HomeBtn")));
        game.WaitForScene(SceneNames.Loading);

        Assert.Equal((nextTheme, route), (Board.ThemeName, Board.SceneName));
    }

    [Fact]
    public void The_swinging_arrow_is_drawn_frame_after_frame_without_making_garbage()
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
        Assert.NotEmpty(quietFrames);
        Assert.All(quietFrames, bytes => Assert.InRange(bytes, 0, 1024));
    }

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
