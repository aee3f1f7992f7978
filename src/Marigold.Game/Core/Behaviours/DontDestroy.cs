namespace Marigold.Game.Core.Behaviours;

/// <summary>
/// Keeps its object across scenes. Every visit of a scene that carries it keeps one more. No screen adds it today;
/// it is kept, with that behaviour, for scenes that name it.
/// </summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
