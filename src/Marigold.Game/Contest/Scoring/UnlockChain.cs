namespace Marigold.Game.Contest.Scoring;

/// <summary>The order in which practising one event unlocks the next.</summary>
public static class UnlockChain
{
    private static readonly (string Region, string CardKey, string[] Events)[] Chains =
    [
        (WeddingEvent.Indian, "IndCardActive", [WeddingEvent.Roka, WeddingEvent.Haldi, WeddingEvent.Sangeet, WeddingEvent.Mehandi, WeddingEvent.Barat, WeddingEvent.Walima]),
        (WeddingEvent.Europe, "EupCardActive", [WeddingEvent.Engagement, WeddingEvent.Shower]),
    ];

    /// <summary>Unlocks the event after the practised one and returns it; null if there is none or it is open already.</summary>
    public static string? Advance(PreferenceStore prefs, string? region, string? practised)
    {
        foreach (var (_, cardKey, events) in Chains.Where(chain => chain.Region == region))
        {
            var next = Array.IndexOf(events, practised) + 1;
            if (next == 0 || next == events.Length || prefs.GetInt(events[next]) != 0)
                continue;
            prefs.SetInt(cardKey, next + 1);
            prefs.SetInt(events[next], 1);
            return events[next];
        }
        return null;
    }
}
