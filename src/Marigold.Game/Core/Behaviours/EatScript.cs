namespace Marigold.Game.Core.Behaviours;

/// <summary>Bursts the scene's sparkles wherever its object is tapped.</summary>
public sealed class EatScript : PointerTarget
{
    public event Action? ActionDownEvent;

    protected override void OnPointerDown(Vector2 point)
    {
        FinalScene.AddMask(point.X, point.Y);
        ActionDownEvent?.Invoke();
    }
}
