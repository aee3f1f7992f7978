using SkiaSharp;

namespace Marigold;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The surface to draw the next frame on, and its size in pixels; null if there is none just now.</summary>
    (SKSurface Surface, SKSizeI Size)? Acquire();

    void Present();
}
