using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Plays and draws a stage frame by frame. A new scene waits behind the last picture of the old until its drawings are ready.</summary>
public sealed class Presenter : IDisposable
{
    private const float LongestWait = 2.5f;
    private const float FadeSeconds = 0.22f;

    private readonly Stage stage;
    private readonly Renderer renderer;
    private readonly SKPaint fadePaint = new();
    private SKSurface? target;
    private SKSizeI size;
    private SKImage? curtain;
    private float curtainAlpha;
    private float? waited = 0;

    public Presenter(Stage stage)
    {
        this.stage = stage;
        renderer = new Renderer(stage);
        stage.SceneUnloading += HoldPicture;
    }

    /// <summary>Whether the open scene is still waiting for its drawings.</summary>
    public bool Waiting => waited is not null;

    public void Frame(float seconds, SKSurface surface, SKSizeI pixels)
    {
        (target, size, stage.ScreenSize) = (surface, pixels, pixels);
        if (!Waiting || stage.Frame == 0)
            stage.Step(seconds);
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
        DrawCurtain(surface.Canvas, Waiting ? 0 : seconds);
    }

    public void Dispose()
    {
        stage.SceneUnloading -= HoldPicture;
        curtain?.Dispose();
        fadePaint.Dispose();
        renderer.Dispose();
    }

    private void HoldPicture()
    {
        waited = 0;
        if (target is not null)
        {
            renderer.Prepare(Viewport.Within(size.Width, size.Height));
            renderer.Draw(target.Canvas);
            curtain?.Dispose();
            (curtain, curtainAlpha) = (target.Snapshot(), 1);
        }
        renderer.CancelOrders();
    }

    private void DrawCurtain(SKCanvas canvas, float fadeBy)
    {
        if (curtain is null)
            return;
        curtainAlpha -= MathF.Min(fadeBy, Stage.MaxStep) / FadeSeconds;
        if (curtainAlpha <= 0)
        {
            curtain.Dispose();
            curtain = null;
            return;
        }
        fadePaint.Color = SKColors.White.WithAlpha((byte)(255 * curtainAlpha));
        canvas.DrawImage(curtain, SKRect.Create(size), SKSamplingOptions.Default, fadePaint);
    }
}
