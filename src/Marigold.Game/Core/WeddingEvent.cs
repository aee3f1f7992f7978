namespace Marigold.Game.Core;

/// <summary>One of the twelve events of the two wedding seasons.</summary>
/// <param name="Name">The event word. It is also the preference key that unlocks the event and counts its reward stages.</param>
public sealed record WeddingEvent(string Name, string Region, bool StartsLocked = false)
{
    public const string Indian = "Indian";
    public const string Europe = "Europe";

    public const string Roka = "Roka";
    public const string Haldi = "Haldi";
    public const string Sangeet = "Sangeet";
    public const string Mehandi = "Mehandi";
    public const string Barat = "Barat";
    public const string Walima = "Walima";
    public const string Engagement = "Engagement";
    public const string Shower = "Shower";
    public const string Dinner = "Dinner";
    public const string Party = "Party";
    public const string Reception = "Reception";
    public const string Wedding = "Wedding";

    public static IReadOnlyList<WeddingEvent> All { get; } =
    [
        new(Roka, Indian),
        new(Haldi, Indian, StartsLocked: true),
        new(Sangeet, Indian, StartsLocked: true),
        new(Mehandi, Indian, StartsLocked: true),
        new(Barat, Indian, StartsLocked: true),
        new(Walima, Indian, StartsLocked: true),
        new(Engagement, Europe),
        new(Shower, Europe, StartsLocked: true),
        new(Dinner, Europe),
        new(Party, Europe),
        new(Reception, Europe),
        new(Wedding, Europe),
    ];

    /// <summary>The event being played; the dinner if none has been chosen yet.</summary>
    public static WeddingEvent Current => Find(GameManager.Instance.ThemeName) ?? Find(Dinner)!;

    public bool IsUnlocked => !StartsLocked || Stage.Current.Prefs.GetInt(Name) != 0;

    public static WeddingEvent? Find(string? name) => All.FirstOrDefault(candidate => candidate.Name == name);
}
