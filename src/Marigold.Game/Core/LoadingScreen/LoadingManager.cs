namespace Marigold.Game.Core.LoadingScreen;

/// <summary>Marks the loading scene. It does nothing itself.</summary>
public sealed class LoadingManager : Component;
