namespace Marigold.Game.Wardrobe;

/// <summary>The side of the screen on which a bracelet or bag is worn.</summary>
public enum Hand
{
    Left,
    Right,
}
