namespace Marigold.Game.Contest.Result;

/// <summary>What a result pays, and where the season goes from it.</summary>
public static class ResultRules
{
    public static (PointRange Coins, PointRange Gems) CareerReward(Verdict verdict) => verdict switch
    {
        Verdict.Win => (new(250, 299), new(25, 34)),
        Verdict.Loss => (new(100, 249), new(10, 14)),
        _ => default,
    };

    public static (PointRange Coins, PointRange Gems) PracticeReward(int dressFollows, int shoesFollow) => (dressFollows, shoesFollow) switch
    {
        (1, 1) => (new(300, 349), new(37, 44)),
        (1, 0) or (0, 1) => (new(200, 249), new(25, 34)),
        _ => (new(12, 179), new(15, 24)),
    };

    /// <summary>The event and route word that follow an event. Outside the European season both stay, so the event is played again.</summary>
    public static (string? Theme, string? Route) After(string? theme, string? route) => theme switch
    {
        WeddingEvent.Dinner => (WeddingEvent.Party, Routes.Gameplay),
        WeddingEvent.Party => (WeddingEvent.Reception, Routes.Gameplay),
        WeddingEvent.Reception => (theme, Routes.LeftRight),
        WeddingEvent.Engagement => (WeddingEvent.Shower, Routes.Gameplay),
        WeddingEvent.Shower => (WeddingEvent.Wedding, Routes.Gameplay),
        WeddingEvent.Wedding => (theme, Routes.Voting),
        _ => (theme, route),
    };
}
