using System.Numerics;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Ui;

/// <summary>The space in which interfaces are laid out: 1080 by 1920 units over the view, origin in the middle, y up.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float UnitsPerWorldUnit = 75;

    /// <summary>Adds an object that covers the view and whose children are measured in interface units.</summary>
    public static Node AddCanvas(this Node parent, string name, int sortingOrder) =>
        parent.AddChild(name, 0, 0, Width, Height).SetScale(1 / UnitsPerWorldUnit).SetOrder(sortingOrder);

    public static Vector2 ToWorld(float x, float y) => new Vector2(x, y) / UnitsPerWorldUnit;
}
