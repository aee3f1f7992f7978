namespace Marigold.Game.Contest;

/// <summary>The whole numbers from one to another, both included.</summary>
public readonly record struct PointRange(int Lowest, int Highest)
{
    public int Draw(RandomSource random) => random.Between(Lowest, Highest);
}
