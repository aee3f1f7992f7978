using System.Numerics;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Draws a stage onto any Skia canvas, on the GPU or the CPU.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>An opacity at which an object is not drawn, but its drawings are kept ready to show at once.</summary>
    public const float Unseen = 1e-6f;

    /// <summary>The raster cache holds this many windows' worth of pixels.</summary>
    private const int CachedWindows = 8;

    /// <summary>The rasterisers paint this many windows' worth of pixels at once.</summary>
    private const float PaintedWindows = 1.5f;

    private static readonly SKColor Letterbox = new(0x24, 0x08, 0x18);

    private readonly Stage stage;
    private readonly DrawList list = new();
    private readonly RasterCache rasters;
    private readonly DrawContext context;
    private readonly SKRoundRect clipShape = new();
    private readonly SKPaint fadePaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKColor[] fadeColours = [SKColors.Black, SKColors.Black, SKColors.Black, SKColors.Black];
    private readonly float[] fadeStops = [0, 0, 1, 1];
    private Viewport viewport;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        rasters = new RasterCache(stage.Log, stage.CountStart, stage.Painting);
        context = new DrawContext(rasters);
    }

    /// <summary>Lists what is in sight and orders its rasters. False while some of it has nothing to show yet.</summary>
    /// <param name="awaited">Whether nothing of the scene is shown until all of it is ready, so that what is hidden at first is as urgent as the rest.</param>
    public bool Prepare(Viewport area, bool awaited = false)
    {
        viewport = area;
        context.Viewport = area.Pixels;
        var window = (long)area.Pixels.Width * area.Pixels.Height;
        rasters.BeginFrame(CachedWindows * window, awaited);
        stage.Painting.Limit = (long)(PaintedWindows * window);
        list.Collect(stage);
        var ready = true;
        foreach (ref readonly var entry in list.Entries)
        {
            if (entry.OnStandby)
                entry.Graphic?.PrepareAhead(ContextFor(entry));
            else
                ready &= entry.Graphic?.Prepare(ContextFor(entry)) ?? true;
        }
        foreach (ref readonly var entry in list.Entries)
            entry.Graphic?.Settle(context);
        return ready;
    }

    /// <summary>Draws what <see cref="Prepare"/> last listed.</summary>
    public void Draw(SKCanvas canvas)
    {
        RefreshMargins(canvas.DeviceClipBounds, canvas.Context as GRContext);
        DrawAll(canvas, canvas.DeviceClipBounds, area: null);
    }

    /// <summary>Draws what <see cref="Prepare"/> last listed within the area only, onto the picture of the frame before.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        var window = canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ClipRect(area);
        DrawAll(canvas, window, area);
        canvas.Restore();
        KeepShown();
    }

    private void DrawAll(SKCanvas canvas, SKRectI window, SKRectI? area)
    {
        Clear(canvas);
        DrawMargins(canvas);
        (context.Canvas, context.Card) = (canvas, canvas.Context as GRContext);
        var outside = canvas.Save();
        canvas.ClipRect(viewport.Pixels);
        var unclipped = canvas.Save();
        var (clip, fading, inside) = (DrawList.NoClip, DrawList.NoClip, unclipped);
        foreach (ref readonly var entry in list.Entries)
        {
            if (entry.Graphic is not { Destroyed: false } graphic || entry.Alpha < DrawList.Invisible)
                continue;
            if (entry.Clip != clip)
            {
                // What a fading clip holds is drawn apart, and the fade then thins it towards the edges.
                if (FadingClipOf(entry.Clip) is var fade && fade != fading)
                {
                    EndFade(fading, inside);
                    canvas.RestoreToCount(unclipped);
                    (fading, inside) = (fade, fade == DrawList.NoClip ? unclipped : BeginFade(canvas, window, fade));
                }
                context.Canvas.RestoreToCount(inside);
                context.Canvas.Save();
                clip = entry.Clip;
                ApplyClip(clip);
            }
            context.Place(ContextFor(entry).ToDevice);
            if (!stage.Guard((graphic, context), static job => job.graphic.Draw(job.context)))
                graphic.Enabled = false;
        }
        EndFade(fading, inside);
        canvas.RestoreToCount(outside);
    }

    /// <summary>Waits until everything in sight is at its sharpest, and draws it. For pictures, not for play.</summary>
    public SKBitmap Photograph(int width, int height)
    {
        context.WantsExact = true;
        while (!Prepare(Viewport.Within(width, height)))
            Thread.Sleep(2);
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        context.WantsExact = false;
        return bitmap;
    }

    public void Dispose()
    {
        rasters.Dispose();
        context.Dispose();
        clipShape.Dispose();
        fadePaint.Dispose();
        DisposeMargins();
        marginPaint.Dispose();
    }

    /// <summary>Fills the canvas with the colour that surrounds the view.</summary>
    public static void Clear(SKCanvas canvas) => canvas.Clear(Letterbox);

    /// <summary>Has the scene's closed panels and unseen list items rasterised at leisure, as far as the cache has room.</summary>
    internal void PrepareAhead()
    {
        list.Collect(stage, hiddenToo: true);
        var room = rasters.Budget / 2;
        foreach (ref readonly var entry in list.Entries)
        {
            if (room > 0)
                room -= entry.Graphic?.PrepareAhead(ContextFor(entry)) ?? 0;
        }
    }

    internal void CancelOrders() => rasters.CancelOrders();

    /// <summary>Whether a raster wanted for what is in sight is still being made, so that a sharper picture is yet to come.</summary>
    internal bool Rasterising => rasters.Working;

    private DrawContext ContextFor(in DrawList.Entry entry)
    {
        context.ToDevice = entry.World * viewport.WorldToPixels;
        context.Density = entry.Detail * viewport.PixelsPerUnit;
        (context.Alpha, context.Gray) = (entry.Alpha, entry.Gray);
        return context;
    }

    private int FadingClipOf(int index)
    {
        for (; index != DrawList.NoClip; index = list.Clips[index].Outer)
        {
            if (list.Clips[index].Node.ClipFade.Fades)
                return index;
        }
        return DrawList.NoClip;
    }

    /// <summary>
    /// Has what the fading clip holds drawn onto a layer that is kept from frame to frame, rather than a new one each time.
    /// Returns the count of saves within which it is drawn.
    /// </summary>
    private int BeginFade(SKCanvas canvas, SKRectI window, int fade)
    {
        canvas.Save();
        ApplyClip(fade);
        context.FadeLayer.Begin(context, canvas.DeviceClipBounds, window.Size);
        return context.Canvas.SaveCount;
    }

    /// <summary>Thins what has been drawn for the fading clip towards its softened edges, and lays it on the canvas.</summary>
    private void EndFade(int index, int inside)
    {
        if (index == DrawList.NoClip)
            return;
        var (node, world, _, _) = list.Clips[index];
        var canvas = context.Canvas;
        canvas.RestoreToCount(inside);
        context.Place(world * viewport.WorldToPixels);
        var (rect, fade) = (node.Rect(), node.ClipFade);

        // A vertical list starts at its top, which is the larger y.
        var (from, to, length) = fade.Vertical
            ? (new SKPoint(0, rect.Bottom), new SKPoint(0, rect.Top), rect.Height)
            : (new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0), rect.Width);
        var (start, end) = (Math.Clamp(fade.Start / length, 0, 0.5f), Math.Clamp(fade.End / length, 0, 0.5f));
        (fadeColours[0], fadeColours[3]) = (start > 0 ? SKColors.Transparent : SKColors.Black, end > 0 ? SKColors.Transparent : SKColors.Black);
        (fadeStops[1], fadeStops[2]) = (start, 1 - end);
        using var shader = SKShader.CreateLinearGradient(from, to, fadeColours, fadeStops, SKShaderTileMode.Clamp);
        fadePaint.Shader = shader;

        // Between the two bands the fade keeps everything, so only the bands are drawn.
        var (startBand, endBand) = fade.Vertical
            ? (rect with { Top = rect.Bottom - start * length }, rect with { Bottom = rect.Top + end * length })
            : (rect with { Right = rect.Left + start * length }, rect with { Left = rect.Right - end * length });
        canvas.DrawRect(startBand, fadePaint);
        canvas.DrawRect(endBand, fadePaint);
        fadePaint.Shader = null;
        context.FadeLayer.End(context);
    }

    private void ApplyClip(int index)
    {
        for (; index != DrawList.NoClip; index = list.Clips[index].Outer)
        {
            var (node, world, _, _) = list.Clips[index];
            context.Place(world * viewport.WorldToPixels);
            clipShape.SetRect(node.Rect(), node.ClipRadius, node.ClipRadius);
            context.Canvas.ClipRoundRect(clipShape, antialias: node.ClipRadius > 0 || world.M12 != 0);
        }
    }
}
