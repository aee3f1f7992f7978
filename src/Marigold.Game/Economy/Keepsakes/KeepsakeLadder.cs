namespace Marigold.Game.Economy.Keepsakes;

/// <summary>An event's six reward stages, climbed one win at a time.</summary>
public sealed class KeepsakeLadder
{
    public const int Stages = 6;

    private const string Gold = "#e8b94a", Silver = "#cfd3e0", RoseGold = "#e9ac8c";

    private static readonly KeepsakeLadder[] Ladders =
    [
        new(WeddingEvent.Roka, "#ec8ba6", "#6cc0ac", Gold, "diya sweets-box kalash gift garland lantern"),
        new(WeddingEvent.Haldi, "#f4b514", "#e8730c", Gold, "garland kalash diya sweets-box parasol elephant"),
        new(WeddingEvent.Sangeet, "#6a2fa8", "#12a5a0", Gold, "dhol lantern perfume diya music-box tiara"),
        new(WeddingEvent.Mehandi, "#2f9048", "#ee5f96", Gold, "henna-cone parasol dhol garland lantern elephant"),
        new(WeddingEvent.Barat, "#b9142f", "#f6a21e", Gold, "kalash garland dhol ring-box parasol elephant"),
        new(WeddingEvent.Walima, "#8fa4d4", "#f3c6d0", Silver, "lantern perfume sweets-box candelabra bouquet tiara"),
        new(WeddingEvent.Engagement, "#e0678c", "#fbd3dc", RoseGold, "ring-box bouquet perfume champagne music-box cake"),
        new(WeddingEvent.Shower, "#55b9b0", "#f9b9a0", Gold, "gift parasol perfume bouquet cake music-box"),
        new(WeddingEvent.Dinner, "#8a1c45", "#e2a04a", Gold, "candelabra champagne bouquet lantern perfume ring-box"),
        new(WeddingEvent.Party, "#c42a9c", "#4a62d8", Silver, "champagne gift cake music-box perfume tiara"),
        new(WeddingEvent.Reception, "#cf9f62", "#f0a9a4", Gold, "cake candelabra gift champagne bouquet tiara"),
        new(WeddingEvent.Wedding, "#b7a6e0", "#fdf1f3", Silver, "bouquet ring-box cake candelabra music-box tiara"),
    ];

    private KeepsakeLadder(string eventName, string main, string accent, string metal, string drawings)
    {
        Event = WeddingEvent.Find(eventName)!;
        var colours = new Colourway(("main", main), ("accent", accent), ("metal", metal));
        Keepsakes = [.. drawings.Split(' ').Select(drawing => new Keepsake(eventName, drawing, colours))];
    }

    public static IReadOnlyList<KeepsakeLadder> All => Ladders;

    public WeddingEvent Event { get; }

    /// <summary>One for each stage.</summary>
    public IReadOnlyList<Keepsake> Keepsakes { get; }

    /// <summary>The stage that the next win opens. Its key is also the event's unlock flag, so unlocking skips the first stage.</summary>
    public int NextStage => Math.Max(0, Prefs.GetInt(Event.Name));

    public bool IsFinished => NextStage >= Stages;

    /// <summary>What the next stage's card holds. The second card also brings the first one's keepsake if that stage was skipped.</summary>
    public IReadOnlyList<Keepsake> NextCard => NextStage == 1 && !Keepsakes[0].IsOwned ? [Keepsakes[0], Keepsakes[1]] : [Keepsakes[NextStage]];

    /// <summary>The event whose next stage has been won and is still to be claimed, or nothing.</summary>
    private const string WonKey = "KeepsakeWon";

    private static PreferenceStore Prefs => Stage.Current.Prefs;

    public static KeepsakeLadder? Of(string? eventName) => Array.Find(Ladders, ladder => ladder.Event.Name == eventName);

    /// <summary>Marks the next stage as won. It is the player's from the claim on its card, or from the next launch if the game closes first.</summary>
    public void Win() => Prefs.SetString(WonKey, Event.Name);

    /// <summary>Gives the stage that was won but not claimed when the game last closed.</summary>
    public static void ClaimWon()
    {
        if (Of(Prefs.GetString(WonKey)) is { IsFinished: false } ladder)
            ladder.ClaimNext();
    }

    /// <summary>Makes the next card's keepsakes the player's and moves on a stage.</summary>
    public void ClaimNext()
    {
        if (Prefs.GetString(WonKey) == Event.Name)
            Prefs.SetString(WonKey, "");
        foreach (var keepsake in NextCard)
        {
            Prefs.SetInt(keepsake.Key, 1);
            Stage.Current.Log.Debug("{Keepsake}", keepsake.Key);
        }
        Prefs.SetInt(Event.Name, NextStage + 1);
        Stage.Current.Log.Debug("{Event}_{Stage}", Event.Name, NextStage);
    }
}
