namespace Marigold.Game.Wardrobe;

/// <summary>One layer of the dressed figure.</summary>
/// <param name="Category">The category whose item it shows; null for a part of the bride herself.</param>
/// <param name="Group">The layer of the drawing to take.</param>
/// <param name="Bare">The drawing shown while no item is worn.</param>
/// <param name="EyesOpen">If set, the layer shows only while the eyes are open, or only while they are closed.</param>
public sealed record FigureLayer(Category? Category, string Group = "front", string? Bare = null, bool? EyesOpen = null)
{
    private const string Body = "figure/body";
    private const string Eyes = "figure/eyes";
    private const string PlainDress = "figure/plain-dress";
    private const string PlainHair = "figure/hair";
    private const string PlainShoes = "figure/shoes";

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<FigureLayer> All { get; } =
    [
        new(Wardrobe.Category.Dress, "back", PlainDress),
        new(Wardrobe.Category.Hair, "back", PlainHair),
        new(Wardrobe.Category.Shoes, "back", PlainShoes),
        new(null, "body", Body),
        new(Wardrobe.Category.Shoes, Bare: PlainShoes),
        new(Wardrobe.Category.Dress, Bare: PlainDress),
        new(Wardrobe.Category.Bag),
        new(null, "arms", Body),
        new(Wardrobe.Category.Dress, "over", PlainDress),
        new(Wardrobe.Category.Bracelet),
        new(Wardrobe.Category.Necklace),
        new(null, Bare: "figure/head"),
        new(Wardrobe.Category.Blush),
        new(Wardrobe.Category.EyeShade),
        new(null, "closed", Eyes, EyesOpen: false),
        new(null, "white", Eyes, EyesOpen: true),
        new(Wardrobe.Category.Lens, "iris", Eyes, EyesOpen: true),
        new(null, "lids", Eyes, EyesOpen: true),
        new(Wardrobe.Category.Liner, EyesOpen: true),
        new(Wardrobe.Category.Eyelash, EyesOpen: true),
        new(null, Bare: "figure/brows"),
        new(Wardrobe.Category.Eyebrow),
        new(null, Bare: "figure/lips"),
        new(Wardrobe.Category.Lipstick),
        new(Wardrobe.Category.Hair, Bare: PlainHair),
        new(Wardrobe.Category.Earring),
    ];

    public static IEnumerable<FigureLayer> Of(Category category) => All.Where(layer => layer.Category == category);

    /// <summary>What the layer shows of a look; null for nothing.</summary>
    public Sprite? SpriteFor(Look look)
    {
        var sprite = Category is { } category && look[category] is { } item
            ? category == Wardrobe.Category.Lens ? item.LoadSprite() : item.LoadSprite().Layer(Group)
            : Bare is null ? null : Sprite.Load(Bare).Layer(Group);
        return sprite?.Recoloured(look.Skin);
    }
}
