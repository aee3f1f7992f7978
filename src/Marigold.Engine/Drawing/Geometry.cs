using System.Numerics;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Conversions between the scene's geometry and Skia's.</summary>
public static class Geometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The object's rectangle in its own space.</summary>
    public static SKRect Rect(this Node node) => SKRect.Create(node.Corner.X, node.Corner.Y, node.Size.X, node.Size.Y);

    /// <summary>The upright box round the object's rectangle after a transform.</summary>
    public static SKRect Bounds(Node node, Matrix3x2 transform) => node.Rect().Transformed(transform);

    public static SKRect Transformed(this SKRect rect, Matrix3x2 m)
    {
        var middle = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), m);
        var half = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
        return new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }
}
