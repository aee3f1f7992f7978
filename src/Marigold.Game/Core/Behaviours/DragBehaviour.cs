namespace Marigold.Game.Core.Behaviours;

/// <summary>Makes its object follow the pointer, held at the point where it was grabbed.</summary>
public abstract class DragBehaviour : PointerTarget
{
    private Vector2 offset;

    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    protected override void OnPointerDown(Vector2 point)
    {
        offset = Node.WorldPosition - point;
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        Node.WorldPosition = point + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerUp(Vector2 point) => ActionUpEvent?.Invoke();
}
