namespace Marigold.Game.MiniGames.Modules;

/// <summary>One card of a module: what is scratched, and the hint that shows where. Both are drawn in place.</summary>
public sealed record SpriteIndication(Sprite sprite, Sprite? indicationSprite = null);
