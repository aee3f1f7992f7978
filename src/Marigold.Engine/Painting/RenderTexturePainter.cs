using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Painting;

/// <summary>Gives its object a canvas and paints on it. This file has the canvas. Textures stay the caller's to dispose.</summary>
public sealed partial class RenderTexturePainter : Component
{
    private const int SmallestSide = 2;

    private PaintSurface? surface;

    public PaintType paintType { get; init; }

    /// <summary>What a scribble reveals, stretched over the canvas.</summary>
    public SKImage? sourceTexture { get; set; }

    /// <summary>If set, paint stays only where this is opaque.</summary>
    public SKImage? maskTexture { get; set; }

    public bool useSourceTexSize { get; init; } = true;

    public int canvasWidth { get; init => field = value < SmallestSide ? field : value; } = 512;

    public int canvasHeight { get; init => field = value < SmallestSide ? field : value; } = 512;

    /// <summary>What covers the canvas of a line painter that starts out erasing.</summary>
    public SKColor canvasColor { get; set; } = SKColors.White;

    /// <summary>While true, strokes remove paint.</summary>
    public bool isErase { get; set; }

    /// <summary>Whether the canvas starts out showing the whole source texture.</summary>
    public bool isShowSource { get; init; }

    /// <summary>Whether <see cref="Init"/> runs by itself in the first frame.</summary>
    public bool isAutoInit { get; init; }

    /// <summary>Whether the canvas goes when the painter is destroyed; if not, its picture stays on the object.</summary>
    public bool isAutoDestroy { get; init; } = true;

    /// <summary>The canvas; null until <see cref="Init"/>.</summary>
    public PaintSurface? renderTexture => surface;

    private SKRect Bounds => SKRect.Create(surface!.Width, surface.Height);

    /// <summary>Makes the canvas, once. It fills the object's rectangle, or has a hundred pixels to the unit if there is none.</summary>
    public void Init()
    {
        if (surface is not null)
            return;
        var (width, height) = useSourceTexSize && sourceTexture is { } source ? (source.Width, source.Height) : (canvasWidth, canvasHeight);
        if (Node.Size == Vector2.Zero)
            Node.Size = new Vector2(width, height) / Image.DrawingUnitsPerWorldUnit;
        var canvas = Node.AddChild("Canvas", 0, 0, Node.Size.X, Node.Size.Y);
        canvas.Pivot = Node.Pivot;
        surface = canvas.Add(new PaintSurface(width, height));
        if (isShowSource)
            ResetImage_fun();
        else
            ResetCanvas();
    }

    public void ClearCanvas() => surface?.Clear();

    /// <summary>Back to how painting starts: empty, or for an eraser wholly covered.</summary>
    public void ResetCanvas()
    {
        if (!isErase)
        {
            ClearCanvas();
        }
        else if (paintType == PaintType.Scribble)
        {
            ResetImage_fun();
        }
        else
        {
            surface?.Edit().Clear(canvasColor.WithAlpha(byte.MaxValue));
            ApplyMask();
        }
    }

    /// <summary>Shows the whole source texture and nothing else.</summary>
    public void ResetImage_fun()
    {
        ClearCanvas();
        if (sourceTexture is null)
            return;
        surface?.Edit().DrawImage(sourceTexture, Bounds, DrawContext.Smooth);
        ApplyMask();
    }

    /// <summary>Finishes a scribble as though every part had been gone over.</summary>
    public void ShowScribbleComplete()
    {
        if (paintType is not (PaintType.Scribble or PaintType.None))
            return;
        if (isErase)
            ClearCanvas();
        else if (sourceTexture is not null)
            ResetImage_fun();
    }

    /// <summary>Gives the canvas up. A later <see cref="Init"/> makes a new one.</summary>
    public void Dispose()
    {
        surface?.Node.Hide().Destroy();
        surface = null;
    }

    protected override void OnFirstFrame()
    {
        if (isAutoInit)
            Init();
    }

    protected override void OnDestroy()
    {
        if (isAutoDestroy)
            Dispose();
    }

    private void ApplyMask()
    {
        if (maskTexture is null)
            return;
        using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
        surface?.Edit().DrawImage(maskTexture, Bounds, DrawContext.Smooth, keepInside);
    }
}
