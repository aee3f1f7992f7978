using System.Numerics;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Input;

/// <summary>A component whose object's rectangle takes the pointer. Points are in world units.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether a drag that starts here stays here. If not, an enclosing scroll view may take it over.</summary>
    protected internal virtual bool KeepsDrag => true;

    protected internal virtual void OnHover(bool over) { }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>Ends every press, also one that was interrupted or taken over.</summary>
    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>The pointer was pressed and released on the object.</summary>
    protected internal virtual void OnClick() { }
}
