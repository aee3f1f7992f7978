namespace Marigold.Engine.Storage;

/// <summary>What had to be mended in the saved game before play began, for the player to be told once.</summary>
/// <param name="Damage">What became of a save that could not be read as a whole, in words fit to show the player; null if none.</param>
/// <param name="Unreadable">The keys of values that could not be read and were left out.</param>
/// <param name="OutOfRange">The keys of values that lay outside what the game writes and were brought back into it.</param>
public sealed record SaveRepairs(string? Damage, IReadOnlyList<string> Unreadable, IReadOnlyList<string> OutOfRange)
{
    public static SaveRepairs None { get; } = new(null, [], []);

    public bool Any => Damage is not null || Unreadable.Count > 0 || OutOfRange.Count > 0;
}
