using SkiaSharp;

namespace Marigold.Game.MiniGames.Cake;

/// <summary>One kind of layer and its tiles. All layers are drawn in place on the same three tiers, so any of them stack.</summary>
/// <param name="Icon">The part of the cake's drawing that a tile shows.</param>
/// <param name="Drop">How far above its place a new layer appears.</param>
public sealed record CakeStep(string Name, string Title, Sfx Sound, SKRect Icon, float Drop, Ease Landing, string[] Tiles)
{
    /// <summary>In the order of making, which is also from back to front.</summary>
    public static IReadOnlyList<CakeStep> All { get; } =
    [
        new("Base", "Bake the base", Sfx.Thud, SKRect.Create(-265, -600, 530, 360), 2.4f, Ease.OutBounce,
            ["vanilla-quilt", "chocolate-fudge", "rose-ruffles", "saffron-paisley", "peacock-marble", "berry-sponge", "pistachio-jali", "red-velvet"]),
        new("Icing", "Pour the icing", Sfx.Cream, SKRect.Create(-175, -735, 350, 238), 0.9f, Ease.OutCubic,
            ["chocolate-drip", "whipped-cream", "strawberry-glaze", "gold-drip", "mint-petals", "ruby-arches", "sugar-drapes", "kesar-rabri"]),
        new("Piping", "Pipe the trim", Sfx.Squeeze, SKRect.Create(-125, -102, 250, 170), 0.4f, Ease.OutCubic,
            ["pearl-strings", "golden-mehndi", "pink-rosettes", "cocoa-truffles", "laddoo-border", "royal-lace", "kundan-jewels", "cream-shells"]),
        new("Flowers", "Add the flowers", Sfx.Sparkle, SKRect.Create(-345, -318, 265, 180), 1.2f, Ease.OutBack,
            ["rose-cascade", "marigold-garlands", "blush-peonies", "lavender-daisies", "orchid-trail", "jasmine-strings", "berry-blossom", "lotus-pond"]),
        new("Topper", "Crown the cake", Sfx.Chime, SKRect.Create(-136, -992, 272, 428), 1.6f, Ease.OutBounce,
            ["indian-couple", "bride-and-groom", "royal-peacock", "swans", "festive-elephant", "wedding-rings", "golden-kalash", "jewelled-crown", "macaron-tower"]),
    ];

    /// <summary>The resource path that a tile's name completes.</summary>
    public string Path => $"cake/{Name.ToLowerInvariant()}/";

    public bool IsLast => this == All[^1];
}
