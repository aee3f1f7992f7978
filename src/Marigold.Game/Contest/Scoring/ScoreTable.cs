using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>What each item of a look can score. Makeup always scores; anything else only if it is worn.</summary>
public sealed class ScoreTable(params (Category Item, PointRange Points, PointRange? OffTheme)[] lines)
{
    /// <summary>A contest judges the makeup as a whole, under this category.</summary>
    public const Category WholeMakeup = Category.Blush;

    public static ScoreTable Player { get; } = new(
        (Category.Dress, new(60, 69), new(10, 14)),
        (Category.Shoes, new(40, 54), null),
        (WholeMakeup, new(20, 29), null),
        (Category.Earring, new(20, 29), null),
        (Category.Necklace, new(35, 39), null),
        (Category.Bracelet, new(15, 19), null));

    public static ScoreTable Opponent { get; } = new(
        (Category.Dress, new(35, 41), null),
        (Category.Shoes, new(30, 33), null),
        (WholeMakeup, new(20, 29), null),
        (Category.Earring, new(20, 27), null),
        (Category.Necklace, new(35, 37), null),
        (Category.Bracelet, new(15, 19), null));

    public static ScoreTable Training { get; } = new(
        (Category.Dress, new(30, 39), new(10, 19)),
        (Category.Shoes, new(30, 39), new(15, 19)),
        (Category.Bag, new(20, 29), null),
        (Category.Eyebrow, new(20, 29), null),
        (Category.Eyelash, new(18, 21), null),
        (Category.Lipstick, new(20, 24), null),
        (Category.Earring, new(20, 29), null),
        (Category.Necklace, new(35, 39), null),
        (Category.Bracelet, new(15, 19), null));

    public IEnumerable<Category> Items => lines.Select(line => line.Item);

    /// <summary>Draws all of a look's points at once, so that nothing in the timing of their reveal can change them.</summary>
    public ScoreSheet Judge(Look look, string? theme, string? region, RandomSource random)
    {
        var points = new Dictionary<Category, int>();
        var offTheme = new HashSet<Category>();
        foreach (var (item, full, reduced) in lines)
        {
            if (reduced is not null && look[item]?.FirstWord != (item == Category.Dress ? theme : region))
                offTheme.Add(item);
            var drawn = (offTheme.Contains(item) ? reduced!.Value : full).Draw(random);
            if (item >= Category.Lipstick || look[item] is not null)
                points[item] = drawn;
        }
        return new ScoreSheet(points, !offTheme.Contains(Category.Dress), !offTheme.Contains(Category.Shoes));
    }
}
