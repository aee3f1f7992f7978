/*
 * Fits a 9:16 area into a window and maps between its pixels and world units, with the world's
 * origin at the area's centre and y pointing up.
 */
using System.Numerics;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The largest 9:16 area of whole pixels in the middle of a window.</summary>
public readonly record struct Viewport(SKRectI Pixels)
{
    public float PixelsPerUnit => Pixels.Height / Stage.ViewSize.Y;

    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(Pixels.Left + Pixels.Width / 2f, Pixels.Top + Pixels.Height / 2f);

    public static Viewport Within(int width, int height)
    {
        // A window of 1000 by 1600 gives step 100, so 900 by 1600 pixels from left 50. The minimum
        // of 1 keeps the height, and so the divisor in ToWorld, from being zero in a tiny window.
        var step = Math.Max(1, Math.Min(width / 9, height / 16));
        return new(SKRectI.Create((width - step * 9) / 2, (height - step * 16) / 2, step * 9, step * 16));
    }

    public Vector2 ToWorld(Vector2 pixel) => (pixel - WorldToPixels.Translation) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
