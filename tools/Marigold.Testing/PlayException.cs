namespace Marigold.Testing;

/// <summary>A headless play-through met something that a player could not have done, or the game logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
