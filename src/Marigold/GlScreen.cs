using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    /// <summary>What OpenGL's renderer is called where it draws on the CPU, as a virtual machine's or a remote session's does.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader"];

    /// <summary>The graphics card keeps this many windows' worth of textures of its own, such as layers and uploads; the rasters on it are the renderer's to bound.</summary>
    private const long CachedWindows = 3;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlScreen(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
    }

    /// <summary>Null if OpenGL cannot be had on this window, or is drawn in software there and that is not wanted.</summary>
    /// <param name="renderer">What draws for OpenGL, as the driver names it; empty where no context could be made.</param>
    public static GlScreen? TryCreate(SDL_Window* window, bool softwareToo, out string renderer)
    {
        var screen = new GlScreen(window);
        if (screen.context is not null)
        {
            if (SDL_GL_GetProcAddress("glGetString") is var getString && getString != 0)
                screen.Renderer = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(RendererName)) ?? "";

            // Skia's own set-up is most of what making a screen costs, so a renderer that will not be used is not given one.
            if (softwareToo || !screen.InSoftware)
            {
                // GLX answers for any name at all, and Skia would call the EGL functions it seems to have.
                screen.functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
                screen.gpu = screen.functions is null ? null : GRContext.CreateGl(screen.functions);
            }
        }
        renderer = screen.Renderer;
        if (screen.gpu is null || screen.Acquire() is null)
        {
            screen.Dispose();
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return screen;
    }

    /// <summary>What draws for OpenGL, as the driver names it.</summary>
    private string Renderer { get; set; } = "";

    /// <summary>Whether OpenGL is itself drawn on the CPU, which then draws faster without it.</summary>
    private bool InSoftware => IsSoftware(Renderer);

    public static bool IsSoftware(string renderer) => SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public (SKSurface Surface, SKSizeI Size)? Acquire()
    {
        int width, height, stencilBits;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits);
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            gpu?.SetResourceCacheLimit(CachedWindows * width * height * sizeof(uint));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface is null ? null : (surface, new SKSizeI(width, height));
    }

    /// <summary>What a swap leaves in the buffer to draw on next is not to be relied on.</summary>
    public bool KeepsPicture => false;

    public void Present(SKRectI area)
    {
        gpu?.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
