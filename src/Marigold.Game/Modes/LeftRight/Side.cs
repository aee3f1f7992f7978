namespace Marigold.Game.Modes.LeftRight;

/// <summary>The two options of a step. The values are the numbers in their preference keys.</summary>
public enum Side
{
    Left = 1,
    Right = 2,
}
