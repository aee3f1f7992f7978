namespace Marigold.Game.Core;

/// <summary>Marks the object that holds a shuffled outfit.</summary>
public sealed class ShuffleObj : Component
{
    public static ShuffleObj? Instance => Stage.Current.Registered<ShuffleObj>();

    protected override void OnCreate() => Stage.Register(this);
}
