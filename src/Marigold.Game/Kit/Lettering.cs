/*
 * Builds a new text style on each call, pairing a default size that callers may override with
 * colours chosen for the background. Left and Right are chained onto a style to set its alignment.
 */
using SkiaSharp;

namespace Marigold.Game.Kit;

/// <summary>The interface's text styles.</summary>
public static class Lettering
{
    /// <summary>On ivory.</summary>
    public static TextStyle Heading(float size = 54) => new(size, Palette.Plum);

    /// <summary>On ivory.</summary>
    public static TextStyle Body(float size = 40) => new(size, Palette.Plum) { Bold = false };

    /// <summary>On plum.</summary>
    public static TextStyle Light(float size = 40) => new(size, Palette.Ivory);

    public static TextStyle OnScenery(float size = 44) => new(size, Palette.Ivory) { Outline = Palette.Plum };

    /// <summary>For scores and prizes, on anything.</summary>
    public static TextStyle Prize(float size = 64) => new(size, new SKColor(0xFF, 0xDC, 0x7E)) { Outline = Palette.Plum };

    /// <summary>
    /// The with expression copies the style, so Body().Left() keeps Body's size, colour and weight
    /// and changes only the alignment.
    /// </summary>
    public static TextStyle Left(this TextStyle style) => style with { Align = SKTextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = SKTextAlign.Right };
}
