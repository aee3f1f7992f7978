namespace Marigold.Game.Wardrobe;

/// <summary>Where a figure wears one category. Its object pivots on the worn item's centre, so scaling it makes the item pop.</summary>
public sealed class FigureSlot
{
    internal FigureSlot(Node figure, Category category)
    {
        RestingScale = category switch
        {
            Category.Dress or Category.Bracelet => 1.1f,
            Category.Shoes => 1.15f,
            Category.Earring => 0.55f,
            Category.Necklace => 0.5f,
            _ => 1,
        };
        Node = figure.AddChild($"{category}Slot").SetScale(RestingScale);
        Art = Node.AddChild("Art").SetScale(1 / RestingScale);
    }

    /// <summary>At the resting scale its rectangle is the worn item's box.</summary>
    public Node Node { get; }

    /// <summary>The scale of <see cref="Node"/> at which the item fits the figure.</summary>
    public float RestingScale { get; }

    internal Node Art { get; }

    internal void CentreOn(SkiaSharp.SKRect box)
    {
        Node.Position = new Vector2(box.MidX, -box.MidY) / Image.DrawingUnitsPerWorldUnit;
        Node.Size = new Vector2(box.Width, box.Height) / (Image.DrawingUnitsPerWorldUnit * RestingScale);
        Art.Position = -Node.Position / RestingScale;
    }
}
