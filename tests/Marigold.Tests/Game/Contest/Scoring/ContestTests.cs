/*
 * Plays contests and practices from the dress-up scene through the scoring to the payment. Open
 * sets the event's theme and the saved values, Submit dresses the bride and hands in the look, and
 * WatchScoring plays the judging out. Totals are then read from the shared GameManager, and
 * lasting records such as wins, tasks and unlocked events from Prefs. Tests that check the coins
 * call LeaveStage and then CollectAndGoHome first, as the reward is collected after the stage.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Game.Contest.Scoring;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Game.Contest.Scoring;

public sealed class ContestTests
{
    private static GameManager Board => GameManager.Instance;

    [Fact]
    public void AWinIsRecordedPaidAndLeadsToTheNextEvent()
    {
        // The saved winning run of 2 must grow to 3, while the counters that were not saved reach
        // 1.
        using var game = Open(WeddingEvent.Dinner, saved: [("Day", 7), ("Win4GamesR", 2)]);
        Submit(game, suitEvent: true, ContestSteps.Jewellery);
        game.WatchScoring();

        Assert.True(game.Shows("WinObj") && !game.Shows("WinObj2"));
        // What is drawn earlier lies beneath, so confetti and petals cannot cover the verdict.
        Assert.All(new[] { "WinConfetti", "Contest/Petals" }, shower => Assert.True(game.LastDrawn(shower) < game.FirstDrawn("WinObj"), $"{shower} is drawn over the verdict"));
        Assert.Equal($"{Board.User_Score}", game.TextOf("UserScore"));
        Assert.Equal($"{Board.RandomUser_Score}", game.TextOf("RandomScore"));
        Assert.Equal([Board.User_Score, 1, 1, 1, 3], Read(game, "CharHighScore", "TotalGame", "NoOfWins", "Win7Game", "Win4GamesR"));
        Assert.Contains(("dinner_end", "dinner_end", "completed"), game.Host.Events);
        var bride = game.Find("Char").Get<Figure>()!;
        Assert.All(Enum.GetValues<Category>(), item => Assert.Equal(bride[item].RestingScale, bride[item].Node.Scale.X));

        game.LeaveStage();
        game.CollectAndGoHome();

        Assert.InRange(game.Coins, 250, 299);
        Assert.Equal((WeddingEvent.Party, Routes.Gameplay, 1), (Board.ThemeName, Board.SceneName, game.Prefs.GetInt(WeddingEvent.Dinner)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ALossBreaksTheWinningRunAndATieDoesNot(bool tie, int run)
    {
        using var game = Open(WeddingEvent.Haldi, saved: [("Day", 7), ("Win4GamesR", 3), ("No", 1), ("CharHighScore", 200)]);
        Submit(game, suitEvent: false);
        // The opponent's total must exist before it can be copied. Overwriting the player's total
        // with it before the verdict makes the tie.
        game.WaitUntil(() => Board.RandomUser_Score > 0);
        Assert.InRange(Board.User_Score, 72, 99);
        if (tie)
            Board.User_Score = Board.RandomUser_Score;
        game.WatchScoring();

        Assert.Equal((false, !tie), (game.Shows("WinObj"), game.Shows("WinObj2")));
        // A loss sets the run of 3 back to 0 and a tie keeps it. Neither adds a win or changes the
        // high score of 200.
        Assert.Equal([200, 1, 0, 0, run], Read(game, "CharHighScore", "TotalGame", "NoOfWins", "Win7Game", "Win4GamesR"));

        game.LeaveStage();
        game.CollectAndGoHome();

        Assert.InRange(game.Coins, tie ? 0 : 100, tie ? 0 : 249);
        Assert.Equal((WeddingEvent.Haldi, 0), (Board.ThemeName, game.Prefs.GetInt(WeddingEvent.Haldi)));
    }

    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(0, true, 4)]
    [InlineData(150, true, 0)]
    public void EqualTotalsOfTheLastContestEarnABonusAfterMakeupAndAfterJewellery(int lastTotal, bool earrings, int bonus)
    {
        using var game = Open(WeddingEvent.Dinner);
        // Plays the part of the total left by the last contest. The opponent's is not set here, so
        // 0 is the case of equal totals and 150 that of different ones.
        Board.User_Score = lastTotal;
        Submit(game, suitEvent: true, earrings ? [Category.Earring] : []);
        game.WatchScoring();

        var shown = game.Find("UserScore_Panels").Children.Where(node => node.Name.EndsWith("_Panel", StringComparison.Ordinal))
            .Sum(panel => int.Parse(game.TextOf($"UserScore_Panels/{panel.Name}/Points")));
        // The bonus appears on no panel: after equal totals the player has 2 more than the points
        // shown, or 4 more with earrings.
        Assert.Equal(shown + bonus, Board.User_Score);
    }

    [Theory]
    [InlineData(WeddingEvent.Party, true)]
    [InlineData(WeddingEvent.Sangeet, false)]
    public void TheOpponentAppearsAfterTheCountdownDressedForTheEvent(string theme, bool dressIsStored)
    {
        using var game = Open(theme);
        // Picks an avatar whose skin differs from that of a new Look, so the check of the skin
        // cannot pass on the default.
        Profile.OpponentAvatar = Avatars.Ids.First(id => Avatars.LookOf(id).Skin != new Look().Skin);
        Submit(game, suitEvent: true);
        var countdown = new List<string>();
        game.WaitUntil(() =>
        {
            // Noted in each frame before the opponent is looked for, so no text is missed;
            // Distinct then keeps each one once, in order of appearance.
            countdown.Add(game.TextOf("Countdown"));
            return game.Shows("RandomChar");
        });

        Assert.Equal(["", "00:04", "00:03", "00:02", "00:01"], countdown.Distinct());
        var look = game.Find("RandomChar").Get<Figure>()!.Look;
        Assert.Equal((theme, Avatars.LookOf(Profile.OpponentAvatar).Skin), (look[Category.Dress]!.FirstWord, look.Skin));
        Assert.Equal(dressIsStored, game.Prefs.Has("RandomDress"));
        Assert.Equal([look[Category.Hair]!.Index, look[Category.Bracelet]!.Index], Read(game, "RandomHair", "RandomBracelet"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoserIsDimmedAsAnOpaqueFigureWithNothingLaidOverHer(bool playerWins)
    {
        using var game = Open(WeddingEvent.Party);
        Submit(game, suitEvent: playerWins);
        game.WatchScoring();
        var bride = game.Find(playerWins ? "RandomChar" : "Char").Get<Figure>()!;
        // Points on the dress in the figure's own coordinates, turned into world positions so that
        // they hold for either figure.
        Vector2[] dress = [.. new Vector2[] { new(0, 3.6f), new(0, 1.6f), new(-0.6f, -2.4f) }.Select(bride.Node.ToWorld)];

        var shown = ColoursAt(game, dress);
        // The stage's gloom lies behind her: were she see-through or under it, her colours would change without it.
        game.Find("Gloom").Hide();
        Assert.Equal(shown, ColoursAt(game, dress));
        // Dim(0) gives the undimmed colours to measure against: each dimmed one must have less
        // than 85 percent of their brightness.
        bride.Dim(0);
        Assert.All(shown.Zip(ColoursAt(game, dress)), pair => Assert.True(Brightness(pair.First) < 0.85f * Brightness(pair.Second), $"{pair.First} is not darker than {pair.Second}"));

        // The fade dims her in every one of its frames, which must make no garbage.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        bride.Dim(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void NextCountsAFinishedContestOnce()
    {
        using var game = Open(WeddingEvent.Dinner, saved: [("Day", 3)]);
        Submit(game, suitEvent: true);
        game.WatchScoring();
        // The middle is taken once, so the later taps land on that spot whatever has become of the
        // button.
        var next = TestGame.MiddleOf(game.Find("NextBtn_Vs"));

        for (var tap = 0; tap < 3; tap++)
            game.TapAt(next);
        game.WaitForScene(SceneNames.WinLose);

        Assert.Equal(1, game.Prefs.GetInt("Comp3Game"));
    }

    /// <summary>
    /// One call lowers the rank by one, as from 60 to 59, but 0 stays 0. Level_1 is saved at 50 and
    /// at 0, not at 60.
    /// </summary>
    [Theory]
    [InlineData(60, 59, false)]
    [InlineData(50, 49, true)]
    [InlineData(0, 0, true)]
    public void LevelsAreMarkedWithinTheFirstFiftyRanks(int rank, int rankAfter, bool marked)
    {
        using var game = Open(WeddingEvent.Dinner, saved: [("RankCount", rank)]);

        CareerScore.instance.SetLvl_Value();

        Assert.Equal((rankAfter, marked), (game.Prefs.GetInt("RankCount"), game.Prefs.Has("Level_1")));
    }

    /// <summary>
    /// The board is first given the totals of a won contest, 200 to 100. The practice must not
    /// count or pay these, so NoOfWins stays 0 and the coins follow the practice.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "ScoreAbove160")]
    [InlineData(false, 5, "4GameTraining")]
    public void APracticeUnlocksTheNextEventAndIsPaidInPlaceOfTheLastContest(bool accessories, int day, string task)
    {
        using var game = Open(WeddingEvent.Roka, saved: [("Day", day)]);
        (Board.ModeName, Board.User_Score, Board.RandomUser_Score) = ("VsMode", 200, 100);
        game.DressForPreview(suitEvent: true, accessories ? [Category.Bag, Category.Necklace] : []);
        game.Tap("Practice_Btn");
        game.WatchScoring();
        game.Wait(45);

        Assert.False(game.ShowsAd());
        Assert.Equal($"{Board.TrainingScore}", game.TextOf("TrainingTotal"));
        // The bag and necklace are worth 55, taken off before the range is checked: a total of 165
        // is judged as 110.
        Assert.InRange(Board.TrainingScore - (accessories ? 55 : 0), 103, accessories ? 165 : 152);
        Assert.Equal([1, 1, 1, 0], Read(game, WeddingEvent.Haldi, task, "TotalGame", "NoOfWins"));
        Assert.Equal("Haldi unlocked!", game.TextOf("TagTraining"));
        Assert.All(new[] { "TrainingConfetti", "TrainingPetals" }, shower => Assert.True(game.LastDrawn(shower) < game.FirstDrawn("TagTraining"), $"{shower} is drawn over the ribbon"));

        game.LeaveStage();
        game.Wait(1);
        Assert.True(game.Shows("TrainingScore") && !game.Shows("CareerObj"));
        game.CollectAndGoHome();

        // The payment depends on whether the first pair of shoes is Indian: 300 to 349 coins if
        // so, otherwise 200 to 249.
        var bothSuit = DressUpSteps.FirstItem(Category.Shoes).FirstWord == WeddingEvent.Indian;
        Assert.InRange(game.Coins, bothSuit ? 300 : 200, bothSuit ? 349 : 249);
        Assert.Equal(0, game.Prefs.GetInt(WeddingEvent.Roka));
    }

    [Fact]
    public void APracticeNeedsADressAndShoes()
    {
        using var game = Open(WeddingEvent.Roka);
        game.StartDressing();
        game.Preview();

        // Nothing has been put on, so a notice must refuse the practice and lead back to dressing,
        // with no mode set.
        game.Tap("Practice_Btn");
        game.TapWhenReady("NotDU_Ok");

        game.WaitUntil(() => game.CanTap("Preview_Btn"));
        Assert.Null(Board.ModeName);
    }

    /// <summary>
    /// Theme and saved values are written by the callback as part of opening, before the test acts
    /// on the scene.
    /// </summary>
    private static TestGame Open(string theme, params (string Key, int Value)[] saved) => TestGame.Open(SceneNames.DressUp, framesPerSecond: 30, arrange: stage =>
    {
        Board.ThemeName = theme;
        foreach (var (key, value) in saved)
            stage.Prefs.SetInt(key, value);
    });

    private static void Submit(TestGame game, bool suitEvent, params Category[] accessories)
    {
        game.DressForPreview(suitEvent, accessories);
        game.SubmitLook();
    }

    /// <summary>
    /// The viewport is built for the picture's own size, so world points map to its pixels, and the
    /// cast drops the fraction. The array is filled before the picture is disposed.
    /// </summary>
    private static SKColor[] ColoursAt(TestGame game, Vector2[] points)
    {
        using var picture = game.Photograph();
        var toPixels = Viewport.Within(picture.Width, picture.Height).WorldToPixels;
        return [.. points.Select(point => Vector2.Transform(point, toPixels)).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y))];
    }

    /// <summary>
    /// A plain sum, from 0 for black to 765 for white, enough to compare one spot with itself.
    /// </summary>
    private static float Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;

    /// <summary>
    /// Lazy: the values are read as the assertion walks through them, in the order of the keys.
    /// </summary>
    private static IEnumerable<int> Read(TestGame game, params string[] keys) => keys.Select(game.Prefs.GetInt);
}
