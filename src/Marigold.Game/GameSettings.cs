/*
 * Reads the player-independent links and promotions of a launch from a JSON file into an immutable
 * record. Load starts from an empty record and folds the file's properties over it one at a time;
 * With returns either a copy with one value replaced or the same record, after reporting why the
 * value was refused. A bad setting therefore costs only itself, while a file that cannot be read
 * or parsed yields an empty record. Setting names are matched with exact case.
 */
using System.Text.Json;
using QuorvexStudio;
using Serilog;

namespace Marigold.Game;

/// <summary>The optional settings.json of the data folder. Nothing in it has a default.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private const string NotALink = "it is not an http or https address";

    public Uri? AdConfigServer { get; init; }

    public Uri? StorePageUrl { get; init; }

    public Uri? PrivacyPolicyUrl { get; init; }

    public Uri? DeveloperPageUrl { get; init; }

    public IReadOnlyList<CrossPromotion> CrossPromotions { get; init; } = [];

    /// <summary>The game's own page: the store's address, followed by the game's identifier if it ends in "=" or "/".</summary>
    public Uri? GamePageUrl => StorePageUrl?.AbsoluteUri is [.., '=' or '/'] start ? new(start + MarigoldGame.Identifier) : StorePageUrl;

    /// <summary>Reads the file. What cannot be used is named in the log and ignored.</summary>
    public static GameSettings Load(string dataFolder, ILogger log)
    {
        var path = Path.Combine(dataFolder, FileName);
        // A missing file is normal, so it returns empty settings without a warning.
        if (!Path.Exists(path))
            return new();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            // The fold runs to its end here, before the document is disposed. If a name occurs
            // twice, the last usable value wins, and a null value is skipped without a warning.
            return document.RootElement.EnumerateObject()
                .Where(setting => setting.Value.ValueKind != JsonValueKind.Null)
                .Aggregate(new GameSettings(), (settings, setting) => settings.With(setting.Name, setting.Value, Ignore));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // A root that is not an object also ends here, since EnumerateObject then throws
            // InvalidOperationException.
            log.Warning("Ignoring {File:l}: {Reason:l}", path, error.Message);
            return new();
        }

        void Ignore(string name, string reason) => log.Warning("Ignoring {Setting:l} in {File:l}: {Reason:l}", name, FileName, reason);
    }

    private static string? Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object, and that
    /// would make Load drop every setting over one bad entry.
    /// </summary>
    private static string? Text(JsonElement entry, string key) => entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(key, out var value) ? Text(value) : null;

    private static IEnumerable<CrossPromotion> Promotions(JsonElement list, Action<string, string> ignore)
    {
        // The index counts from 0 and includes refused entries, so a bad second entry is logged as
        // crossPromotions[1].
        foreach (var (index, entry) in list.EnumerateArray().Index())
        {
            if (Text(entry, "appName") is { Length: > 0 } name && WebAddress.TryParse(Text(entry, "url"), out var url))
                yield return new(name, url, Text(entry, "icon"));
            else
                ignore($"crossPromotions[{index}]", "it needs an \"appName\" and an http or https \"url\"");
        }
    }

    private GameSettings With(string name, JsonElement value, Action<string, string> ignore)
    {
        // Null when the value is no usable address; the link cases below turn that into a warning,
        // and the list case does not read it.
        var link = WebAddress.TryParse(Text(value), out var address) ? address : null;
        return name switch
        {
            "adConfigServer" => link is not null && ServerCommunicator.IsSafe(link) ? this with { AdConfigServer = link } : Unchanged("it must be an https address, or an http address on this machine"),
            "storePageUrl" => link is not null ? this with { StorePageUrl = link } : Unchanged(NotALink),
            "privacyPolicyUrl" => link is not null ? this with { PrivacyPolicyUrl = link } : Unchanged(NotALink),
            "developerPageUrl" => link is not null ? this with { DeveloperPageUrl = link } : Unchanged(NotALink),
            "crossPromotions" => value.ValueKind == JsonValueKind.Array ? this with { CrossPromotions = [.. Promotions(value, ignore)] } : Unchanged("it is not a list"),
            _ => Unchanged("there is no such setting"),
        };

        GameSettings Unchanged(string reason)
        {
            ignore(name, reason);
            return this;
        }
    }
}
