using System.Diagnostics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Marigold;

/// <summary>Feeds the window's events to the stage and shows its frames at the pace of the display.</summary>
internal sealed unsafe class FrameLoop(Stage stage, GameWindow window, Desktop desktop) : IDisposable
{
    private const int IdleMilliseconds = 200;

    private readonly Presenter presenter = new(stage);
    private long frameStart = Stopwatch.GetTimestamp();
    private long presented;

    /// <summary>Plays until the first scene is on screen, and returns the moment its picture was handed to the window.</summary>
    public DateTimeOffset RunUntilShowing()
    {
        while (!desktop.Quitting && presenter.Waiting)
            Frame();
        return DateTimeOffset.Now - Stopwatch.GetElapsedTime(presented);
    }

    public void Run()
    {
        while (!desktop.Quitting)
            Frame();
    }

    public void Dispose() => presenter.Dispose();

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE => EditKey.Enter,
        _ => null,
    };

    private void Frame()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        frameStart = Stopwatch.GetTimestamp();
        if (window.IsMinimised || window.Screen.Acquire() is not var (surface, size))
        {
            stage.Mixer.Paused = true;
            stage.Prefs.Commit();
            presenter.Invalidate();
            SDL_WaitEventTimeout(null, IdleMilliseconds);
            return;
        }

        stage.Mixer.Paused = stage.Paused;
        presenter.Begin(surface, size, window.Screen.KeepsPicture);
        if (presenter.Plays)
            stage.Step(seconds);
        var drawn = presenter.Draw(seconds);
        window.SetTyping(stage.Input.Editing is not null);

        // A frame that looks as the last did is not shown again, and then costs next to nothing.
        if (drawn is { } area)
        {
            window.Screen.Present(area);
            presented = Stopwatch.GetTimestamp();
        }

        // Where presenting waits for the display, next to nothing is left over; elsewhere this sets the pace.
        // A scene that waits for its drawings looks again as each is finished.
        var interval = window.RefreshInterval;
        var spare = interval - Stopwatch.GetElapsedTime(frameStart);
        if (presenter.Waiting)
            presenter.AwaitDrawings(spare);
        else if (spare > interval / 8)
            SDL_DelayNS((ulong)(spare.TotalNanoseconds - 300_000));
    }

    private void Handle(in SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                desktop.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                presenter.Invalidate();
                break;

            // The window system may have lost the picture, or cut it short.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                presenter.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToWorld(happened.motion.x, happened.motion.y));
                break;

            // A press meant for the picture of the old scene must not land on the new one.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && !presenter.Waiting:
                input.Press(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToWorld(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(happened.key.key) is { } key:
                input.PressKey(key);
                break;
        }
    }
}
