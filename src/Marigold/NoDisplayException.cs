namespace Marigold;

/// <summary>No window can be opened.</summary>
internal sealed class NoDisplayException(string? reason) : Exception($"The game needs a display, and no window could be opened ({reason}).");
