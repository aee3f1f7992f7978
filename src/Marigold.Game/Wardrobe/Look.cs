/*
 * Describes what a bride wears without drawing it: With and Without return changed copies that
 * keep the skin tone, and Picture stacks the layers of FigureLayer.All into one image.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Marigold.Game.Wardrobe;

/// <summary>A skin tone and at most one item of each category.</summary>
public sealed record Look
{
    /// <summary>
    /// Two different items of one category throw here, whereas With replaces the earlier one.
    /// </summary>
    public Look(params IEnumerable<WardrobeItem> items) => Worn = items.ToImmutableDictionary(item => item.Category);

    /// <summary>
    /// Unless set, it is the catalogue's first tone, and reading that loads the catalogue if
    /// nothing has yet.
    /// </summary>
    public Colourway Skin { get; init; } = DecoreConfig.Wearables.Skins[0];

    public IEnumerable<WardrobeItem> Items => Worn.Values;

    private ImmutableDictionary<Category, WardrobeItem> Worn { get; init; }

    /// <summary>
    /// Null when nothing of the category is worn, which lets a layer fall back on its bare drawing.
    /// </summary>
    public WardrobeItem? this[Category category] => Worn.GetValueOrDefault(category);

    public Look With(WardrobeItem item) => this with { Worn = Worn.SetItem(item.Category, item) };

    /// <summary>
    /// Taking off a category that is not worn changes nothing and does not fail.
    /// </summary>
    public Look Without(Category category) => this with { Worn = Worn.Remove(category) };

    /// <summary>The look as one still picture.</summary>
    public Sprite Picture(string name, SKRect view, bool eyesOpen = true) => Sprite.Stack(name, view, FigureLayer.All
        .Where(layer => layer.EyesOpen is null || layer.EyesOpen == eyesOpen)
        .Select(layer => layer.SpriteFor(this))
        .Where(sprite => sprite?.View.IntersectsWith(view) == true));
}
