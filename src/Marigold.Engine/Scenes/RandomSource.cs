namespace Marigold.Engine.Scenes;

/// <summary>The game's source of chance. One seed gives one game.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A side stream for particles and the like, whose use depends on the frame rate and must not shift the game's draws.</summary>
    public RandomSource Cosmetic => field ??= new RandomSource(~seed);

    /// <summary>A whole number from 0 up to, but not including, the count.</summary>
    public int Below(int count) => random.Next(count);

    /// <summary>A whole number, both bounds included.</summary>
    public int Between(int lowest, int highest) => random.Next(lowest, highest + 1);

    public float Range(float from, float to) => float.Lerp(from, to, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
