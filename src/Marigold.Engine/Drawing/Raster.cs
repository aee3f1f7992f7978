using System.Runtime.InteropServices;
using Serilog;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>A sprite turned into pixels by a background thread, trimmed to what it covers.</summary>
/// <param name="allowance">That of the stage which ordered it.</param>
internal sealed class Raster(RasterKey key, ILogger log, PaintingAllowance allowance)
{
    private const uint Opaque = 0xFF000000;

    private volatile bool ready;
    private int claimed;

    public RasterKey Key { get; } = key;

    public PaintingAllowance Allowance { get; } = allowance;

    public bool Ready => ready;

    /// <summary>Null if the sprite draws nothing.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Where the image's top left pixel lies in the key's grid.</summary>
    public SKPointI Origin { get; private set; }

    public long LastUse { get; set; }

    public Urgency Urgency { get; set; }

    public bool Discarded { get; private set; }

    /// <summary>Whether the image is held by a graphics card rather than in memory.</summary>
    public bool OnCard { get; private set; }

    /// <summary>Moves the image onto the graphics card that draws it, so that its pixels are not kept twice. Main thread only.</summary>
    public SKImage? MoveTo(GRContext card)
    {
        if (ready && Image is { } pixels && !OnCard && pixels.ToTextureImage(card, mipmapped: false, budgeted: false) is { } texture)
        {
            pixels.Dispose();
            (Image, OnCard) = (texture, true);
        }
        return Image;
    }

    /// <summary>Does the work, unless another thread has taken it or it is no longer wanted.</summary>
    public void Produce()
    {
        if (Interlocked.Exchange(ref claimed, 1) == 1)
            return;
        try
        {
            if (Key.Region is { Width: > 0, Height: > 0 })
                Paint();
        }
        catch (Exception error)
        {
            log.Error("The drawing {Name} cannot be drawn: {Reason}", Key.Sprite.Name, error.Message);
        }
        ready = true;
    }

    /// <summary>Frees the pixels or calls the work off. False while a thread is at work on it.</summary>
    public bool TryDiscard()
    {
        if (!ready && Interlocked.Exchange(ref claimed, 1) == 1)
            return false;
        Image?.Dispose();
        (Image, Discarded) = (null, true);
        return true;
    }

    /// <summary>The four cuts of a nine-slice along one axis.</summary>
    private static float[] Cuts(float start, float end, float before, float after) => [start, start + before, end - after, end];

    private void Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Key.Region.Width, Key.Region.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-Key.Region.Left, -Key.Region.Top);
            if (Key.Sprite.Slice is { } borders)
            {
                PaintSliced(canvas, borders);
            }
            else
            {
                canvas.Scale(Key.Density.X, Key.Density.Y);
                canvas.ClipRect(Key.Area);
                Key.Sprite.Draw(canvas);
            }
        }
        if (!KeepCoveredPart(bitmap))
            bitmap.Dispose();
    }

    private void PaintSliced(SKCanvas canvas, SKRect borders)
    {
        var (view, area, density) = (Key.Sprite.View, Key.Area, Key.Density);
        var sideways = borders.Top + borders.Bottom == 0;
        var scale = MathF.Min(
            sideways ? area.Height / view.Height : MathF.Min(1, area.Height / (borders.Top + borders.Bottom)),
            area.Width / (borders.Left + borders.Right));

        // Cutting on whole pixels leaves no seams.
        var fromX = Cuts(view.Left, view.Right, borders.Left, borders.Right);
        var fromY = Cuts(view.Top, view.Bottom, borders.Top, borders.Bottom);
        var toX = Array.ConvertAll(Cuts(0, area.Width, borders.Left * scale, borders.Right * scale), x => MathF.Round(x * density.X));
        var toY = Array.ConvertAll(Cuts(0, area.Height, borders.Top * scale, borders.Bottom * scale), y => MathF.Round(y * density.Y));
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            if (MathF.Min(from.Width, from.Height) <= 0 || MathF.Min(to.Width, to.Height) <= 0)
                continue;
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            Key.Sprite.Draw(canvas);
            canvas.Restore();
        }
    }

    /// <summary>True if the image shares the bitmap's pixels, and disposes of it when done with them.</summary>
    private bool KeepCoveredPart(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var covered = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                covered = new(Math.Min(covered.Left, first), Math.Min(covered.Top, y), Math.Max(covered.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (covered.Width <= 0)
            return false;

        // A clear rim keeps edges smooth when the image is turned or scaled.
        covered.Inflate(1, 1);
        covered.Intersect(bitmap.Info.Rect);
        var alpha = pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(covered.Width, covered.Height, bitmap.ColorType, alpha);
        Origin = new(Key.Region.Left + covered.Left, Key.Region.Top + covered.Top);

        // Copying out a part that covers most of the bitmap would hold both for a moment, and save little.
        var shared = (long)covered.Width * covered.Height * 8 >= (long)bitmap.Width * bitmap.Height * 7;
        using var part = new SKPixmap(info, bitmap.GetAddress(covered.Left, covered.Top), bitmap.RowBytes);
        Image = shared ? SKImage.FromPixels(part, static (_, held) => ((SKBitmap)held).Dispose(), bitmap) : SKImage.FromPixelCopy(part);
        return shared && Image is not null;
    }
}
