namespace Marigold.Game.MiniGames.Modules;

/// <summary>Marks a tool that treats pimples.</summary>
public sealed class PimpleTool : Component;
