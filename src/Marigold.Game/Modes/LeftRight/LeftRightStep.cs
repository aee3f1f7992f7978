using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>One choice between two items of a category. The two on offer are kept in the preference store.</summary>
/// <param name="Name">The name of the step's object.</param>
/// <param name="KeyPattern">Its two preference keys, with "#" for the side's number.</param>
/// <param name="Count">How many of the category's items, from the first, it draws from.</param>
/// <param name="OnVideo">The option that costs a video. The other is always free.</param>
public sealed record LeftRightStep(string Name, Category Category, string KeyPattern, int Count, string Prompt, Side? OnVideo = null)
{
    /// <summary>The steps before the ad break; the rest are makeup.</summary>
    public const int DressUpCount = 6;

    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<LeftRightStep> All { get; } =
    [
        new("HairSP", Category.Hair, "Hair#LF", 29, "Which hairstyle?"),
        new("DressSP", Category.Dress, "Dress#LR", 59, "Which dress?", Side.Right),
        new("ShoesSP", Category.Shoes, "Shoes#LR", 37, "Which shoes?"),
        new("BagSP", Category.Bag, "Bag#LR", 25, "Which bag?", Side.Left),
        new("NecklaceSP", Category.Necklace, "Necklace#LR", 14, "Which necklace?"),
        new("EarringSP", Category.Earring, "Earring#LR", 13, "Which earrings?", Side.Right),
        new("LipstickSP", Category.Lipstick, "Lip#LR", 24, "Which lipstick?"),
        new("BlushonSP", Category.Blush, "Blush#LR", 24, "Which blush?"),
        new("EyeShadeSP", Category.EyeShade, "EyeShade#LR", 24, "Which eye shade?"),
        new("EyeBrowSP", Category.Eyebrow, "EyeBrow#LR", 15, "Which eyebrows?"),
        new("EyelashSP", Category.Eyelash, "EyeLashe#LR", 29, "Which eyelashes?"),
        new("LenseSP", Category.Lens, "Lense#LR", 24, "Which lenses?"),
    ];

    public bool IsMakeup => Category >= Category.Lipstick;

    /// <summary>Draws two different items, neither of them the one that its side offered last time.</summary>
    public void Draw(RandomSource random, PreferenceStore prefs)
    {
        var left = random.AvoidingLast(prefs, Key(Side.Left), Count);
        random.AvoidingLast(prefs, Key(Side.Right), Count, alsoAvoid: left);
    }

    public WardrobeItem Offered(PreferenceStore prefs, Side side) => DecoreConfig.Wearables[Category][prefs.GetInt(Key(side))];

    private string Key(Side side) => KeyPattern.Replace("#", $"{(int)side}", StringComparison.Ordinal);
}
