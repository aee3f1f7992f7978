/*
 * Checks the shipped wardrobe data and its drawings: counts, names, locks, hands, and that
 * pictures are neither blank nor alike. Most drawing checks go through the two helpers at the end,
 * which rasterise sprites and group them by their pixels. The makeup icons get a stricter test
 * that measures how far apart they are. A game on an empty scene supplies the asset list and a
 * figure to dress.
 */
using Marigold.Engine.Drawing;
using Marigold.Game.Core;
using Marigold.Game.Kit;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Wardrobe;

public sealed class WardrobeDataTests : IDisposable
{
    private static readonly DecoreConfig Wardrobe = DecoreConfig.Wearables;

    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers are the exact item count, the fewest distinct drawings and the most items that
    /// may share one: 37 pairs of shoes need at least 24 drawings, none used more than twice. Left
    /// out, the last sets no limit.
    /// </summary>
    [Theory]
    [InlineData(Category.Hair, 29, 12)]
    [InlineData(Category.Dress, 60, 60)]
    [InlineData(Category.Shoes, 37, 24, 2)]
    [InlineData(Category.Earring, 13, 10)]
    [InlineData(Category.Necklace, 14, 10)]
    [InlineData(Category.Bracelet, 30, 16)]
    [InlineData(Category.Bag, 39, 20)]
    [InlineData(Category.Lipstick, 24, 24)]
    [InlineData(Category.Lens, 24, 24)]
    [InlineData(Category.Eyelash, 29, 29)]
    [InlineData(Category.Eyebrow, 15, 15)]
    [InlineData(Category.Blush, 24, 24)]
    [InlineData(Category.EyeShade, 24, 24)]
    [InlineData(Category.Liner, 14, 14)]
    public void EveryItemShowsOnTheFigureAndHasAnIconOfItsOwn(Category category, int count, int drawings, int mostSharingADrawing = int.MaxValue)
    {
        var items = Wardrobe[category];
        Assert.Equal(count, items.Count);
        Assert.True(items.DistinctBy(item => item.Drawing).Count() >= drawings);
        Assert.All(items.GroupBy(item => item.Drawing), sharing => Assert.InRange(sharing.Count(), 1, mostSharingADrawing));
        // About half of each category is free: of 60 dresses, 24 to 36.
        Assert.InRange(items.Count(item => item.Lock == ItemLock.Free) / (float)count, 0.4f, 0.6f);

        // Stacks the figure layers that the category draws on, for a look with this item alone,
        // within the view of the item's own sprite.
        var worn = items.Select(item => Sprite.Stack(item.Name, item.LoadSprite().View, FigureLayer.Of(category).Select(layer => layer.SpriteFor(new Look(item)))));
        // Only left-hand bracelets and bags are compared with each other, so a right-hand one may
        // match its left-hand counterpart. The index works because worn keeps the order of items.
        AssertAllDrawSomethingDifferent(category is Category.Bracelet or Category.Bag ? worn.Where((_, index) => items[index].Hand == Hand.Left) : worn);
        AssertAllDrawSomethingDifferent(items.Select(item => item.LoadIcon()));
    }

    /// <summary>Makeup icons all show the same face, so two can differ in pixels and still look alike in a list.</summary>
    [Theory]
    [InlineData(Category.Lipstick)]
    [InlineData(Category.Lens)]
    [InlineData(Category.Eyelash)]
    [InlineData(Category.Eyebrow)]
    [InlineData(Category.Blush)]
    [InlineData(Category.EyeShade)]
    [InlineData(Category.Liner)]
    public void EveryMakeupIconCanBeToldFromTheOthersAtListSize(Category category)
    {
        const int ListSize = 64;
        const double LeastDifference = 1.25;
        // The icons are loaded one after the other by ToList; only the rasterising runs in
        // parallel.
        var icons = Wardrobe[category].Select(item => item.LoadIcon().Named(item.Name)).ToList().AsParallel().Select(icon =>
        {
            using var bitmap = icon.Rasterise(ListSize, ListSize);
            return (icon.Name, Pixels: bitmap.GetPixelSpan().ToArray());
        }).ToList();

        // Comparing the names takes each pair once and never an icon with itself. The difference
        // is the mean gap between matching pixel bytes, on a scale of 0 to 255.
        var alike = from first in icons
                    from second in icons
                    where string.CompareOrdinal(first.Name, second.Name) < 0
                    let difference = first.Pixels.Zip(second.Pixels, (a, b) => Math.Abs(a - b)).Average()
                    where difference < LeastDifference
                    select $"{first.Name} ~ {second.Name}";
        Assert.Empty(alike);
    }

