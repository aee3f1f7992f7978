using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>What a graphic draws with. Its paints carry the object's inherited opacity and greyness, and last until the next is asked for.</summary>
public sealed class DrawContext : IDisposable
{
    private static readonly SKColorFilter GrayFilter = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0.08f,
        0.3f, 0.59f, 0.11f, 0, 0.08f,
        0.3f, 0.59f, 0.11f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint paint = new();
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint grayPaint = new() { ColorFilter = GrayFilter };

    internal DrawContext(RasterCache rasters) => Rasters = rasters;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKCanvas Canvas { get; internal set; } = null!;

    internal RasterCache Rasters { get; }

    /// <summary>The graphics card that the canvas draws with, if it is not drawn in memory.</summary>
    internal GRContext? Card { get; set; }

    internal SKRectI Viewport { get; set; }

    /// <summary>From the object's space to the pixels of the canvas.</summary>
    internal Matrix3x2 ToDevice { get; set; }

    /// <summary>Pixels to the object's unit that its drawings should be made for.</summary>
    internal Vector2 Density { get; set; }

    internal float Alpha { get; set; }

    internal bool Gray { get; set; }

    /// <summary>Where the canvas's pixels start in the window's, as for a layer of it.</summary>
    internal Vector2 Origin { get; set; }

    /// <summary>Whether only rasters of the exact size will do, as for a screenshot.</summary>
    internal bool WantsExact { get; set; }

    public SKPaint Fill(SKColor color)
    {
        paint.IsAntialias = true;
        paint.Color = Faded(color);
        return paint;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        stroke.Color = Faded(color);
        stroke.StrokeWidth = width;
        return stroke;
    }

    public SKPaint ImagePaint(float alpha = 1)
    {
        var chosen = Gray ? grayPaint : paint;
        chosen.IsAntialias = false;
        chosen.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(Alpha * alpha, 0, 1)));
        return chosen;
    }

    /// <summary>What a fading clip holds is drawn on.</summary>
    internal KeptLayer FadeLayer { get; } = new();

    /// <summary>The flap of a folded sheet is drawn on.</summary>
    internal KeptLayer FlapLayer { get; } = new();

    public void Dispose()
    {
        FadeLayer.Dispose();
        FlapLayer.Dispose();
        paint.Dispose();
        stroke.Dispose();
        grayPaint.Dispose();
    }

    /// <summary>Draws a raster, given the transform from its drawing's space to the canvas.</summary>
    /// <param name="maySnap">Whether it may move up to half a pixel, to be copied sharply and quickly instead of filtered.</param>
    internal void DrawRaster(Raster raster, Matrix3x2 toDevice, bool maySnap, SKPaint with)
    {
        const float Tolerance = 0.3f;
        if ((Card is null || raster.OnCard ? raster.Image : raster.MoveTo(Card)) is not { } image)
            return;
        var m = Matrix3x2.CreateScale(Vector2.One / raster.Key.Density) * toDevice;
        var drift = (MathF.Abs(m.M11 - 1) + MathF.Abs(m.M12)) * image.Width + (MathF.Abs(m.M22 - 1) + MathF.Abs(m.M21)) * image.Height;
        var snap = maySnap && drift < Tolerance;

        // Rounding a little off centre keeps layers that share an origin together when it falls between two pixels.
        Place(snap ? Matrix3x2.CreateTranslation(Vector2.Round(m.Translation + new Vector2(0.013f))) : m);
        Canvas.DrawImage(image, raster.Origin.X, raster.Origin.Y, snap ? SKSamplingOptions.Default : Smooth, with);
    }

    /// <summary>The box on the canvas that <see cref="DrawRaster"/> covers with the raster, given the same transform.</summary>
    internal static SKRect? ReachOf(Raster raster, Matrix3x2 toDevice)
    {
        if (raster.Image is not { } image)
            return SKRect.Empty;

        // Snapping moves it by up to half a pixel, and filtering spreads it by one.
        var box = SKRect.Create(raster.Origin.X, raster.Origin.Y, image.Width, image.Height).Transformed(Matrix3x2.CreateScale(Vector2.One / raster.Key.Density) * toDevice);
        return SKRect.Inflate(box, 1.5f, 1.5f);
    }

    /// <summary>Sets the canvas's matrix to the transform to the window's pixels.</summary>
    internal void Place(Matrix3x2 toWindow) => Canvas.SetMatrix((Origin == Vector2.Zero ? toWindow : toWindow * Matrix3x2.CreateTranslation(-Origin)).ToSkia());

    private SKColor Faded(SKColor color)
    {
        var level = (byte)(0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue);
        return (Gray ? new SKColor(level, level, level) : color).WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(Alpha, 0, 1)));
    }
}
