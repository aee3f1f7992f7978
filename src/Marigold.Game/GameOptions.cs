using Marigold.Game.Core.Analytics;

namespace Marigold.Game;

/// <summary>What a launch decides for the whole run.</summary>
/// <param name="Offline">Whether to behave as though there were no internet.</param>
/// <param name="Rehearses">
/// Whether the splash has every scene played once out of sight, so that the first visit to each finds its code ready. A host that runs many games in one
/// process has no need of it.
/// </param>
public sealed record GameOptions(IAnalyticsClient Analytics, GameSettings Settings, bool Offline = false, bool Rehearses = false)
{
    public static GameOptions Current => Stage.Current.Require<GameOptions>();
}
