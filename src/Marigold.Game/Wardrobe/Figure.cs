using SkiaSharp;

namespace Marigold.Game.Wardrobe;

/// <summary>The dressed, blinking bride. Her object is in world units, and she takes the sorting orders from the given one up.</summary>
public sealed class Figure(int sortingOrder) : Component
{
    /// <summary>How many sorting orders a figure takes.</summary>
    public const int OrderSpan = 30;

    /// <summary>What the light leaves of her colours where she stands out of it.</summary>
    private static readonly SKColor Shade = new(0x9C, 0x88, 0x9E);

    private readonly Dictionary<Category, FigureSlot> slots = [];
    private readonly List<(FigureLayer Layer, Image Image)> layers = [];
    private float untilBlinkChanges = 2;

    /// <summary>The figure changes in one frame, once all her new drawings are ready.</summary>
    public Look Look
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    } = new();

    /// <summary>While false, the eyes stay as <see cref="EyesOpen"/> sets them.</summary>
    public bool Blinks { get; set; } = true;

    public bool EyesOpen
    {
        get;
        set
        {
            field = value;
            foreach (var (layer, image) in layers)
            {
                // Unseen and not switched off, so that the drawings are ready for every blink.
                if (layer.EyesOpen is { } open)
                    image.Node.Alpha = open == value ? 1 : Renderer.Unseen;
            }
        }
    } = true;

    public FigureSlot this[Category category] => slots[category];

    /// <summary>Puts the item on in place of the one of its category. A bracelet or bag that names no hand is not put on.</summary>
    public void Wear(WardrobeItem item)
    {
        if (item.CanBePutOn(Log))
            Look = Look.With(item);
    }

    public void TakeOff(Category category) => Look = Look.Without(category);

    /// <summary>Thins blush and eye shade from now on, for a face whose colours are drawn at random and would clash at full strength.</summary>
    public void SoftenMakeup() => (this[Category.Blush].Art.Alpha, this[Category.EyeShade].Art.Alpha) = (0.5f, 0.6f);

    /// <summary>Darkens all her drawings by the given part of the way to the shade of the stage's edge, so that she stays as opaque as she is.</summary>
    public void Dim(float amount)
    {
        Tint(Node, new SKColor(Mix(Shade.Red), Mix(Shade.Green), Mix(Shade.Blue)));

        byte Mix(byte shade) => (byte)MathF.Round(float.Lerp(255, shade, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>Tints every drawing under the object. It walks by index, because a fade calls it in every frame, which a walk that allocates would burden.</summary>
    private static void Tint(Node node, SKColor tint)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            child.Get<Image>()?.Tint = tint;
            Tint(child, tint);
        }
    }

    /// <summary>The object of a category's front layer, in the figure's space. What is added under it shares its order and its blink.</summary>
    public Node LayerOf(Category category) => layers.FindLast(entry => entry.Layer.Category == category).Image.Node;

    /// <summary>Moves the whole figure to the sorting orders from this one up.</summary>
    public void Reorder(int order)
    {
        Node.SortingOrder = order;
        foreach (var (index, (_, image)) in layers.Index())
            image.Node.SortingOrder = order + 1 + index;
    }

    protected override void OnCreate()
    {
        foreach (var category in Enum.GetValues<Category>())
            slots[category] = new FigureSlot(Node, category);
        var together = new SwapGroup();
        foreach (var (index, layer) in FigureLayer.All.Index())
        {
            var parent = layer.Category is { } category ? slots[category].Art : Node;
            var image = parent.AddChild($"Layer{index}").Add(new Image { Fit = ImageFit.InPlace, Group = together });
            layers.Add((layer, image));
        }
        Reorder(sortingOrder);
        EyesOpen = true;
        ShowLook();
    }

    protected override void OnFrame(float seconds)
    {
        untilBlinkChanges = Blinks ? untilBlinkChanges - seconds : 1;
        if (untilBlinkChanges > 0)
            return;
        EyesOpen = !EyesOpen;
        untilBlinkChanges = EyesOpen ? Random.Cosmetic.Range(2.5f, 5) : 0.13f;
    }

    private void ShowLook()
    {
        foreach (var (layer, image) in layers)
        {
            image.Sprite = layer.SpriteFor(Look);
            if (layer.Category is { } category && image.Sprite is { } sprite)
                slots[category].CentreOn(sprite.View);
        }
    }
}
