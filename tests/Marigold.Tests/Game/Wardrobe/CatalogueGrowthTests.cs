/*
 * Checks that the wardrobe can grow without disturbing existing saves. GrownCopy writes the
 * shipped lists to a temporary folder, each with an extra entry on top, and the test compares a
 * DecoreConfig read from there with the shipped one. Putting the entry first shifts every
 * position, so anything saved by position would show up as a difference.
 */
using System.Text.Json.Nodes;
using Marigold.Engine.Drawing;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Wardrobe;

namespace Marigold.Tests.Game.Wardrobe;

public sealed class CatalogueGrowthTests : IDisposable
{
    private static readonly DecoreConfig Shipped = DecoreConfig.Wearables;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnEntryAddedAtTheTopOfEveryListChangesNothingThatASaveOrARandomLookNames()
    {
        var grown = new DecoreConfig(GrownCopy());

        foreach (var category in Enum.GetValues<Category>())
        {
            var (added, kept) = (grown[category][0], grown[category].Skip(1).ToList());
            Assert.Equal(Shipped[category].Select(Saved), kept.Select(Saved));
            // The new item may be drawn too, but the others must keep their order behind it.
            Assert.Equal([added.Name, .. Shipped.RandomLooks(category).Select(item => item.Name)], grown.RandomLooks(category).Select(item => item.Name));
        }
        Assert.All(Shipped.Avatars, portrait => Assert.Equal(portrait.Items, grown.Avatars.Single(other => other.Id == portrait.Id).Items));
        // Exactly one shipped dress is kept out of the random looks.
        Assert.Equal("Wedding_RoyalSwags", Assert.Single(Shipped[Category.Dress].Except(Shipped.RandomLooks(Category.Dress))).Name);

        // Everything a save or a later draw keeps of an item, apart from the last random picks, which only avoid a repeat.
        static string Saved(WardrobeItem item) => $"{ItemButton.NameOf(item)} {ItemButton.RewardKey(item)} {item.FirstWord} {item.Hand}";
    }

    private string GrownCopy()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AssetCatalog.DefaultFolder, "wardrobe"), "*.json"))
        {
            var list = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
            var added = list[0]!.DeepClone();
            if (added["name"] is { } name)
            {
                var words = name.GetValue<string>().Split('_');
                // Only the second word changes, so the event and the hand survive: Party__Left
                // becomes Party_Added_Left. A name of one word is replaced whole.
                words[Math.Min(1, words.Length - 1)] = "Added";
                added["name"] = string.Join('_', words);
            }
            // The clone needs its own id, or looking up the first portrait with Single would find
            // two.
            if (added["id"] is not null)
                added["id"] = "added";
            list.Insert(0, added);
            File.WriteAllText(folder[Path.GetFileName(file)], list.ToJsonString());
        }
        return folder.Path;
    }
}
