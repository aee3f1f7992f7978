using System.Text;
using System.Text.RegularExpressions;

namespace QuorvexStudio;

/// <summary>Talks to the configuration server, off the main thread. Any failure gives the empty text.</summary>
public sealed partial class ServerCommunicator(Uri address, ILogger log)
{
    public const float SERVER_REQUEST_TIME_OUT = 4;

    private const int LongestAnswer = 256 * 1024;

    public string LINK_BASE { get; } = address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";

    /// <summary>Plain http would let anyone on the way rewrite the answer, so it is only good for this machine.</summary>
    public static bool IsSafe(Uri address) => address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>Asks for the game's ad configuration, until the deadline is signalled.</summary>
    public Task<string> GetNetworkIdsJson(string? bundleId, string platform, CancellationToken deadline) => Exchange(
        new(HttpMethod.Get, $"{LINK_BASE}api/fetch-app-data.php?b_id={Uri.EscapeDataString(bundleId ?? "")}&platform={Uri.EscapeDataString(platform)}"),
        "ERROR: Couldn't download the json. ",
        deadline);

    /// <summary>Uploads a configuration and returns the server's reply.</summary>
    public async Task<string> SyncAppWithServer(string appDataJson)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(SERVER_REQUEST_TIME_OUT));
        var form = new FormUrlEncodedContent([new("data", appDataJson)]);
        return await Exchange(new(HttpMethod.Post, LINK_BASE + "api/push-app-data.php") { Content = form }, "ERROR: Couldn't upload the json. ", deadline.Token).ConfigureAwait(false);
    }

    [GeneratedRegex("""("(?:sdk_key|app_signature|applovinSdkKey|chartboostAppSignature)"\s*:\s*)("(?:[^"\\]|\\.)*"?|[^,}\s]*)""")]
    private static partial Regex Secret();

    private Task<string> Exchange(HttpRequestMessage request, string failure, CancellationToken deadline) => Task.Run(async () =>
    {
        try
        {
            // From https a redirect can only lead to https; from loopback it could lead anywhere.
            using var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = address.Scheme == Uri.UriSchemeHttps };
            using var client = new HttpClient(handler) { MaxResponseContentBufferSize = LongestAnswer };
            using var response = await client.SendAsync(request, deadline);
            var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline);
            var text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            log.Information("{Answer:l}", Secret().Replace(text, "$1\"***\""));
            return text;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            log.Warning("{Failure:l}{Reason:l}", failure, error.Message);
            return "";
        }
        finally
        {
            request.Dispose();
        }
    });
}
