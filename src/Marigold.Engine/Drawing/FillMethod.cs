namespace Marigold.Engine.Drawing;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    Clockwise,
}
