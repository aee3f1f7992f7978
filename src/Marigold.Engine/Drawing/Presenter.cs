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
    private SKSurface? target, lastTarget;
    private SKSizeI size;
    private bool keeps;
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
    /// <param name="keeps">Whether the surface still holds the last picture drawn on it, so that only what changed need be drawn again.</param>
    public void Begin(SKSurface surface, SKSizeI pixels, bool keeps = true) => (target, size, this.keeps, stage.ScreenSize) = (surface, pixels, keeps, pixels);

    /// <summary>
    /// While the scene waits for its drawings, waits up to the given time for one to be finished, so that the scene shows as soon as it can
    /// rather than at the next frame after. Otherwise returns at once.
    /// </summary>
    public void AwaitDrawings(TimeSpan most)
    {
        if (Waiting && most > TimeSpan.Zero)
            RasterWorkers.AwaitProgress(most);
    }

    /// <summary>Whether a raster wanted for what is in sight is still being made, so that a sharper picture is yet to come.</summary>
    internal bool Rasterising => renderer.Rasterising;

    /// <summary>Has the next frame drawn whole, as where the window has lost its picture.</summary>
    public void Invalidate() => renderer.ForgetShown();

    /// <summary>
    /// Draws the frame begun last onto its surface, <paramref name="seconds"/> after the one before, where it differs from the picture there.
    /// Returns the area drawn, or null where the surface already shows the frame.
    /// </summary>
    public SKRectI? Draw(float seconds)
    {
        if (target is not { } surface)
            throw new InvalidOperationException("A frame is drawn only once it has begun.");
        target = null;
        if (surface != lastTarget)
            renderer.ForgetShown();
        lastTarget = surface;

        var viewport = Viewport.Within(size.Width, size.Height);
        var ready = renderer.Prepare(viewport, awaited: Waiting);
        waited += seconds;
        if (Waiting && (ready || waited > LongestWait))
        {
            waited = null;
            renderer.PrepareAhead();
            renderer.Prepare(viewport);
        }

        var whole = SKRectI.Create(size);
        if (Waiting)
        {
            Renderer.Clear(surface.Canvas);
            curtain.Draw(surface.Canvas, size, 0);
            renderer.ForgetShown();
            return whole;
        }

        // The picture of the scene before lies over all the window while it fades.
        if (curtain.Showing)
            renderer.ForgetShown();
        if (renderer.Changes(size, surface.Canvas.Context as GRContext, whole: !keeps) is not { } area)
            return null;
        renderer.Draw(surface.Canvas, area);
        curtain.Draw(surface.Canvas, size, seconds);
        return area;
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
