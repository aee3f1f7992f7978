namespace QuorvexStudio.Clients;

/// <summary>A loaded ad that covers the game. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? ShowFailed;

    bool IsReady { get; }

    /// <summary>What the client says about the ad, for the log.</summary>
    string Description { get; }

    /// <summary>A reward, if one is earned, is reported before the ad closes.</summary>
    void Show(Action? onRewardEarned = null);

    /// <summary>Gives the ad up unshown.</summary>
    void Discard();
}
