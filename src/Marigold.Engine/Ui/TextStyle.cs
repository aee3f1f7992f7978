using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>How a label looks. The size is in the units of the label's object.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public bool Bold { get; init; } = true;

    public SKTextAlign Align { get; init; } = SKTextAlign.Center;

    /// <summary>The colour of an edge round the letters, which lets them stand on scenery.</summary>
    public SKColor? Outline { get; init; }
}
