using SkiaSharp;

namespace Marigold.Game.Wardrobe;

/// <summary>Framings of the figure in her drawings' space: a hundred units to the world unit, origin at her pivot, y down.</summary>
public static class FigureViews
{
    public static SKRect Whole { get; } = SKRect.Create(-450, -950, 900, 1900);

    public static SKRect Bust { get; } = SKRect.Create(-240, -910, 480, 480);

    public static SKRect Face { get; } = SKRect.Create(-170, -880, 340, 340);

    /// <summary>The close-up that shows a kind of makeup best.</summary>
    public static SKRect? FeatureOf(Category category) => category switch
    {
        Category.Lipstick => SKRect.Create(-35, -656, 70, 70),
        Category.Lens => SKRect.Create(15, -718, 64, 64),
        Category.Eyebrow => SKRect.Create(10, -762, 80, 80),
        Category.Blush => SKRect.Create(-92, -694, 72, 72),
        Category.EyeShade or Category.Liner => SKRect.Create(14, -728, 76, 76),

        // The outer half of the eye, where one set of lashes differs most from another.
        Category.Eyelash => SKRect.Create(28, -722, 64, 64),
        _ => null,
    };
}
