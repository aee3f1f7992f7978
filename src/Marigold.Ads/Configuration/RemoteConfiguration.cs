/*
 * Turns the JSON text of the configuration server into typed values that the ad manager can copy
 * over its own. Parse passes each top-level field to HidesAds, ReadPlacement, ReadIds or Member,
 * which get at the JSON through Field and Text. Wrong structure, such as a list where an object is
 * needed, rejects the whole answer with a FormatException, while an unknown enum name only falls
 * back to a default.
 */
using System.Globalization;
using System.Text.Json;

namespace QuorvexStudio;

/// <summary>What the configuration server's answer changes; null where it changes nothing.</summary>
internal sealed record RemoteConfiguration(bool? StopShowingAds, AdShowMechanism? Mechanism, AppOpenAdNetwork? AppOpenAd, Placement[]? Placements, AdIds Ids)
{
    /// <summary>Reads the whole answer before any of it is used, so that a malformed one changes nothing.</summary>
    /// <exception cref="FormatException">The answer is malformed.</exception>
    public static RemoteConfiguration Parse(string json, string appVersion, AdIds ids)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            // The elements read from the document are unusable once it is disposed on return, so
            // the result must hold finished values. ToArray therefore has to stay: a lazy sequence
            // would be read too late, and its errors would miss this catch.
            return new(
                Field(root, "hide_ads") is { } hide ? HidesAds(hide, Field(root, "serving_affected_version"), appVersion) : null,
                Field(root, "ad_show_mechanism") is { } mechanism ? Member(mechanism, AdShowMechanism.Priority) : null,
                Field(root, "app_open_ad") is { } appOpen ? Member(appOpen, AppOpenAdNetwork.Admob) : null,
                Field(root, "scenes")?.EnumerateArray().Select(ReadPlacement).ToArray(),
                Field(root, "ids") is { } networks ? ReadIds(networks, ids) : ids);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or OverflowException)
        {
            // The FormatException that int.Parse throws is not in the filter and passes through as
            // it is, so callers have one type to catch.
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>A version of at most 0 means every version. One that is named gets what "hide_ads" says, and all others the opposite.</summary>
    private static bool HidesAds(JsonElement hideAds, JsonElement? version, string appVersion)
    {
        // "0" gives false and any other integer true. The JSON literal true reads as "True", which
        // int.Parse refuses.
        var hide = int.Parse(Text(hideAds)!, CultureInfo.InvariantCulture) != 0;
        if (version is not { ValueKind: JsonValueKind.String or JsonValueKind.Number })
            throw new FormatException("\"hide_ads\" needs a \"serving_affected_version\".");
        // "0" and "-1" mean every version, "1.2" does not because it is above 0, and "1.2.0" does
        // not parse as a number at all.
        var everyVersion = double.TryParse(Text(version), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number <= 0;
        var thisVersion = version.Value.ValueKind == JsonValueKind.String && Text(version) == appVersion;
        // With "hide_ads" 1 and version "1.2.0", app 1.2.0 compares true with true and hides ads,
        // while app 1.3.0 compares true with false and shows them. With "hide_ads" 0 the two
        // results swap.
        return hide == (everyVersion || thisVersion);
    }

    /// <summary>
    /// A scene's position in the list becomes its placement index, so the order matters. Missing or
    /// unknown values take the fallbacks given here.
    /// </summary>
    private static Placement ReadPlacement(JsonElement scene) => new()
    {
        name = Member(Field(scene, "name"), PlacementName.MainMenu),
        bannerAd = Member(Field(scene, "banner_ad"), BannerAdNetwork.Admob),
        bannerAdSize = Member(Field(scene, "banner_ad_size"), BannerAdSize.StandardBanner),
        bannerAdPosition = Member(Field(scene, "banner_ad_position"), AdPosition.Top),
        interstitialAdSequence = Members(Field(scene, "interstitial_sequence"), InterstitialAdNetwork.Admob),
        failOverInterstitialAd = Member(Field(scene, "failover_interstitial"), InterstitialAdNetwork.Admob),
        rewardedVideoAdSequence = Members(Field(scene, "rewarded_sequence"), RewardedVideoAdNetwork.Admob),
        failOverRewardedAd = Member(Field(scene, "failover_rewarded"), RewardedVideoAdNetwork.Admob),
        mrecAd = Member(Field(scene, "mrec_ad"), MRECAdNetwork.None),
        mrecAdPosition = Member(Field(scene, "mrec_ad_position"), AdPosition.Bottom),
    };

    private static AdIds ReadIds(JsonElement networks, AdIds ids)
    {
        // The copy leaves the caller's ids untouched if a later network turns out malformed. For
        // example, "Admob" with just an "app_id" sets that id and makes the other Admob ids null,
        // while an unlisted "Unity" keeps its current ones.
        return ids with
        {
            admobAppId = Id("Admob", "app_id", ids.admobAppId),
            admobBannerId = Id("Admob", "ad_unit_banner", ids.admobBannerId),
            admobInterstitialId = Id("Admob", "ad_unit_interstitial", ids.admobInterstitialId),
            admobRewardedVideoId = Id("Admob", "ad_unit_rewarded", ids.admobRewardedVideoId),
            admobMrecId = Id("Admob", "ad_unit_mrec", ids.admobMrecId),
            admobAppOpenId = Id("Admob", "ad_unit_app_open", ids.admobAppOpenId),
            unityAdsGameId = Id("Unity", "app_id", ids.unityAdsGameId),
            unityAdsInterstitialPlacementId = Id("Unity", "ad_unit_interstitial", ids.unityAdsInterstitialPlacementId),
            unityAdsRewardedPlacementId = Id("Unity", "ad_unit_rewarded", ids.unityAdsRewardedPlacementId),
            applovinSdkKey = Id("Applovin", "sdk_key", ids.applovinSdkKey),
            facebookAppId = Id("Facebook", "app_id", ids.facebookAppId),
            facebookBannerId = Id("Facebook", "ad_unit_banner", ids.facebookBannerId),
            facebookInterstitialId = Id("Facebook", "ad_unit_interstitial", ids.facebookInterstitialId),
            facebookRewardedVideoId = Id("Facebook", "ad_unit_rewarded", ids.facebookRewardedVideoId),
            chartboostAppId = Id("Chartboost", "app_id", ids.chartboostAppId),
            chartboostAppSignature = Id("Chartboost", "app_signature", ids.chartboostAppSignature),
        };

        // A network that is listed has all its ids replaced, also those that it leaves out.
        string? Id(string network, string key, string? current) => Field(networks, network) is { } listed ? Text(Field(listed, key)) : current;
    }

    /// <summary>
    /// Treats a missing key and a JSON null alike. An owner that is not an object makes
    /// TryGetProperty throw, which Parse reports as malformed.
    /// </summary>
    private static JsonElement? Field(JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    /// <summary>
    /// A string comes without its quotes and a number as written, so an id may be sent as "123" or
    /// 123.
    /// </summary>
    private static string? Text(JsonElement? value) => value?.ToString();

    /// <summary>
    /// An unusable entry becomes the fallback and is not dropped, so ["Admob", null] with the
    /// fallback Admob gives two entries. A missing list gives an empty array.
    /// </summary>
    private static T[] Members<T>(JsonElement? list, T fallback) where T : struct, Enum =>
        list?.EnumerateArray().Select(entry => Member(entry, fallback)).ToArray() ?? [];

    /// <summary>A member by its name in any letter case, or by its number in digits.</summary>
    private static T Member<T>(JsonElement? value, T fallback) where T : struct, Enum =>
        Text(value) is { } text && text.All(char.IsAsciiLetterOrDigit) && Enum.TryParse(text, ignoreCase: true, out T member) ? member : fallback;
}
