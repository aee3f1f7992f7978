using System.Numerics;
using System.Runtime.InteropServices;
using Marigold.Engine.Drawing;
using SkiaSharp;

namespace Marigold.Engine.Painting;

/// <summary>A bitmap that game code paints on, shown stretched over its object's rectangle.</summary>
public sealed class PaintSurface : Graphic
{
    /// <summary>Keeps fine lines from breaking up when the surface shows at a fraction of its size.</summary>
    private static readonly SKSamplingOptions Averaged = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private SKImage? shown;
    private int edits;

    public PaintSurface(int width, int height)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height));
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>True until it is painted on, and again once it is cleared.</summary>
    public bool Blank { get; private set; } = true;

    /// <summary>The premultiplied pixels, row by row from the top, with alpha in the high byte.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The canvas to paint on, in pixels from the top left. Ask anew for each change, so that it is shown.</summary>
    public SKCanvas Edit()
    {
        shown?.Dispose();
        (shown, Blank) = (null, false);
        edits++;
        return canvas;
    }

    /// <summary>The pixels to write to directly. Ask anew for each change, so that it is shown.</summary>
    public Span<uint> EditPixels()
    {
        Edit();
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
    }

    public void Clear()
    {
        Edit().Clear();
        Blank = true;
    }

    /// <summary>The surface as an image that shares its pixels; good until the next edit.</summary>
    public SKImage AsImage() => shown ??= SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

    public Vector2 ToPixels(Vector2 world)
    {
        var fraction = (Node.ToLocal(world) - Node.Corner) / Node.Size;
        return new(fraction.X * Width, (1 - fraction.Y) * Height);
    }

    internal override void AddLook(ref HashCode look, DrawContext context) => look.Add((Blank, edits, Node.Rect()));

    internal override SKRect? Reach(DrawContext context) => Node.Rect().Transformed(context.ToDevice);

    protected internal override void Draw(DrawContext context)
    {
        if (Blank)
            return;
        context.Canvas.Translate(Node.Corner.X, Node.Corner.Y + Node.Size.Y);
        context.Canvas.Scale(Node.Size.X / Width, -Node.Size.Y / Height);
        var tiny = Node.Size.X * context.Density.X < Width * 0.4f;
        context.Canvas.DrawImage(AsImage(), 0, 0, tiny ? Averaged : DrawContext.Smooth, context.ImagePaint());
    }

    protected override void OnDestroy()
    {
        shown?.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }
}
