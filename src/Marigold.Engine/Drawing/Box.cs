/*
 * Paints a node's rectangle, and derives its reach and look from that same rectangle.
 */
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Fills its object's rectangle with one colour.</summary>
public sealed class Box(SKColor color, float cornerRadius = 0) : Graphic
{
    public SKColor Color { get; set; } = color;

    internal override void AddLook(ref HashCode look, DrawContext context) => look.Add((Color, cornerRadius, Node.Rect()));

    internal override SKRect? Reach(DrawContext context) => Node.Rect().Transformed(context.ToDevice);

    /// <summary>
    /// Rounded corners or a turned transform leave parts of the reach unpainted, so then no area is
    /// promised.
    /// </summary>
    internal override SKRect? Unbroken(DrawContext context) => cornerRadius > 0 || context.ToDevice.M12 != 0 ? Reach(context) : null;

    protected internal override void Draw(DrawContext context) =>
        context.Canvas.DrawRoundRect(Node.Rect(), cornerRadius, cornerRadius, context.Fill(Color));
}