    [Fact]
    public void NamesAndLocksObeyTheRulesThatScoringAndTasksRelyOn()
    {
        Assert.Equal(Wardrobe.Items.Count(), Wardrobe.Items.DistinctBy(item => item.Name).Count());
        // Each event needs five dresses of its own, at least two of them free.
        Assert.All(WeddingEvent.All.Select(occasion => Wardrobe.DressesFor(occasion.Name)), dresses =>
            Assert.True(dresses.Count >= 5 && dresses.Count(dress => dress.Lock == ItemLock.Free) >= 2));
        Assert.Equal(["Europe", "Indian"], Wardrobe[Category.Shoes].Select(item => item.FirstWord).Distinct().Order());
        // The hand in the data must agree with the drawing: a view centred left of x = 0 is the
        // left hand, otherwise the right.
        Assert.All(Wardrobe[Category.Bracelet].Concat(Wardrobe[Category.Bag]), item =>
            Assert.Equal(item.LoadSprite().View.MidX < 0 ? Hand.Left : Hand.Right, item.Hand));
        Assert.True(Wardrobe[Category.Shoes].Count(item => item.Lock == ItemLock.Coins) >= 8);
        Assert.True(Wardrobe[Category.Bag].Count(item => item.Lock == ItemLock.Gems) >= 8);
    }

    [Fact]
    public void PortraitsAndCardsAreAllDrawnAndWearOnlyRealItems()
    {
        Assert.Equal(24, Avatars.Ids.Count);
        Assert.All(Avatars.Ids, id => Assert.True(Avatars.LookOf(id) is var look && look[Category.Dress] is not null && look[Category.Hair] is not null));
        // Portraits and event cards go in as one list, so a portrait may not look like a card
        // either.
        AssertAllDrawSomethingDifferent([.. Avatars.Ids.Select(Avatars.Load), .. WeddingEvent.All.Select(occasion => EventCards.Load(occasion.Name))]);
    }

    /// <summary>
    /// Wardrobe drawings are left out here, since the item test covers them. Being blank fails, but
    /// looking alike is allowed.
    /// </summary>
    [Fact]
    public void EveryOtherDrawingDrawsSomething() =>
        AssertAllDrawSomething(game.Stage.Assets.Keys.Where(key => !key.StartsWith("wardrobe/", StringComparison.Ordinal)).Select(key => Sprite.Load(key).Named(key)));

    /// <summary>
    /// Split at underscores, Party__Left has an empty second part and Left as its third. Party_Left
    /// has only two parts, and the lower-case left is not accepted as a hand.
    /// </summary>
    [Theory]
    [InlineData("Party__Left", true)]
    [InlineData("Party_Left", false)]
    [InlineData("Party_Clutch_left", false)]
    public void ABagIsPutOnOnlyIfTheThirdPartOfItsNameIsAHand(string name, bool worn)
    {
        var figure = game.Stage.Scene.AddFigure("Bride", 0, 0, 1);

        figure.Wear(Wardrobe[Category.Bag][0] with { Name = name });

        Assert.Equal(worn, figure.Look[Category.Bag] is not null);
    }

    /// <summary>
    /// A group of two or more names means that those sprites draw the same pixels; the message
    /// joins them with equals signs.
    /// </summary>
    private static void AssertAllDrawSomethingDifferent(IEnumerable<Sprite> sprites) =>
        Assert.Empty(AssertAllDrawSomething(sprites).Where(twins => twins.Count() > 1).Select(twins => string.Join(" = ", twins)));

    /// <summary>Returns the sprites' names, grouped by how they look.</summary>
    private static ILookup<string, string> AssertAllDrawSomething(IEnumerable<Sprite> sprites)
    {
        var byPixels = sprites.ToList().AsParallel().ToLookup(Pixels, sprite => sprite.Name);
        // Looks up the pixels of an empty sprite: any name found there belongs to a sprite that
        // draws nothing. A missing key gives an empty group, so the assertion passes.
        Assert.Empty(byPixels[Pixels(Sprite.Empty)]);
        return byPixels;

        // Text serves as the key because arrays compare by reference. Differences too small to
        // show at 48 by 48 count as none.
        static string Pixels(Sprite sprite)
        {
            using var bitmap = sprite.Rasterise(48, 48);
            return Convert.ToBase64String(bitmap.GetPixelSpan());
        }
    }
}
