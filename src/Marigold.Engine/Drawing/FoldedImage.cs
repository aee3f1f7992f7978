using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>An image whose far side can be folded back over itself along a line, shaded like a curling sheet.</summary>
public sealed class FoldedImage : Image
{
    /// <summary>How far the shading reaches from the fold and how far the flap's shadow falls, as shares of the sheet's width.</summary>
    private const float CurlWidth = 0.42f, ShadowDrop = 0.035f;

    private static readonly SKColorFilter ShadowFilter = SKColorFilter.CreateBlendMode(new SKColor(0x24, 0x08, 0x18, 0x50), SKBlendMode.SrcIn);

    private readonly SKPaint curlPaint = new()
    {
        BlendMode = SKBlendMode.SrcATop,
        Shader = SKShader.CreateLinearGradient(
            default,
            new(-1, 0),
            [new(0x68401020), new(0x40FFF0F0), new(0xD8FFFFFF), new(0x80FFFFFF), new(0x58FFF4F4)],
            [0, 0.09f, 0.3f, 0.55f, 1],
            SKShaderTileMode.Clamp),
    };

    /// <summary>A point on the fold and the direction of the side that is lifted, in the object's space. Null lies flat.</summary>
    public (Vector2 Point, Vector2 Normal)? Fold { get; set; }

    protected internal override bool KeepsToRectangle => false;

    internal override void AddLook(ref HashCode look, DrawContext context)
    {
        base.AddLook(ref look, context);
        look.Add(Fold);
    }

    /// <summary>The flap and its shadow reach past the sheet's rectangle.</summary>
    internal override SKRect? Reach(DrawContext context) => Fold is null ? base.Reach(context) : null;

    /// <summary>The fold is cut out with smoothed clips, so a folded sheet is drawn along with all of the view.</summary>
    internal override SKRect? Unbroken(DrawContext context) => Fold is null ? base.Unbroken(context) : context.Viewport;

    protected internal override void Draw(DrawContext context)
    {
        if (Fold is not var (point, normal))
        {
            base.Draw(context);
            return;
        }

        // In the fold's space the line is the y axis, and what stays down lies to its left.
        var fromFold = new Matrix3x2(normal.X, normal.Y, -normal.Y, normal.X, point.X, point.Y);
        Matrix3x2.Invert(fromFold, out var toFold);
        var mirror = toFold * Matrix3x2.CreateScale(-1, 1) * fromFold;
        var (canvas, reach) = (context.Canvas, Node.Size.Length() * 2);
        var outside = canvas.Save();
        context.Place(fromFold * context.ToDevice);
        canvas.ClipRect(new SKRect(-reach, -reach, 0, reach), antialias: true);
        base.Draw(context);

        var shadow = context.ImagePaint();
        var usual = shadow.ColorFilter;
        shadow.ColorFilter = ShadowFilter;
        DrawCopy(context, mirror * Matrix3x2.CreateTranslation(new Vector2(-0.6f, -1) * Node.Size.X * ShadowDrop), shadow);
        shadow.ColorFilter = usual;

        // A layer takes over only the box of the clip, so the costly shading is kept to the flap by clips of its own.
        context.Place(mirror * context.ToDevice);
        var box = canvas.TotalMatrix.MapRect(Node.Rect());
        var flap = SKRectI.Intersect(new SKRectI((int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top), (int)MathF.Ceiling(box.Right), (int)MathF.Ceiling(box.Bottom)), canvas.DeviceClipBounds);
        if (!flap.IsEmpty)
        {
            context.FlapLayer.Begin(context, flap, new SKSizeI(context.Viewport.Right, context.Viewport.Bottom));
            var layer = context.Canvas;
            context.Place(mirror * context.ToDevice);
            layer.ClipRect(Node.Rect());
            context.Place(fromFold * context.ToDevice);
            layer.ClipRect(new SKRect(-reach, -reach, Node.Size.X * ShadowDrop, reach));
            DrawCopy(context, mirror, context.ImagePaint());
            context.Place(Matrix3x2.CreateScale(Node.Size.X * CurlWidth) * fromFold * context.ToDevice);
            layer.DrawPaint(curlPaint);
            context.FlapLayer.End(context);
        }
        canvas.RestoreToCount(outside);
    }

    protected override void OnDestroy()
    {
        curlPaint.Shader?.Dispose();
        curlPaint.Dispose();
        base.OnDestroy();
    }
}
