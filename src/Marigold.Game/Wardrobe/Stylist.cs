namespace Marigold.Game.Wardrobe;

/// <summary>Draws the parts of a random look. It remembers its last picks under the prefix and the category's name, as in "VoteHair".</summary>
public sealed class Stylist(RandomSource random, PreferenceStore prefs, string keyPrefix)
{
    /// <summary>Any item but the one drawn last time. The pick is remembered by its place among those drawn from, which only serves to avoid it.</summary>
    public WardrobeItem Fresh(Category category)
    {
        var pool = Pool(category);
        return pool[random.AvoidingLast(prefs, keyPrefix + category, pool.Count)];
    }

    public WardrobeItem Any(Category category)
    {
        var pool = Pool(category);
        return pool[random.Below(pool.Count)];
    }

    private static IReadOnlyList<WardrobeItem> Pool(Category category) => DecoreConfig.Wearables.RandomLooks(category);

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
