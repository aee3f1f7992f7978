/*
 * Plays the left-or-right mode, where each step offers two items and the one picked is worn. The
 * first test draws options straight from LeftRightStep with a store in memory; the others open the
 * scene and check the picks, the video in front of an option, the break before the makeup and the
 * way back. Steps gives the order of play, and Worn reads the model's look through the static
 * script instance of the open scene.
 */
using System.Globalization;
using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Game.Core;
using Marigold.Game.Modes.LeftRight;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.LeftRight;

public sealed class LeftRightTests
{
    private static readonly IReadOnlyList<LeftRightStep> Steps = LeftRightStep.All;

    private static Look Worn => LeftRightScript.instance.View.Model.Look;

    [Fact]
    public void OptionsDifferFromEachOtherAndFromTheirSidesLast()
    {
        // The store starts empty and its save callback does nothing, so the draws need neither a
        // game nor a disk.
        var (random, prefs) = (new RandomSource(1), new PreferenceStore(PreferenceData.Empty, _ => { }));
        foreach (var step in Steps)
        {
            // Starting from zeros means that even the first draw may not offer index 0 on either
            // side.
            var (last, seen) = ((Left: 0, Right: 0), new HashSet<int>());
            for (var opening = 0; opening < 400; opening++)
            {
                step.Draw(random, prefs);
                var now = (Left: step.Offered(prefs, Side.Left).Index, Right: step.Offered(prefs, Side.Right).Index);
                Assert.True(now.Left != now.Right && now.Left != last.Left && now.Right != last.Right);
                seen.UnionWith([now.Left, now.Right]);
                last = now;
            }
            // Over 400 openings each index from 0 to Count - 1 must have turned up at least once,
            // so no item is out of reach.
            Assert.Equal(Enumerable.Range(0, step.Count), seen.Order());
        }
    }

    [Fact]
    public void EveryPickWearsTheItemShownAndTheRewardLeadsToTheEngagement()
    {
        using var game = TestGame.Open(SceneNames.LeftRight);
        foreach (var (index, step) in Steps.Index())
        {
            // Steps 0, 3, 6 and so on are picked on the left and the rest on the right, so both
            // sides are played.
            var side = index % 3 == 0 ? Side.Left : Side.Right;
            // The name is read before the pick, while the option is still on show.
            var shown = game.WaitForOption(step, side).Get<BtnLeftRight>()!.Icon.Sprite!.Name;
            game.Pick(step, side);
            Assert.Equal(shown, Worn[step.Category]?.Name);
            Assert.False(game.CanTap("Left") || game.CanTap("Right"));
        }
        Assert.Equal(game.Prefs.GetInt("Hair1LF"), Worn[Category.Hair]!.Index);
        Assert.Equal(game.Prefs.GetInt("EyeLashe2LR"), Worn[Category.Eyelash]!.Index);

        game.WaitUntil(() => game.Shows("Txt_Likes"));
        // The counter is caught as it appears, at 0, and has to run up before the reward panel
        // opens.
        Assert.Equal("0", game.TextOf("Txt_Likes"));
        game.WaitUntil(() => game.Shows("RewardPanel"));
        Assert.InRange(Millions("Txt_Likes"), 4, 5.5);
        Assert.InRange(Millions("Txt_Views"), 5, 6.5);

        game.TakeReward();
        Assert.InRange(game.Coins, 110, 129);
        Assert.Equal(("Engagement", "Gameplay"), (GameManager.Instance.ThemeName, GameManager.Instance.SceneName));
        Assert.Equal(["leftorright_start", "leftorright_end"], game.Host.Events.Select(logged => logged.Name));

        // The pattern is checked first because the parsing relies on it: cutting the last
        // character turns 4.25M into 4.25.
        double Millions(string counter)
        {
            Assert.Matches(@"^\d\.\d\dM$", game.TextOf(counter));
            return double.Parse(game.TextOf(counter)[..^1], CultureInfo.InvariantCulture);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoWithoutARewardGivesBothOptionsBack(bool plays)
    {
        using var game = TestGame.Open(SceneNames.LeftRight);
        game.Pick(Steps[0], Side.Left);
        // The right-hand option of the second step is behind a video.
        var locked = game.WaitForOption(Steps[1], Side.Right);
        if (!plays)
            game.FailAds();
        game.Tap(locked);
        if (plays)
        {
            Assert.False(game.Shows("DressSP/VideoBadge"));
            game.SkipVideo();
        }
        game.Wait(2);

        Assert.Null(Worn[Category.Dress]);
        // Whether the video was skipped or never played, the badge must be back and nothing may be
        // worn; the left option then works without a video.
        Assert.True(game.Shows("DressSP/Right/VideoBadge") && game.CanTap(locked));
        game.Tap("DressSP/Left");
        Assert.NotNull(Worn[Category.Dress]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBreakBeforeTheMakeupKeepsItsTimeWithOrWithoutAds(bool adsRemoved)
    {
        using var game = TestGame.Open(SceneNames.LeftRight, arrange: stage => stage.Prefs.SetInt("REMOVE_ADS", adsRemoved ? 1 : 0));
        foreach (var step in Steps.Take(LeftRightStep.DressUpCount))
            game.Pick(step, Side.Left);
        game.WaitUntil(() => game.Shows("LoadingObj"));

        // The ad comes between 4.5 and 4.6 s into the break. The makeup options open between 2.2
        // and 2.45 s later, and the times are the same with ads removed.
        game.Wait(4.5f);
        Assert.False(game.ShowsAd());
        game.Wait(0.1f);
        Assert.Equal(!adsRemoved, game.ShowsAd());
        if (!adsRemoved)
            game.CloseAd();
        game.Wait(2.2f);
        Assert.False(game.CanTap("LipstickSP/Left"));
        game.Wait(0.25f);
        Assert.True(game.CanTap("LipstickSP/Left"));
    }

    [Fact]
    public void BackLeavesWithNothingButTheDraws()
    {
        using var game = TestGame.Open(SceneNames.LeftRight);
        game.Tap("Back_Btn");
        game.WaitForScene(SceneNames.Loading);

        Assert.Equal(Routes.MainMenu, GameManager.Instance.SceneName);
        Assert.Equal((0, 0), (game.Coins, game.Gems));
        // The draws are saved even though the visit gave nothing. They are told by the last two
        // letters of their keys.
        Assert.Equal(24, game.Saved.Values.Keys.Count(key => key[^2..] is "LR" or "LF"));
    }
}
