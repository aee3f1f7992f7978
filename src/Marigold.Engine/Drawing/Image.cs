using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Shows a sprite, in the world or on a canvas.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public const float DrawingUnitsPerWorldUnit = 100;

    /// <summary>The most windows' worth of pixels that a sprite is rasterised whole at full sharpness.</summary>
    private const float WholeWindows = 1.25f;

    /// <summary>The windows' worth of pixels to which a larger sprite is shrunk to be kept whole.</summary>
    private const float ShrunkWindows = 0.6f;
    private const int MostTints = 256;

    /// <summary>Made as large as it may grow, so that adding a tint in the middle of a fade never has it grow.</summary>
    private static readonly Dictionary<SKColor, SKColorFilter> TintFilters = new(MostTints);

    private readonly RasterTracker tracker = new();
    private Raster?[] upcomingRasters = [];
    private Raster? closeUp;
    private Raster? chosen;
    private Matrix3x2 lastToDevice;
    private int stillFrames;
    private bool creeping;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Sprites that the image is about to show. While it is in sight they are rasterised in this order, but nothing waits for them.</summary>
    public IReadOnlyList<Sprite> Upcoming
    {
        get;
        set => (field, upcomingRasters) = (value, new Raster?[value.Count]);
    } = [];

    public ImageFit Fit { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>How much of the rectangle shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public SwapGroup? Group { get; init; }

    protected internal override bool KeepsToRectangle => Fit != ImageFit.InPlace;

    internal override bool Prepare(DrawContext context)
    {
        if (Sprite is not { IsEmpty: false } sprite)
            return true;
        var moved = Vector2.Distance(context.ToDevice.Translation, lastToDevice.Translation);
        creeping = moved is > 0 and < 1;
        stillFrames = context.ToDevice == lastToDevice ? stillFrames + 1 : 0;
        lastToDevice = context.ToDevice;

        var ready = tracker.Want(KeyFor(sprite, context, out var oversized), context);
        if (ready)
            KeepUpcomingReady(context);
        else
            Group?.LastFrameWaiting = context.Rasters.Frame;
        closeUp = oversized && (stillFrames > 1 || context.WantsExact) ? OrderCloseUp(sprite, context) : null;
        return ready && !(context.WantsExact && closeUp is { Ready: false });
    }

    internal override void Settle(DrawContext context)
    {
        if (Group?.LastFrameWaiting != context.Rasters.Frame)
        {
            if (Sprite is { IsEmpty: false })
                tracker.Advance();
            else
                tracker.Clear();
        }

        // A close-up finished while the frame is drawn shows from the next, so that all of this frame shows what was settled.
        chosen = Choose();
    }

    internal override long PrepareAhead(DrawContext context)
    {
        if (Sprite is not { IsEmpty: false } sprite)
            return 0;
        var key = KeyFor(sprite, context, out _);
        if (context.Rasters.Find(key) is { } known)
        {
            known.LastUse = context.Rasters.Frame;
            return 0;
        }
        context.Rasters.OfferAsStandIn(context.Rasters.Order(key, Urgency.Ahead));
        return key.Pixels;
    }

    internal override void AddLook(ref HashCode look, DrawContext context)
    {
        look.Add(Chosen());
        look.Add((Node.Rect(), Tint, FillAmount, FillMethod, Fit, FlipX, creeping && !context.WantsExact));
    }

    internal override SKRect? Reach(DrawContext context) =>
        Chosen() is { } raster ? DrawContext.ReachOf(raster, Placement(raster.Key.Sprite, raster.Key.Area) * context.ToDevice) : SKRect.Empty;

    /// <summary>A part shown is cut out by a shape: the wedge of a dial reaches well beyond the rectangle.</summary>
    internal override SKRect? Unbroken(DrawContext context)
    {
        if (FillAmount >= 1 || Chosen() is null)
            return null;
        var rect = Node.Rect();
        return (FillMethod == FillMethod.FromLeft ? rect : SKRect.Inflate(rect, rect.Width, rect.Height)).Transformed(context.ToDevice);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Chosen() is not { } raster)
            return;

        var partial = FillAmount < 1;
        if (partial)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas);
        }
        var paint = context.ImagePaint();
        var tinted = Tint != SKColors.White && !context.Gray;
        if (tinted)
            paint.ColorFilter = FilterFor(Tint);
        context.DrawRaster(raster, Placement(raster.Key.Sprite, raster.Key.Area) * context.ToDevice, !creeping || context.WantsExact, paint);
        if (tinted)
            paint.ColorFilter = null;
        if (partial)
            context.Canvas.Restore();
    }

    protected override void OnDestroy() => Tint = SKColors.White;

    /// <summary>
    /// The filter for a tint, shared by every image that has it, as a fade retints a figure's many drawings in every one of its frames.
    /// Images keep only their colour, so that the filters can be let go of once there are many.
    /// </summary>
    private static SKColorFilter FilterFor(SKColor tint)
    {
        if (TintFilters.TryGetValue(tint, out var filter))
            return filter;
        if (TintFilters.Count >= MostTints)
        {
            foreach (var old in TintFilters.Values)
                old.Dispose();
            TintFilters.Clear();
        }
        return TintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void KeepUpcomingReady(DrawContext context)
    {
        for (var i = 0; i < upcomingRasters.Length; i++)
        {
            if (upcomingRasters[i] is not { Discarded: false } raster)
                upcomingRasters[i] = raster = context.Rasters.Order(KeyFor(Upcoming[i], context, out _), Urgency.Soon);
            raster.LastUse = context.Rasters.Frame;
            if (raster.Ready)
                context.Rasters.OfferAsStandIn(raster);
        }
    }

    /// <summary>The raster that it draws in this frame, if any.</summary>
    private Raster? Chosen() => chosen is { Discarded: false } && FillAmount > 0 ? chosen : null;

    private Raster? Choose()
    {
        if (tracker.Shown is not { } raster || FillAmount <= 0)
            return null;
        return closeUp is { Ready: true, Discarded: false } && closeUp.Key.Sprite.Equals(raster.Key.Sprite) ? closeUp : raster;
    }

    /// <summary>Draws the sprite once more, moved within the object's space and with the given paint.</summary>
    private protected void DrawCopy(DrawContext context, Matrix3x2 move, SKPaint paint)
    {
        if (tracker.Shown is { } raster)
            context.DrawRaster(raster, Placement(raster.Key.Sprite, raster.Key.Area) * move * context.ToDevice, maySnap: false, paint);
    }

    /// <summary>From the drawing's space to the object's.</summary>
    private Matrix3x2 Placement(Sprite sprite, SKRect area)
    {
        var mirror = new Vector2(FlipX ? -1 : 1, -1);
        if (Fit == ImageFit.InPlace)
            return Matrix3x2.CreateScale(mirror / DrawingUnitsPerWorldUnit);
        var scale = Node.Size / new Vector2(area.Width, area.Height);
        if (Fit == ImageFit.Contain && sprite.Slice is null)
            scale = new(MathF.Min(scale.X, scale.Y));
        return Matrix3x2.CreateTranslation(-area.MidX, -area.MidY) * Matrix3x2.CreateScale(scale * mirror) * Matrix3x2.CreateTranslation(Node.Corner + Node.Size / 2);
    }

    private SKRect Area(Sprite sprite) => sprite.Slice is null ? sprite.View : SKRect.Create(Node.Size.X, Node.Size.Y);

    private Vector2 Density(Sprite sprite, DrawContext context)
    {
        var placement = Placement(sprite, Area(sprite));
        return Vector2.Abs(new(placement.M11, placement.M22)) * context.Density;
    }

    /// <summary>
    /// The key for the whole sprite. One larger than <see cref="WholeWindows"/> is kept whole at <see cref="ShrunkWindows"/>,
    /// which serves while it moves, and sharp only where it is in sight.
    /// </summary>
    private RasterKey KeyFor(Sprite sprite, DrawContext context, out bool oversized)
    {
        var (area, density) = (Area(sprite), Density(sprite, context));
        var windows = area.Width * density.X * area.Height * density.Y / (context.Viewport.Width * context.Viewport.Height);
        oversized = windows > WholeWindows;
        return RasterKey.For(sprite, area, oversized ? density * MathF.Sqrt(ShrunkWindows / windows) : density);
    }

    /// <summary>Orders just the part in the window, at full sharpness, of a sprite too large to keep whole.</summary>
    private Raster? OrderCloseUp(Sprite sprite, DrawContext context) =>
        Matrix3x2.Invert(Placement(sprite, Area(sprite)) * context.ToDevice, out var toDrawing)
            ? context.Rasters.Order(RasterKey.For(sprite, Area(sprite), Density(sprite, context), SKRect.Inflate(context.Viewport, 2, 2).Transformed(toDrawing)), Urgency.Now)
            : null;

    private void ClipToFill(SKCanvas canvas)
    {
        var rect = Node.Rect();
        if (FillMethod == FillMethod.FromLeft)
        {
            canvas.ClipRect(SKRect.Create(rect.Left, rect.Top, rect.Width * FillAmount, rect.Height));
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.MidX, rect.MidY);
        wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), 90, -360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
