namespace Marigold.Game.Economy.Wheel;

/// <summary>One slice of the wheel.</summary>
/// <param name="Angle">Where its middle lies on the disc, in degrees anticlockwise from the top.</param>
/// <param name="dropChance">Its weight in the draw.</param>
public sealed record WheelItem(float Angle, Currency itemType, int itemValue, float dropChance = 1);
