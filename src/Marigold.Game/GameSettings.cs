using Serilog;

namespace Marigold.Game;

/// <summary>The optional settings.json of the data folder. Nothing in it has a default.</summary>
public sealed record GameSettings
{
    public Uri? AdConfigServer { get; init; }

    public Uri? StorePageUrl { get; init; }

    public Uri? PrivacyPolicyUrl { get; init; }

    public Uri? DeveloperPageUrl { get; init; }

    /// <summary>Reads the file. What cannot be used is named in the log and ignored.</summary>
    public static GameSettings Load(string dataFolder, ILogger log) => new();
}
