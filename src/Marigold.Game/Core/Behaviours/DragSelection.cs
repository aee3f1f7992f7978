namespace Marigold.Game.Core.Behaviours;

/// <summary>A drag that leaves the object where it is released. An object named "bg" only slides along a short rail.</summary>
public sealed class DragSelection : DragBehaviour
{
    public const string SliderName = "bg";
    public const float RailHeight = 1.06f;
    public const float RailEnd = 2.49f;

    protected override void OnPointerDrag(Vector2 point)
    {
        base.OnPointerDrag(point);
        if (Node.Name == SliderName)
            Node.Position = new(Math.Clamp(Node.Position.X, -RailEnd, RailEnd), RailHeight);
    }
}
