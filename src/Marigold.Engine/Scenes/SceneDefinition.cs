namespace Marigold.Engine.Scenes;

/// <summary>A scene's name and the layout that builds its objects under a fresh root.</summary>
public sealed record SceneDefinition(string Name, Action<Node> Build);
