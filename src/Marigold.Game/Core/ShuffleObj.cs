namespace Marigold.Game.Core;

/// <summary>Marks the object that holds a shuffled outfit.</summary>
public sealed class ShuffleObj : Component
{
    /// <summary>Nothing reads it today; it is kept for the screens that will look the holder up.</summary>
    public static ShuffleObj? Instance => Stage.Current.Registered<ShuffleObj>();

    protected override void OnCreate() => Stage.Register(this);
}
