/*
 * Checks two rule sets without starting a game: the marks a look earns from a score table, and the
 * chain in which practising one event unlocks the next. The scoring test samples one table many
 * times with a fixed seed and compares the reachable totals. The unlock test works on an empty
 * in-memory preference store and reads back what the chain wrote there. The tests share no state.
 */
using Marigold.Engine.Scenes;
using Marigold.Engine.Storage;
using Marigold.Game.Contest.Scoring;
using Marigold.Game.Wardrobe;

namespace Marigold.Tests.Game.Contest.Scoring;

public sealed class ScoreRulesTests
{
    [Theory]
    [InlineData("Player", true, 190, 239)]
    [InlineData("Player", false, 70, 97)]
    [InlineData("Opponent", true, 155, 186)]
    [InlineData("Opponent", false, 85, 103)]
    [InlineData("Training", true, 208, 268)]
    [InlineData("Training", false, 83, 112)]
    public void ALookScoresByWhatIsWornAndWhetherItSuits(string tableName, bool complete, int lowest, int highest)
    {
        // A name other than "Player" or "Opponent" falls through to the training table, so a
        // misspelt row would test that one without complaint.
        var table = tableName switch { "Player" => ScoreTable.Player, "Opponent" => ScoreTable.Opponent, _ => ScoreTable.Training };
        // The incomplete look keeps a dress and shoes because the theme and region below are read
        // from those two pieces.
        var worn = Enum.GetValues<Category>().Where(item => complete || item is Category.Dress or Category.Shoes);
        var look = new Look(worn.Select(item => DecoreConfig.Wearables[item][0]));
        var (theme, region) = (look[Category.Dress]!.FirstWord, look[Category.Shoes]!.FirstWord);
        // The words now miss narrowly, by letter case and by one dropped letter, so these rows
        // cover near matches as well as missing pieces.
        if (!complete)
            (theme, region) = (theme.ToLowerInvariant(), region[..^1]);
        var random = new RandomSource(1);

        // Marks are grouped by key across 400 judgements, so the totals add up each key's own
        // extremes. Keys ranging over 10 to 12 and 5 to 8 would give 15 and 20, even if no single
        // judgement reached either.
        var marks = Enumerable.Range(0, 400).SelectMany(_ => table.Judge(look, theme, region, random).Points).GroupBy(mark => mark.Key, mark => mark.Value).ToList();

        Assert.Equal((lowest, highest), (marks.Sum(points => points.Min()), marks.Sum(points => points.Max())));
    }

    [Theory]
    [InlineData("Indian", "Roka", "Haldi", "IndCardActive", 2)]
    [InlineData("Indian", "Barat", "Walima", "IndCardActive", 6)]
    [InlineData("Europe", "Engagement", "Shower", "EupCardActive", 2)]
    [InlineData("Indian", "Walima", null, "IndCardActive", 0)]
    [InlineData("Europe", "Shower", null, "EupCardActive", 0)]
    [InlineData("Europe", "Roka", null, "IndCardActive", 0)]
    [InlineData(null, "Roka", null, "IndCardActive", 0)]
    public void PracticeUnlocksTheNextEventOnce(string? region, string practised, string? unlocked, string cardKey, int card)
    {
        var prefs = new PreferenceStore(PreferenceData.Empty, _ => { });

        Assert.Equal(unlocked, UnlockChain.Advance(prefs, region, practised));
        // Rows that unlock nothing expect 0 here, which is what an unwritten key reads as in the
        // empty store.
        Assert.Equal(card, prefs.GetInt(cardKey));
        if (unlocked is null)
            return;
        Assert.Equal(1, prefs.GetInt(unlocked));

        // The flag also counts the event's keepsakes, which a later practice must leave alone.
        prefs.SetInt(unlocked, 4);
        Assert.Null(UnlockChain.Advance(prefs, region, practised));
        Assert.Equal(4, prefs.GetInt(unlocked));
    }
}
