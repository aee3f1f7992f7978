namespace Marigold.Game.Wardrobe;

/// <summary>Draws the parts of a random look. It remembers its last picks under the prefix and the category's name, as in "VoteHair".</summary>
public sealed class Stylist(RandomSource random, PreferenceStore prefs, string keyPrefix)
{
    private const int DressRange = 59;

    /// <summary>How many of a category's items, from the first, random looks are drawn from.</summary>
    public static int Range(Category category) => category == Category.Dress ? DressRange : DecoreConfig.Wearables[category].Count;

    /// <summary>Any item but the one drawn last time.</summary>
    public WardrobeItem Fresh(Category category) => DecoreConfig.Wearables[category][random.AvoidingLast(prefs, keyPrefix + category, Range(category))];

    public WardrobeItem Any(Category category) => DecoreConfig.Wearables[category][random.Below(Range(category))];

    /// <summary>Fresh hair, shoes, bracelet and bag, and a fresh necklace and earrings in every second look or so.</summary>
    public List<WardrobeItem> Accessories()
    {
        List<WardrobeItem> items = [Fresh(Category.Hair), Fresh(Category.Shoes)];
        if (random.Below(2) == 1)
            items.Add(Fresh(Category.Necklace));
        if (random.Below(2) == 0)
            items.Add(Fresh(Category.Earring));
        return [.. items, Fresh(Category.Bracelet), Fresh(Category.Bag)];
    }

    /// <summary>One item of each kind of makeup but liner.</summary>
    public List<WardrobeItem> Makeup() =>
        [Any(Category.Lens), Any(Category.Lipstick), Any(Category.Eyelash), Any(Category.Blush), Any(Category.Eyebrow), Any(Category.EyeShade)];
}
