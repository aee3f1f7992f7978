namespace Marigold.Game.Economy.Wheel;

/// <summary>The way the wheel turns as seen by the player.</summary>
public enum SPIN_DIRECTION
{
    Clockwise = 0,
    CounterClockwise = 1,
}
