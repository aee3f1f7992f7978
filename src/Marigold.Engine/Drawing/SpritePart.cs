using System.Numerics;

namespace Marigold.Engine.Drawing;

/// <summary>One drawing, or one layer of it, in one colourway, placed within a sprite.</summary>
internal sealed record SpritePart(DrawingFile File, string? Layer, Colourway Colours, Matrix3x2 Placement)
{
    public string PictureId => $"{File.Key}#{Layer}:{Colours}";
}
