using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>
/// Stands in for a layer of the canvas, on a surface of the window's size that is kept from frame to frame, so that drawing through it makes
/// no new bitmap each time. It is drawn on as a layer is: clear, clipped only to its bounds, in pixels that start at its corner.
/// </summary>
internal sealed class KeptLayer : IDisposable
{
    private SKSurface? surface;
    private SKBitmap? pixels;
    private SKImage? image;
    private SKSizeI size;
    private GRContext? card;
    private SKRectI bounds;
    private SKCanvas? under;
    private Vector2 underOrigin;

    /// <summary>Starts the layer over the bounds, in the pixels of the context's canvas, and has the context draw on it.</summary>
    public void Begin(DrawContext context, SKRectI over, SKSizeI window)
    {
        var onto = context.Canvas;
        var wanted = onto.Context as GRContext;
        if (surface is null || size != window || card != wanted)
        {
            Dispose();
            var info = new SKImageInfo(window.Width, window.Height, wanted is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
            (size, card) = (window, wanted);
            if (wanted is null)
            {
                // An image that reads the surface's pixels as they stand, where a snapshot would have them copied at the next change.
                pixels = new SKBitmap(info);
                surface = SKSurface.Create(info, pixels.GetPixels(), pixels.RowBytes);
                image = SKImage.FromPixels(info, pixels.GetPixels(), pixels.RowBytes);
            }
            else
            {
                surface = SKSurface.Create(wanted, budgeted: true, info);
            }
        }
        (bounds, under, underOrigin) = (over, onto, context.Origin);
        var layer = surface.Canvas;
        layer.RestoreToCount(1);
        layer.ResetMatrix();
        layer.Save();
        layer.ClipRect(SKRect.Create(over.Width, over.Height));
        layer.Clear(SKColors.Transparent);
        (context.Canvas, context.Origin) = (layer, underOrigin + new Vector2(over.Left, over.Top));
    }

    /// <summary>Lays what was drawn down on the canvas under it, through that canvas's clip, as a layer is when it is restored.</summary>
    public void End(DrawContext context)
    {
        if (surface is null || under is not { } onto)
            return;
        surface.Canvas.RestoreToCount(1);
        (context.Canvas, context.Origin, under) = (onto, underOrigin, null);
        onto.Save();
        onto.ResetMatrix();
        onto.ClipRect(bounds);
        if (image is not null)
            onto.DrawImage(image, bounds.Left, bounds.Top, SKSamplingOptions.Default);
        else
            surface.Draw(onto, bounds.Left, bounds.Top, null);
        onto.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        (image, surface, pixels) = (null, null, null);
    }
}
