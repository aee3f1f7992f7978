using SkiaSharp;

namespace Marigold;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The surface to draw the next frame on, and its size in pixels; null if there is none just now.</summary>
    (SKSurface Surface, SKSizeI Size)? Acquire();

    /// <summary>Whether the surface still holds the last picture drawn on it when it is next acquired.</summary>
    bool KeepsPicture { get; }

    /// <summary>Puts the surface on screen, where only the area has been drawn again since the last time.</summary>
    void Present(SKRectI area);
}
