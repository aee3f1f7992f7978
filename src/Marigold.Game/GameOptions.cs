using Marigold.Game.Core.Analytics;

namespace Marigold.Game;

/// <summary>What a launch decides for the whole run.</summary>
/// <param name="Offline">Whether to behave as though there were no internet.</param>
public sealed record GameOptions(IAnalyticsClient Analytics, GameSettings Settings, bool Offline = false)
{
    public static GameOptions Current => Stage.Current.Require<GameOptions>();
}
