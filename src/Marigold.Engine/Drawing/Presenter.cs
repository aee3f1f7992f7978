using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>
/// Draws a stage into a window frame by frame. A new scene waits behind the last picture of the old until its drawings are ready,
/// and that picture then fades away. The stage is stepped by whoever runs the frames, between <see cref="Begin"/> and <see cref="Draw"/>.
/// </summary>
public sealed class Presenter : IDisposable
{
    private const float LongestWait = 2.5f;

    private readonly Stage stage;
    private readonly Renderer renderer;
    private readonly Curtain curtain = new();
    private SKSurface? target;
    private SKSizeI size;
    private float? waited = 0;

    public Presenter(Stage stage)
    {
        this.stage = stage;
        renderer = new Renderer(stage);
        stage.SceneUnloading += HoldPicture;
    }

    /// <summary>Whether the open scene is still waiting for its drawings.</summary>
    public bool Waiting => waited is not null;

    /// <summary>Whether to step the stage in this frame. A scene waiting for its drawings stands still, once it has been made.</summary>
    public bool Plays => !Waiting || stage.Frame == 0;

    /// <summary>Takes the window's surface for the frame, so that a scene left while the stage steps leaves its last picture on it.</summary>
    public void Begin(SKSurface surface, SKSizeI pixels) => (target, size, stage.ScreenSize) = (surface, pixels, pixels);

    /// <summary>Draws the frame begun last onto its surface, <paramref name="seconds"/> after the one before.</summary>
    public void Draw(float seconds)
    {
        if (target is not { } surface)
            throw new InvalidOperationException("A frame is drawn only once it has begun.");
        target = null;

        var viewport = Viewport.Within(size.Width, size.Height);
        var ready = renderer.Prepare(viewport);
        waited += seconds;
        if (Waiting && (ready || waited > LongestWait))
        {
            waited = null;
            renderer.PrepareAhead();
            renderer.Prepare(viewport);
        }

        if (Waiting)
            Renderer.Clear(surface.Canvas);
        else
            renderer.Draw(surface.Canvas);
        curtain.Draw(surface.Canvas, size, Waiting ? 0 : seconds);
    }

    public void Dispose()
    {
        stage.SceneUnloading -= HoldPicture;
        curtain.Dispose();
        renderer.Dispose();
    }

    private void HoldPicture()
    {
        waited = 0;
        if (target is not null)
        {
            renderer.Prepare(Viewport.Within(size.Width, size.Height));
            renderer.Draw(target.Canvas);
            curtain.Hold(target);
        }
        renderer.CancelOrders();
    }
}
