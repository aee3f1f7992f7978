using System.Numerics;
using System.Runtime.InteropServices;
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Painting;

/// <summary>A sprite, drawn in place, that is scratched away or scratched in. It takes strokes while it is enabled.</summary>
public sealed class ScratchCard(Sprite sprite, ScratchMode mode) : Component
{
    private const float PixelBudget = 240_000;
    private const float MostPixelsPerDrawingUnit = 8;

    private readonly SKRect view = sprite.View;
    private Image whole = null!;
    private PaintSurface surface = null!;
    private ScratchMask? mask;
    private Task<uint[]>? nextPicture;
    private Vector2? lastPoint;

    /// <summary>Raised after every stroke with <see cref="Erased"/>.</summary>
    public event Action<float>? Progress;

    public ScratchMode Mode => mode;

    public InputType InputType { get; init; }

    public IReadOnlyList<Node> InputObjects { get; init; } = [];

    /// <summary>The width and height of the brush, in world units.</summary>
    public Vector2 BrushSize { get; init; } = new(2);

    /// <summary>Another sprite takes over the scratches made so far, within the box of the first.</summary>
    public Sprite Sprite
    {
        get => whole.Sprite!;
        set
        {
            whole.Sprite = value;
            if (!surface.Destroyed)
                Order(value.Cropped(view), surface.Width, surface.Height);
        }
    }

    /// <summary>How much of the work is done, from 0 to 1, over what the sprite really covers.</summary>
    public float Done { get; private set; }

    /// <summary>How much of the sprite is gone, from 0 to 1.</summary>
    public float Erased => mode == ScratchMode.Erase ? Done : 1 - Done;

    /// <summary>The object whose rectangle is the sprite's box.</summary>
    public Node Area { get; private set; } = null!;

    /// <summary>The world point at which the most is left to do.</summary>
    public Vector2 NextSpot => Area.ToWorld(nextPicture is not null || mask is null
        ? Vector2.Zero
        : (mask.Fullest / new Vector2(surface.Width, -surface.Height) + new Vector2(-0.5f, 0.5f)) * Area.Size);

    /// <summary>Does the rest at once, which leaves the sprite gone or whole, and takes no more strokes.</summary>
    public void Finish()
    {
        (Done, Enabled, mask, nextPicture) = (1, false, null, null);
        whole.Node.SetActive(mode == ScratchMode.Restore).Alpha = 1;
        Area.Hide();
        surface.Destroy();
    }

    protected override void OnCreate()
    {
        const float Unit = Image.DrawingUnitsPerWorldUnit;
        var density = MathF.Min(MostPixelsPerDrawingUnit, MathF.Sqrt(PixelBudget / (view.Width * view.Height)));
        whole = Node.AddChild("Whole").Add(new Image { Fit = ImageFit.InPlace });
        whole.Node.Alpha = mode == ScratchMode.Erase ? 1 : Renderer.Unseen;
        Area = Node.AddChild("Surface", view.MidX / Unit, -view.MidY / Unit, view.Width / Unit, view.Height / Unit);
        surface = Area.Add(new PaintSurface((int)MathF.Ceiling(view.Width * density), (int)MathF.Ceiling(view.Height * density)));
        mask = new ScratchMask(surface.Width, surface.Height, mode);
        Sprite = sprite;
    }

    protected override void OnFrame(float seconds)
    {
        if (nextPicture is { IsCompleted: true })
            TakePicture();
        var (from, to) = (lastPoint, lastPoint = BrushPoint());
        if (to is not { } point || from == to)
            return;

        TakePicture();
        var radius = Vector2.Abs(surface.ToPixels(point + BrushSize / 2) - surface.ToPixels(point));
        mask!.Stroke(surface.ToPixels(from ?? point), surface.ToPixels(point), radius, surface.EditPixels());
        Done = mask.Done;
        Progress?.Invoke(Erased);
    }

    private void Order(Sprite picture, int width, int height) => nextPicture = Task.Run(() =>
    {
        using var bitmap = picture.Rasterise(width, height);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    });

    /// <summary>Changes over to the picture that was ordered. Only a stroke ever waits for it.</summary>
    private void TakePicture()
    {
        if (nextPicture is null)
            return;
        mask!.Lay(nextPicture.Result, surface.EditPixels());
        (nextPicture, whole.Node.Alpha) = (null, Renderer.Unseen);
    }

    private Vector2? BrushPoint()
    {
        var input = Stage.Input;
        if (InputType == InputType.Mouse)
            return (input.Held || input.PressedThisFrame) && input.Captured is null && InputRouter.Reacts(Node) ? input.Position : null;
        for (var i = 0; i < InputObjects.Count; i++)
        {
            if (input.Captured == InputObjects[i] && input.Captured.Get<PointerTarget>() is { Running: true })
                return input.Captured.WorldPosition;
        }
        return null;
    }
}
