using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>
/// The margins of a window that is not 9:16. They show the scene's backdrop reflected outward from each edge of the view, stretched where a
/// margin is wider than the view, then softened and dimmed, so that the view stands in its own place rather than between flat bars.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>The margins are painted at this fraction of the window's pixels; being soft, they lose nothing by it.</summary>
    private const int MarginShrink = 4;

    /// <summary>The blur, in the shrunk pixels.</summary>
    private const float MarginSoftness = 6;


    /// <summary>While the backdrop moves or fades, the margins follow it every this many frames; soft and dim, they need no more.</summary>
    private const int MarginFollowFrames = 3;

    private static readonly SKColorFilter MarginDimming = SKColorFilter.CreateColorMatrix(Dimming(brightness: 0.4f, saturation: 0.7f));

    private static readonly SKPaint ShadowPaint = new() { Color = SKColors.Black.WithAlpha(170) };
    private readonly SKPaint marginPaint = new() { ImageFilter = SKImageFilter.CreateBlur(MarginSoftness, MarginSoftness, SKShaderTileMode.Clamp), ColorFilter = MarginDimming };
    private SKSurface? marginSharp, marginSoft, marginFull;
    private SKImage? margins;
    private SKSizeI marginSize;
    private GRContext? marginCard;
    private int marginKey, marginAge;
    private bool marginsShown;

    /// <summary>Paints the margins again where they are due, for a window of this size. True if they look different now.</summary>
    private bool RefreshMargins(SKRectI window, GRContext? card)
    {
        var wasShown = marginsShown;
        var view = viewport.Pixels;
        var key = window.Width <= 0 || window.Height <= 0 || view.Contains(window) ? 0 : MarginKey();
        marginsShown = key != 0;
        if (!marginsShown)
            return wasShown;

        // However still the backdrop stands, the margins are painted again a few times after it settles, to take in sharper rasters.
        marginAge = Math.Min(marginAge + 1, 1000);
        if (!Prepared(window.Size, card) && (key == marginKey || (marginAge < MarginFollowFrames && !context.WantsExact)) && marginAge is not (10 or 40 or 120))
            return !wasShown;
        PaintMargins(window.Size, view);
        (marginAge, marginKey) = (key == marginKey ? marginAge : 0, key);
        return true;
    }

    private void DrawMargins(SKCanvas canvas)
    {
        if (!marginsShown || margins is null)
            return;

        // Painted at the window's size, they are copied pixel for pixel, which costs next to nothing even without a graphics card.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport.Pixels, SKClipOperation.Difference);
        canvas.DrawImage(margins, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>Sums up where the backdrops stand and how they look, or 0 when the scene has none in sight.</summary>
    private int MarginKey()
    {
        var key = new HashCode();
        var any = false;
        foreach (ref readonly var entry in list.Entries)
        {
            if (!entry.FillsMargins || entry.Graphic is not { Destroyed: false } graphic || entry.Alpha < DrawList.Invisible)
                continue;
            any = true;
            key.Add(graphic);
            key.Add(entry.World);
            key.Add(entry.Alpha);
        }
        return any ? key.ToHashCode() | 1 : 0;
    }

    /// <summary>Makes the surfaces for a window of this size. True if they are new, and so empty.</summary>
    private bool Prepared(SKSizeI window, GRContext? card)
    {
        var size = new SKSizeI(Math.Max(1, window.Width / MarginShrink), Math.Max(1, window.Height / MarginShrink));
        if (marginSharp is not null && size == marginSize && card == marginCard)
            return false;
        DisposeMargins();
        var info = new SKImageInfo(size.Width, size.Height, card is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
        (marginSize, marginCard) = (size, card);
        marginSharp = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
        marginSoft = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
        // They are opaque, and an image that says so is copied rather than blended.
        var full = info.WithSize(window.Width, window.Height).WithAlphaType(SKAlphaType.Opaque);
        marginFull = card is null ? SKSurface.Create(full) : SKSurface.Create(card, budgeted: true, full);
        return true;
    }

    private void PaintMargins(SKSizeI window, SKRectI view)
    {
        if (marginSharp is null || marginSoft is null || marginFull is null)
            return;
        var sharp = marginSharp.Canvas;
        Clear(sharp);
        var (width, height) = ((float)window.Width, (float)window.Height);
        var (left, top, right, bottom) = ((float)view.Left, (float)view.Top, (float)view.Right, (float)view.Bottom);
        var (across, down) = ((float)view.Width, (float)view.Height);

        // Each margin mirrors the view at its edge and stretches it, along the other axis, across the whole window.
        Reflect(SKRect.Create(0, 0, left, height), Matrix3x2.CreateScale(-Stretch(left, across), height / down) * Matrix3x2.CreateTranslation(left, 0));
        Reflect(SKRect.Create(right, 0, width - right, height), Matrix3x2.CreateScale(-Stretch(width - right, across), height / down) * Matrix3x2.CreateTranslation(right + across * Stretch(width - right, across), 0));
        Reflect(SKRect.Create(left, 0, across, top), Matrix3x2.CreateScale(width / across, -Stretch(top, down)) * Matrix3x2.CreateTranslation(0, top));
        Reflect(SKRect.Create(left, bottom, across, height - bottom), Matrix3x2.CreateScale(width / across, -Stretch(height - bottom, down)) * Matrix3x2.CreateTranslation(0, bottom + down * Stretch(height - bottom, down)));

        // The view casts a shadow on the margins as the blur spreads it.
        sharp.DrawRect(SKRect.Create(left / MarginShrink, top / MarginShrink, across / MarginShrink, down / MarginShrink), ShadowPaint);

        var soft = marginSoft.Canvas;
        Clear(soft);
        marginSharp.Draw(soft, 0, 0, marginPaint);

        var full = marginFull.Canvas;
        using (var small = marginSoft.Snapshot())
            full.DrawImage(small, SKRect.Create(width, height), DrawContext.Smooth);
        margins?.Dispose();
        margins = marginFull.Snapshot();

        void Reflect(SKRect margin, Matrix3x2 fromView)
        {
            if (margin.Width <= 0 || margin.Height <= 0)
                return;
            var shrink = Matrix3x2.CreateScale(1f / MarginShrink);
            var toMargin = Matrix3x2.CreateTranslation(-left, -top) * fromView * shrink;
            sharp.Save();
            sharp.ResetMatrix();
            sharp.ClipRect(SKRect.Inflate(SKRect.Create(margin.Left / MarginShrink, margin.Top / MarginShrink, margin.Width / MarginShrink, margin.Height / MarginShrink), 1, 1));
            (context.Canvas, context.Card) = (sharp, marginCard);
            foreach (ref readonly var entry in list.Entries)
            {
                if (!entry.FillsMargins || entry.Graphic is not { Destroyed: false } graphic || entry.Alpha < DrawList.Invisible)
                    continue;
                var entryContext = ContextFor(entry);
                entryContext.ToDevice *= toMargin;
                stage.Guard((graphic, entryContext), static job => job.graphic.Draw(job.entryContext));
            }
            sharp.Restore();
        }
    }

    /// <summary>How much the view must be stretched, away from its edge, to fill a margin this wide.</summary>
    private static float Stretch(float margin, float view) => MathF.Max(1, margin / view);

    private static float[] Dimming(float brightness, float saturation)
    {
        var (r, g, b) = (0.2126f * (1 - saturation), 0.7152f * (1 - saturation), 0.0722f * (1 - saturation));
        return
        [
            (r + saturation) * brightness, g * brightness, b * brightness, 0, 0,
            r * brightness, (g + saturation) * brightness, b * brightness, 0, 0,
            r * brightness, g * brightness, (b + saturation) * brightness, 0, 0,
            0, 0, 0, 1, 0,
        ];
    }

    private void DisposeMargins()
    {
        margins?.Dispose();
        marginSharp?.Dispose();
        marginSoft?.Dispose();
        marginFull?.Dispose();
        (margins, marginSharp, marginSoft, marginFull) = (null, null, null, null);
    }
}
