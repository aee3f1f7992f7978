namespace Marigold.Game.Core.Behaviours;

/// <summary>A drag that ends with the object back where it was picked up.</summary>
public class Drag : DragBehaviour
{
    private Vector2? pos;

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        pos = Node.WorldPosition;
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (pos is not { } home)
            return;
        base.OnPointerUp(point);
        (Node.WorldPosition, pos) = (home, null);
    }
}
