namespace Marigold.Game.Economy.Wheel;

/// <summary>The wheel's slices, their odds, and the way the disc travels to one of them.</summary>
public static class WheelRules
{
    /// <summary>The weights add up to 100. An average spin is worth about a tenth of an item.</summary>
    public static IReadOnlyList<WheelItem> wheelItems { get; } =
    [
        new(0, Currency.Coins, 2000, dropChance: 3),
        new(45, Currency.Gems, 10, dropChance: 20),
        new(90, Currency.Coins, 250, dropChance: 22),
        new(135, Currency.Gems, 50, dropChance: 4),
        new(180, Currency.Coins, 500, dropChance: 13),
        new(225, Currency.Gems, 5, dropChance: 10),
        new(270, Currency.Coins, 150, dropChance: 18),
        new(315, Currency.Gems, 25, dropChance: 10),
    ];

    public static WheelItem Pick(IReadOnlyList<WheelItem> slices, RandomSource random)
    {
        var draw = random.Range(0, slices.Sum(slice => slice.dropChance));
        foreach (var slice in slices)
        {
            draw -= slice.dropChance;
            if (draw <= 0)
                return slice;
        }
        return slices[^1];
    }

    /// <summary>The disc's angle when, after so many turns the given way, the slice stands under the pointer.</summary>
    /// <remarks>The two ways differ by whole turns only, so they rest on the same slice.</remarks>
    public static float RestingAngle(WheelItem slice, int turns, SPIN_DIRECTION direction = SPIN_DIRECTION.Clockwise)
    {
        var sliceWidth = 360 / wheelItems.Count;
        var fullTurns = turns * (direction == SPIN_DIRECTION.Clockwise ? 360 : -360);
        return -sliceWidth - (slice.Angle + fullTurns - 2 * (sliceWidth / 2));
    }
}
