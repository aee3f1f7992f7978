/*
 * Checks how ReadyChar dresses the figure that is voted on. StylistDU_fun draws a look and records
 * its outfit picks in the preferences, NoseRing_fun records its own pick, and ManagerSave puts the
 * recorded look back on the figure. The tests call these directly on the instance that the voting
 * scene sets up.
 */
using Marigold.Game.Core;
using Marigold.Game.Modes.Voting;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Voting;

public sealed class ReadyCharTests
{
    private const int Looks = 300;

    [Theory]
    [InlineData(Category.Dress, "VoteDress", 1)]
    [InlineData(Category.Hair, "VoteHair", 1)]
    [InlineData(Category.Shoes, "VoteShoes", 1)]
    [InlineData(Category.Bracelet, "VoteBracelet", 1)]
    [InlineData(Category.Bag, "VoteBag", 1)]
    [InlineData(Category.Necklace, "VoteNecklace", 2)]
    [InlineData(Category.Earring, "VoteEarring", 2)]
    [InlineData(Category.Lipstick, null, 1)]
    [InlineData(Category.EyeShade, null, 2)]
    [InlineData(Category.Blush, null, 3)]
    public void APartShowsAsOftenAsItShouldAndAnOutfitPartNeverTwiceRunning(Category category, string? lastPickKey, int oneLookIn)
    {
        using var game = TestGame.Open(SceneNames.Voting);
        // Zero stands for no pick yet, which is also what the preference must read until the part
        // first shows.
        var (last, shown) = (0, 0);
        for (var i = 0; i < Looks; i++)
        {
            ReadyChar.instance.StylistDU_fun();
            if (ReadyChar.instance.CharObj.Look[category] is { } item)
            {
                Assert.True(lastPickKey is null || item.Index != last);
                (last, shown) = (item.Index, shown + 1);
            }
            // A look without the part must leave the record alone, so a repeat is avoided across
            // gaps too: necklace 4, no necklace, then 4 again would fail.
            Assert.True(lastPickKey is null || game.Prefs.GetInt(lastPickKey) == last);
        }
        // A part due in every look must show in all 300; the others may stray by 0.08, so a
        // one-in-two part may show 126 to 174 times.
        Assert.Equal(1.0 / oneLookIn, (double)shown / Looks, tolerance: oneLookIn == 1 ? 0 : 0.08);
    }

    [Fact]
    public void ANoseRingIsRecordedApartFromTheBracelet()
    {
        using var game = TestGame.Open(SceneNames.Voting);
        ReadyChar.instance.NoseRing_fun();

        // The nose ring is worn in the Bracelet slot, but its record has a key of its own.
        var worn = ReadyChar.instance.CharObj.Look[Category.Bracelet]!;
        Assert.InRange(worn.Index, 1, 23);
        Assert.Equal((worn.Index, worn.Name), (game.Prefs.GetInt("VoteNoseRing"), GameManager.Instance.NoseRingVote));
        Assert.False(game.Prefs.Has("VoteBracelet"));
    }

    [Fact]
    public void ARestoredLookIsTheLookThatWasShown()
    {
        using var game = TestGame.Open(SceneNames.Voting);
        var (stylist, everything) = (ReadyChar.instance, new Look(DecoreConfig.Wearables.data.Select(list => list.sprites[0])));
        for (var i = 0; i < 20; i++)
        {
            stylist.StylistDU_fun();
            var shown = stylist.CharObj.Look.Items.ToHashSet();
            // Overwriting the figure proves that ManagerSave restores from what was recorded and
            // not from what is worn.
            stylist.CharObj.Look = everything;
            stylist.ManagerSave();
            Assert.Equal(shown, stylist.CharObj.Look.Items.ToHashSet());
        }
    }
}
