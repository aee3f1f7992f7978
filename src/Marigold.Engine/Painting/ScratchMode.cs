namespace Marigold.Engine.Painting;

/// <summary>What a stroke does to a scratch card.</summary>
public enum ScratchMode
{
    /// <summary>The picture starts whole and is scratched away.</summary>
    Erase,

    /// <summary>The picture starts unseen and is scratched in.</summary>
    Restore,
}
