namespace Marigold.Game.MiniGames.Modules;

/// <summary>One step of a pimple's treatment: its tool, and the frames that the touch plays on the pimple.</summary>
public sealed record PinchAnimation(MakeupTool pinchTool, params IReadOnlyList<Sprite> sprites);
