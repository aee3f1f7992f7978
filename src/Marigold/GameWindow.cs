using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marigold.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold;

/// <summary>The native window, drawn with OpenGL where that works and on the CPU where it does not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const int TitleBarAllowance = 48;

    private readonly SDL_Window* window;
    private bool typing;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public GameWindow(string title, SKSizeI? size, DrawingChoice drawing)
    {
        StartVideo();
        var (width, height) = size is { } asked ? (asked.Width, asked.Height) : LargestFit();
        IScreen? screen = null;
        var fallback = "";
        if (drawing != DrawingChoice.Cpu)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            var gl = window is null ? null : GlScreen.TryCreate(window);
            fallback = gl is null ? $", as OpenGL is not available ({SDL_GetError()})"
                : gl.InSoftware && drawing == DrawingChoice.Best ? $", as OpenGL is drawn in software here ({gl.Renderer}), which is slower"
                : $" ({gl.Renderer})";
            screen = gl is { InSoftware: false } || drawing == DrawingChoice.OpenGl ? gl : null;
            if (screen is null)
            {
                gl?.Dispose();
                SDL_DestroyWindow(window);
            }
        }
        if (screen is null)
        {
            // Left to itself, SDL would put even this surface on screen through OpenGL.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = SDL_CreateWindow(title, width, height, Flags);
            screen = window is null ? throw new NoDisplayException(SDL_GetError()) : new CpuScreen(window);
        }
        Screen = screen;
        Description = $"{width}x{height}, drawn {(screen is GlScreen ? "with OpenGL" : "on the CPU")}{fallback}";
        SDL_SetWindowMinimumSize(window, 90, 160);
    }

    public IScreen Screen { get; }

    /// <summary>Its size and how it is drawn, for the log.</summary>
    public string Description { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1.0 / (mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    /// <summary>Brings the window up, in the game's own colour.</summary>
    public void Show()
    {
        SDL_ShowWindow(window);
        if (Screen.Acquire() is not var (surface, size))
            return;
        Renderer.Clear(surface.Canvas);
        Screen.Present(SKRectI.Create(size));
    }

    /// <summary>From the window's coordinates, which on a dense screen are coarser than its pixels.</summary>
    public Vector2 ToWorld(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return Viewport.Within(width, height).ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
    }

    /// <summary>Switches text events, and with them any input method, on or off.</summary>
    public void SetTyping(bool on)
    {
        if (on != typing)
            _ = on ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        typing = on;
    }

    /// <summary>Brings the window in front of the others, where the system lets a program do so. Any thread may ask.</summary>
    public void BringToFront() => SDL_RunOnMainThread(&Raise, (IntPtr)window, false);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, CpuScreen.PixelFormat, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Trying Wayland where there is none only prints complaints. A driver named in the environment still wins.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // With no display SDL falls back on drivers that show nothing, which is only right when they were asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoDisplayException("none was found");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Raise(IntPtr window)
    {
        SDL_RestoreWindow((SDL_Window*)window);
        SDL_RaiseWindow((SDL_Window*)window);
    }

    private static (int Width, int Height) LargestFit()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);
        var fit = Viewport.Within(usable.w, usable.h - TitleBarAllowance).Pixels;
        return (fit.Width, fit.Height);
    }
}
