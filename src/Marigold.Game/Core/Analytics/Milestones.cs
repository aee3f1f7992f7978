namespace Marigold.Game.Core.Analytics;

/// <summary>The analytics events for starting and completing an event or a side mode. The Indian events have none.</summary>
public static class Milestones
{
    public const string LeftRight = "LeftRight";
    public const string Voting = "Voting";

    // The spellings are the ones that reports are keyed by.
    private static readonly Dictionary<string, (string Event, string Parameter)> Stems = new()
    {
        [WeddingEvent.Party] = ("party", "party"),
        [WeddingEvent.Reception] = ("reception", "lehnga"),
        [WeddingEvent.Engagement] = ("enagement", "enagement"),
        [WeddingEvent.Shower] = ("shower", "shower"),
        [WeddingEvent.Wedding] = ("wedding", "wedding"),
        [WeddingEvent.Dinner] = ("dinner", "dinner"),
        [LeftRight] = ("leftorright", "leftorright"),
        [Voting] = ("voting", "voting"),
    };

    public static void Started(string? eventOrMode) => Log(eventOrMode, "_start", "started");

    public static void Completed(string? eventOrMode) => Log(eventOrMode, "_end", "completed");

    private static void Log(string? eventOrMode, string suffix, string value)
    {
        if (eventOrMode is not null && Stems.TryGetValue(eventOrMode, out var stem))
            FirebaseAnalytics.LogEvent(stem.Event + suffix, stem.Parameter + suffix, value);
    }
}
