using Marigold.Game.Core.Behaviours;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>An item that is dragged onto the face. It is accepted the moment its middle enters its place, and jumps back if let go sooner.</summary>
/// <param name="target">The item's place, shown faintly while the item is held.</param>
/// <param name="hint">Marks the place while the item waits.</param>
/// <param name="dropped">Applies the treatment.</param>
public sealed class ObjectDrag(Node target, Node hint, Action dropped) : Drag
{
    private const float GuideAlpha = 0.45f;

    protected override void OnCreate() => hint.Show();

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        SpaScript.instance.SoundObj.Play(SpaSound.PickUp);
        ShowHeld(true);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        base.OnPointerDrag(point);
        var (place, box) = (Node.WorldPosition, Geometry.Bounds(target, target.WorldMatrix));
        if (!(box.Left < place.X && place.X < box.Right && box.Top < place.Y && place.Y < box.Bottom))
            return;
        Enabled = false;
        Destroy();
        dropped();
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (!Enabled)
            return;
        base.OnPointerUp(point);
        SpaScript.instance.SoundObj.Play(SpaSound.PutBack);
        ShowHeld(false);
    }

    private void ShowHeld(bool held)
    {
        target.SetActive(held).Alpha = GuideAlpha;
        hint.Active = !held;
    }
}
