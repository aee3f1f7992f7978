/*
 * Exchanges the ad configuration with the server in both directions. LoadIdsFromServer runs as a
 * frame-by-frame routine that waits for the download and passes a non-empty answer to Apply, which
 * overwrites the manager's fields. SyncApp sends the current fields the other way as JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuorvexStudio;

// Fetching the configuration from the server, and uploading it.
public sealed partial class QuorvexAds
{
    private static readonly JsonSerializerOptions UploadFormat = new() { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    /// <summary>Uploads the configuration. The result is the server's reply, or the empty text.</summary>
    public Task<string> SyncApp() => Services.Server?.SyncAppWithServer(GenerateAppDataJson()) ?? Task.FromResult("");

    /// <summary>
    /// The member names become the JSON keys, so renaming one of these fields changes what the
    /// server receives.
    /// </summary>
    public string GenerateAppDataJson() => JsonSerializer.Serialize(
        new { appName, bundleIdentifier, appleId, platform, adShowMechanism, stopShowingAds, useTestAds, appOpenAd, placements, settings, adIds },
        UploadFormat);

    private IEnumerable<Wait> LoadIdsFromServer()
    {
        if (Services.Server is not { } server)
            yield break;
        using var deadline = new CancellationTokenSource();
        var request = server.GetNetworkIdsJson(bundleIdentifier, platform.ToString(), deadline.Token);
        // Checks once a frame so that the game keeps running. The limit of 4 seconds is counted in
        // frame time: at 0.02 seconds a frame, about 200 frames.
        for (var waited = 0f; !request.IsCompleted && waited < ServerCommunicator.SERVER_REQUEST_TIME_OUT; waited += Stage.DeltaSeconds)
            yield return Wait.NextFrame;

        if (!request.IsCompleted)
        {
            Log.Warning("========== TIME OUT FETCHING JSON ==========");
            deadline.Cancel();
        }
        else if (request is { IsCompletedSuccessfully: true, Result.Length: > 0 })
        {
            // Result does not block here, as the task has completed. An empty text means that the
            // request failed, and the current configuration stays.
            Apply(request.Result);
        }
    }

    private void Apply(string answer)
    {
        try
        {
            // Parse must finish before the first assignment, so an exception leaves all the fields
            // as they were.
            var remote = RemoteConfiguration.Parse(answer, Services.AppVersion, adIds);
            stopShowingAds = remote.StopShowingAds ?? stopShowingAds;
            adShowMechanism = remote.Mechanism ?? adShowMechanism;
            appOpenAd = remote.AppOpenAd ?? appOpenAd;
            placements = remote.Placements ?? placements;
            adIds = remote.Ids;
        }
        catch (FormatException error)
        {
            Log.Warning("Ignoring a malformed ad configuration: {Reason:l}", error.Message);
        }
    }
}
