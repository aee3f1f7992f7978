using System.Numerics;
using Marigold.Engine.Drawing;
using SkiaSharp;

namespace Marigold.Engine.Painting;

// Strokes and stamps. Points come in world units and are kept in canvas pixels.
public sealed partial class RenderTexturePainter
{
    private Vector2? lastPoint;
    private int colourIndex = 1;
    private float colourTime;

    /// <summary>Raised for every step of a vector stroke that lands on the canvas.</summary>
    public event Action? Painted;

    /// <summary>Whether a stroke is a band with round ends; if not, it is a row of stamps of <see cref="penTex"/>.</summary>
    public bool useVectorGraphic { get; init; } = true;

    public SKImage? penTex { get; set; }

    public SKColor penColor { get; set; } = SKColors.Red;

    /// <summary>Scales <see cref="penTex"/>; without one, it is the pen's radius in pixels.</summary>
    public float brushScale { get; set; } = 1;

    /// <summary>How many pixels a vector stroke's edge is blurred by.</summary>
    public float Feather { get; init; }

    /// <summary>The distance between stamps, as a fraction of their size.</summary>
    public float drawLerpDamp { get; init; } = 0.02f;

    public IReadOnlyList<SKColor> paintColorful { get; init; } = [SKColors.Red, SKColors.Lime];

    /// <summary>Colours of the cycle passed in a second.</summary>
    public float colorChangeRate { get; init; } = 1;

    /// <summary>Carries the stroke on to the point. The first call of a stroke only puts the pen down.</summary>
    /// <param name="drawOutside">Whether a step that misses the canvas still counts as painting.</param>
    public void Drawing(Vector2 worldPoint, bool drawOutside = false)
    {
        if (surface is null)
            return;
        var current = surface.ToPixels(worldPoint);
        var previous = lastPoint ?? current;
        lastPoint = current;
        if (paintType == PaintType.DrawColorfulLine)
            CycleColour();
        if (current == previous)
            return;
        if (useVectorGraphic)
            VectorGraphicDraw(current, previous, drawOutside);
        else if (penTex is not null)
            LerpDraw(current, previous, penTex);
    }

    public void EndDraw() => lastPoint = null;

    /// <summary>One stamp of a texture, or of the pen's, centred on the point.</summary>
    public void ClickDraw(Vector2 worldPoint, SKImage? pen = null, float penScale = 1)
    {
        if (surface is null || (pen ?? penTex) is not { } shape)
            return;
        Stamp(shape, surface.ToPixels(worldPoint), new Vector2(shape.Width, shape.Height) * penScale);
        ApplyMask();
    }

    /// <summary>Whether any part of the segment lies in the box, so that a stroke that leaps right across still counts.</summary>
    private static bool Intersect(Vector2 from, Vector2 to, SKRect box)
    {
        var (middle, half) = ((from + to) / 2 - new Vector2(box.MidX, box.MidY), (to - from) / 2);
        var (reach, extent) = (Vector2.Abs(half), new Vector2(box.Width, box.Height) / 2);
        return MathF.Abs(middle.X) < extent.X + reach.X
            && MathF.Abs(middle.Y) < extent.Y + reach.Y
            && MathF.Abs(middle.X * half.Y - middle.Y * half.X) <= extent.X * reach.Y + extent.Y * reach.X;
    }

    private void VectorGraphicDraw(Vector2 current, Vector2 previous, bool drawOutside)
    {
        var radius = brushScale * (penTex?.Width / 2f ?? 1);
        if (!drawOutside && !Intersect(previous, current, SKRect.Inflate(Bounds, radius, radius)))
            return;
        using var ink = CreateInk();
        using var blur = Feather > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Feather) : null;
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 2 * radius, MaskFilter = blur };

        // Replacing, not covering: sheer ink does not build up, and old paint goes even where the new texture has none.
        (pen.Shader, pen.BlendMode) = (ink, isErase ? SKBlendMode.Clear : SKBlendMode.Src);
        surface!.Edit().DrawLine(previous.X, previous.Y, current.X, current.Y, pen);
        ApplyMask();
        Painted?.Invoke();
    }

    private void LerpDraw(Vector2 current, Vector2 previous, SKImage shape)
    {
        var size = new Vector2(shape.Width, shape.Height) * brushScale;
        var (distance, step) = (Vector2.Distance(previous, current), drawLerpDamp * MathF.Min(size.X, size.Y));
        var stamps = step > 0 ? (int)MathF.Ceiling(distance / step) : 1;
        for (var i = 0; i < stamps; i++)
            Stamp(shape, Vector2.Lerp(previous, current, i * step / distance), size);
        ApplyMask();
    }

    private void Stamp(SKImage shape, Vector2 centre, Vector2 size)
    {
        var place = SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        var canvas = surface!.Edit();
        using var outline = Stretched(shape, place);
        using var stamp = new SKPaint { Shader = outline, BlendMode = SKBlendMode.DstOut };
        canvas.DrawRect(place, stamp);
        if (isErase)
            return;

        // The ink fills just the share of each pixel that the stamp has cleared.
        using var ink = CreateInk();
        using var shapedInk = SKShader.CreateCompose(ink, outline, SKBlendMode.DstIn);
        (stamp.Shader, stamp.BlendMode) = (shapedInk, SKBlendMode.Plus);
        canvas.DrawRect(place, stamp);
    }

    private SKShader CreateInk() => paintType != PaintType.Scribble ? SKShader.CreateColor(penColor)
        : sourceTexture is null ? SKShader.CreateColor(SKColors.Transparent)
        : Stretched(sourceTexture, Bounds);

    private static SKShader Stretched(SKImage image, SKRect over) => image.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        DrawContext.Smooth,
        SKMatrix.CreateScaleTranslation(over.Width / image.Width, over.Height / image.Height, over.Left, over.Top));

    private void CycleColour()
    {
        var step = Stage.DeltaSeconds * colorChangeRate;
        var (goal, share) = (paintColorful[colourIndex % paintColorful.Count], Math.Clamp(step, 0, 1));
        penColor = new(Mix(penColor.Red, goal.Red), Mix(penColor.Green, goal.Green), Mix(penColor.Blue, goal.Blue), Mix(penColor.Alpha, goal.Alpha));
        colourTime += step;
        if (colourTime > 1)
            (colourIndex, colourTime) = (colourIndex + 1, 0);

        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, share));
    }
}
