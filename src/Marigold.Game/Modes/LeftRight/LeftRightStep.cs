using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>One choice between two items of a category. The two on offer are kept in the preference store.</summary>
/// <param name="Name">The name of the step's object.</param>
/// <param name="KeyPattern">Its two preference keys, with "#" for the side's number.</param>
/// <param name="OnVideo">The option that costs a video. The other is always free.</param>
/// <param name="Limit">How many of the items that random looks draw from, from the first, it offers; all of them when null.</param>
public sealed record LeftRightStep(string Name, Category Category, string KeyPattern, string Prompt, Side? OnVideo = null, int? Limit = null)
{
    /// <summary>The steps before the ad break; the rest are makeup.</summary>
    public const int DressUpCount = 6;

    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<LeftRightStep> All { get; } =
    [
        new("HairSP", Category.Hair, "Hair#LF", "Which hairstyle?"),
        new("DressSP", Category.Dress, "Dress#LR", "Which dress?", Side.Right),
        new("ShoesSP", Category.Shoes, "Shoes#LR", "Which shoes?"),
        new("BagSP", Category.Bag, "Bag#LR", "Which bag?", Side.Left, Limit: 25),
        new("NecklaceSP", Category.Necklace, "Necklace#LR", "Which necklace?"),
        new("EarringSP", Category.Earring, "Earring#LR", "Which earrings?", Side.Right),
        new("LipstickSP", Category.Lipstick, "Lip#LR", "Which lipstick?"),
        new("BlushonSP", Category.Blush, "Blush#LR", "Which blush?"),
        new("EyeShadeSP", Category.EyeShade, "EyeShade#LR", "Which eye shade?"),
        new("EyeBrowSP", Category.Eyebrow, "EyeBrow#LR", "Which eyebrows?"),
        new("EyelashSP", Category.Eyelash, "EyeLashe#LR", "Which eyelashes?"),
        new("LenseSP", Category.Lens, "Lense#LR", "Which lenses?"),
    ];

    public bool IsMakeup => Category >= Category.Lipstick;

    /// <summary>How many items it draws from. Its keys hold a place among them, which is only read back within one round.</summary>
    public int Count => Math.Min(Limit ?? int.MaxValue, DecoreConfig.Wearables.RandomLooks(Category).Count);

    /// <summary>Draws two different items, neither of them the one that its side offered last time.</summary>
    public void Draw(RandomSource random, PreferenceStore prefs)
    {
        var left = random.AvoidingLast(prefs, Key(Side.Left), Count);
        random.AvoidingLast(prefs, Key(Side.Right), Count, alsoAvoid: left);
    }

    public WardrobeItem Offered(PreferenceStore prefs, Side side) => DecoreConfig.Wearables.RandomLooks(Category)[Math.Clamp(prefs.GetInt(Key(side)), 0, Count - 1)];

    private string Key(Side side) => KeyPattern.Replace("#", $"{(int)side}", StringComparison.Ordinal);
}
