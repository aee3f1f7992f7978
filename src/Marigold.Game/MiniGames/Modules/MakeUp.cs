namespace Marigold.Game.MiniGames.Modules;

/// <summary>The steps of a makeover, in the order in which they are run.</summary>
public sealed record MakeUp(params IReadOnlyList<MakeUpModule> makeUpModules);
