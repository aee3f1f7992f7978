using Marigold.Engine.Painting;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Wardrobe;
using SkiaSharp;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>One painted layer of the face. Under its tool's tip it reveals the chosen item's own drawing.</summary>
public sealed class ScribbleImageController(MakeupKind kind, Draggable tool, MakeUpController makeup) : Component
{
    /// <summary>Pixels to a unit of the figure's drawings: one to an interface unit when she sits at the vanity.</summary>
    public const float PixelsPerUnit = 3.75f;

    private SKRect area;
    private Task<SKImage>? texture;

    public MakeupKind Kind => kind;

    public Draggable Tool => tool;

    public RenderTexturePainter Painter { get; private set; } = null!;

    /// <summary>Whether a stroke has landed since the layer was last wiped.</summary>
    public bool HasPaint => Painter.renderTexture is { Blank: false };

    /// <summary>Starts making the item's texture, which is ready long before the tool can reach the face.</summary>
    public void ChangeScribbleTexture(WardrobeItem item)
    {
        DropTexture();
        // In her own skin's colours, as the figure shows it: a highlight is a lighter tone of her skin.
        var sprite = item.LoadSprite().Recoloured(Character.instance.Worn.Skin).Cropped(area);
        var (width, height) = (Painter.canvasWidth, Painter.canvasHeight);
        texture = Task.Run(() =>
        {
            using var bitmap = sprite.Rasterise(width, height);
            return SKImage.FromBitmap(bitmap);
        });
    }

    /// <summary>Brings back her natural lips or brows, which lie under the layer.</summary>
    public void ResetTexture_fun()
    {
        DropTexture();
        Painter.ResetImage_fun();
        TaskClear_fun();
    }

    /// <summary>Wipes the layer.</summary>
    public void ClearCanvas_fun()
    {
        Painter.ClearCanvas();
        TaskClear_fun();
    }

    protected override void OnCreate()
    {
        area = DecoreConfig.Wearables[kind.Category].Select(item => Sprite.Load(item.Drawing).View).Aggregate(SKRect.Union);
        Node.Position = new Vector2(area.MidX, -area.MidY) / Image.DrawingUnitsPerWorldUnit;
        Node.Size = new Vector2(area.Width, area.Height) / Image.DrawingUnitsPerWorldUnit;
        Painter = Node.Add(new RenderTexturePainter
        {
            isAutoInit = true,
            canvasWidth = (int)(area.Width * PixelsPerUnit),
            canvasHeight = (int)(area.Height * PixelsPerUnit),
            brushScale = kind.BrushRadius * PixelsPerUnit,
            Feather = kind.BrushRadius * PixelsPerUnit * kind.Softness,
        });
        Painter.Painted += () => makeup.OnPainted(kind);
        tool.Moved += Paint;
        tool.Dropped += Painter.EndDraw;
    }

    protected override void OnDestroy() => DropTexture();

    /// <summary>Gives back the layer's task step, if its kind of makeup was the one chosen last.</summary>
    private void TaskClear_fun()
    {
        if (GameManager.Instance.MakeupType == kind.ItemType && kind.Goal is { } goal)
            GamePlay_1.instance.Tasks.TakeBack(goal);
    }

    private void Paint(Vector2 tip)
    {
        Painter.sourceTexture = texture?.Result;
        Painter.Drawing(tip);
    }

    private void DropTexture()
    {
        Painter.sourceTexture = null;
        texture?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        texture = null;
    }
}
