using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>What a raster shows: a sprite over an area of drawing space, at so many pixels to the unit.</summary>
/// <param name="Area">The sprite's view, or for a sliced sprite the rectangle it is stretched to.</param>
/// <param name="Region">The pixels to draw. The grid starts at the drawing's origin, so that layers of one figure line up exactly.</param>
internal readonly record struct RasterKey(Sprite Sprite, SKRect Area, Vector2 Density, SKRectI Region)
{
    /// <summary>Densities are multiples of one over this, which makes them exact for every 9:16 window.</summary>
    private const float DensitySteps = 7680;

    public long Pixels => (long)Region.Width * Region.Height;

    public static RasterKey For(Sprite sprite, SKRect area, Vector2 density, SKRect? only = null)
    {
        const float Slack = 0.01f;
        density = Vector2.Max(Vector2.Round(density * DensitySteps), Vector2.One) / DensitySteps;
        var pixels = (only is { } part ? SKRect.Intersect(area, part) : area).Transformed(Matrix3x2.CreateScale(density));
        pixels.Inflate(-Slack, -Slack);
        return new(sprite, area, density, SKRectI.Ceiling(pixels, outwards: true));
    }

    // Spelled out because Skia's structs box when they are hashed, and keys are looked up in every frame.
    public override int GetHashCode() => HashCode.Combine(Sprite, Density, Region.Left, Region.Top, Region.Right, Region.Bottom);
}
