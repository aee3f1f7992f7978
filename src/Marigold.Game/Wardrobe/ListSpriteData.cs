namespace Marigold.Game.Wardrobe;

/// <summary>The items of one category, in list order.</summary>
public sealed record ListSpriteData(IReadOnlyList<WardrobeItem> sprites);
