namespace Marigold.Game.Core.Behaviours;

/// <summary>Keeps its object across scenes. Every visit of a scene that carries it keeps one more.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
