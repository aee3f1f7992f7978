namespace Marigold.Engine.Storage;

/// <summary>Playing on would put saved progress at risk. The message is fit to show the player.</summary>
/// <param name="inUse">Whether another copy of the game holds the folder.</param>
public sealed class SaveUnavailableException(string message, bool inUse = false) : Exception(message)
{
    public bool InUse => inUse;
}
