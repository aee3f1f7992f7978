using System.Numerics;

namespace Marigold.Engine.Input;

/// <summary>Takes the pointer and reports it as events. With no listeners it just blocks what lies under it.</summary>
public sealed class PointerArea : PointerTarget
{
    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    public event Action? Clicked;

    protected internal override bool KeepsDrag => Dragged is not null;

    protected internal override void OnPointerDown(Vector2 point) => Pressed?.Invoke(point);

    protected internal override void OnPointerDrag(Vector2 point) => Dragged?.Invoke(point);

    protected internal override void OnPointerUp(Vector2 point) => Released?.Invoke(point);

    protected internal override void OnClick() => Clicked?.Invoke();
}
