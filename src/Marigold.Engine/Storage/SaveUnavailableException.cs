namespace Marigold.Engine.Storage;

/// <summary>Playing on would put saved progress at risk. The message is fit to show the player.</summary>
public sealed class SaveUnavailableException(string message) : Exception(message);
