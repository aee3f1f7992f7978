using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold;

/// <summary>
/// Draws on the CPU: straight into the window's surface where that has Skia's layout of pixels, and otherwise into a bitmap of its own that
/// each frame is copied from, in whatever format the window's surface has.
/// </summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? pixels;
    private SKSurface? surface;
    private SDL_Surface* drawnOn;
    private nint drawnPixels;

    /// <summary>SDL's name for the layout of Skia's pixels on this machine.</summary>
    public static SDL_PixelFormat PixelFormat =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>The same layout with the alpha byte unused, as a window's surface often has it; every picture drawn is opaque.</summary>
    private static SDL_PixelFormat OpaqueFormat =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    /// <summary>The window's surface keeps its pixels between frames, and so does a bitmap of the screen's own.</summary>
    public bool KeepsPicture => true;

    public (SKSurface Surface, SKSizeI Size)? Acquire()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || shown->w == 0 || shown->h == 0)
            return null;
        var size = new SKSizeI(shown->w, shown->h);
        var direct = shown->format == PixelFormat || shown->format == OpaqueFormat;
        if (surface is null || shown != drawnOn || shown->pixels != drawnPixels || (direct ? pixels is not null : pixels?.Info.Size != size))
        {
            Dispose();
            drawnOn = shown;
            drawnPixels = shown->pixels;
            var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            pixels = direct ? null : new SKBitmap(info);
            surface = pixels is null ? SKSurface.Create(info, (nint)shown->pixels, shown->pitch) : SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }
        return surface is null ? null : (surface, size);
    }

    public void Present(SKRectI area)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || shown != drawnOn || shown->pixels != drawnPixels)
            return;
        if (pixels is not null)
        {
            if (pixels.Width != shown->w || pixels.Height != shown->h)
                return;
            SDL_ConvertPixels(shown->w, shown->h, PixelFormat, pixels.GetPixels(), pixels.RowBytes, shown->format, shown->pixels, shown->pitch);
        }
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    public void Dispose()
    {
        surface?.Dispose();
        pixels?.Dispose();
        (surface, pixels) = (null, null);
    }
}
