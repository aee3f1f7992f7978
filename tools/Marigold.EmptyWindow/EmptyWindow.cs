using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold.EmptyWindow;

/// <summary>
/// A window on the game's own stack that draws one gradient, frame after frame at the display's pace, and does nothing else:
/// the least that any game on this stack costs, against which the window bench measures the real one.
/// </summary>
public static unsafe class EmptyWindow
{
    public const string Name = "Marigold.EmptyWindow";

    /// <summary>Written to standard output, followed by the moment in UTC ticks, once the first frame has been presented.</summary>
    public const string FirstFrame = "First frame at ";

    private const uint Rgba8 = 0x8058;

    public static int Main(string[] args)
    {
        var (width, height) = args is [var size] && size.Split('x') is [var w, var h]
            ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
            : (540, 960);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"No window can be opened: {SDL_GetError()}");
            return 1;
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Empty window", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var gpu = GRContext.CreateGl(functions);
        if (gpu is null)
        {
            Console.Error.WriteLine($"OpenGL is not available: {SDL_GetError()}");
            return 1;
        }
        SDL_GL_SetSwapInterval(1);
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0xfff6e3ea), new SKColor(0xffd98aa4)], SKShaderTileMode.Clamp),
        };

        var interval = TimeSpan.FromSeconds(1.0 / 60);
        for (var frame = 0; ; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                {
                    SDL_GL_DestroyContext(context);
                    SDL_DestroyWindow(window);
                    SDL_Quit();
                    return 0;
                }
            }
            surface.Canvas.DrawRect(0, 0, width, height, paint);
            gpu.Flush();
            SDL_GL_SwapWindow(window);
            if (frame == 0)
            {
                Console.WriteLine(FirstFrame + DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
            }

            // Paced as the game paces itself where presenting does not wait for the display.
            var spare = interval - Stopwatch.GetElapsedTime(start);
            if (spare > interval / 8)
                SDL_DelayNS((ulong)(spare.TotalNanoseconds - 300_000));
        }
    }
}
