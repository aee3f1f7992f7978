using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold;

/// <summary>Draws on the CPU, and copies each frame into the window's surface in whatever format that has.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? pixels;
    private SKSurface? surface;

    /// <summary>SDL's name for the layout of Skia's pixels on this machine.</summary>
    public static SDL_PixelFormat PixelFormat =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public (SKSurface Surface, SKSizeI Size)? Acquire()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || shown->w == 0 || shown->h == 0)
            return null;
        var size = new SKSizeI(shown->w, shown->h);
        if (surface is null || pixels?.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height);
            surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }
        return (surface, size);
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || pixels is null || pixels.Width != shown->w || pixels.Height != shown->h)
            return;
        SDL_ConvertPixels(shown->w, shown->h, PixelFormat, pixels.GetPixels(), pixels.RowBytes, shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        pixels?.Dispose();
    }
}
