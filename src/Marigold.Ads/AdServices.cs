namespace QuorvexStudio;

/// <summary>What the game hands the ad package, by registering it on the stage.</summary>
/// <param name="AppVersion">The text against which the server's hide rule is matched.</param>
/// <param name="Server">Null when no configuration server is set.</param>
public sealed record AdServices(IUnitAdClient UnitClient, IPlacementAdClient PlacementClient, string AppVersion, ServerCommunicator? Server, Func<bool> IsInternetReachable);
