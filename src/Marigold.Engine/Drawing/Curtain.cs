using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The last picture of a scene that has been left, laid over the next until it has faded.</summary>
internal sealed class Curtain : IDisposable
{
    private const float FadeSeconds = 0.22f;

    private readonly SKPaint paint = new();
    private SKImage? picture;
    private float alpha;

    /// <summary>Whether there is a picture to lay over the next frame.</summary>
    public bool Showing => picture is not null;

    /// <summary>Keeps what the surface shows now, at full strength.</summary>
    public void Hold(SKSurface surface)
    {
        picture?.Dispose();
        (picture, alpha) = (surface.Snapshot(), 1);
    }

    /// <summary>Lays the picture over the canvas, first fading it by <paramref name="fadeBy"/> seconds' worth.</summary>
    public void Draw(SKCanvas canvas, SKSizeI size, float fadeBy)
    {
        if (picture is null)
            return;
        alpha -= MathF.Min(fadeBy, Stage.MaxStep) / FadeSeconds;
        if (alpha <= 0)
        {
            picture.Dispose();
            picture = null;
            return;
        }
        paint.Color = SKColors.White.WithAlpha((byte)(255 * alpha));
        canvas.DrawImage(picture, SKRect.Create(size), SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        picture?.Dispose();
        paint.Dispose();
    }
}
