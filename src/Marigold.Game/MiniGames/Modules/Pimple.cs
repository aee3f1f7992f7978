namespace Marigold.Game.MiniGames.Modules;

/// <summary>One pimple of a module, and the mark that appears on it when the module starts.</summary>
public sealed record Pimple(PimplePinch pimpleObj, Node indicationObj);
