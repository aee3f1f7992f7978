using Marigold.Game.Economy;

namespace Marigold.Game.Contest.Result;

/// <summary>A reward that has been earned but not yet collected. It is stored, so that closing the game does not lose it.</summary>
public static class Winnings
{
    private static PreferenceStore Prefs => Stage.Current.Prefs;

    public static int Owed(Currency currency) => Math.Max(0, Prefs.GetInt(Key(currency)));

    public static void Earn(Currency currency, int amount) => Prefs.SetInt(Key(currency), Owed(currency) + amount);

    /// <summary>Pays all that is owed, so many times over. The daily tasks count it once.</summary>
    public static void Collect(int times = 1)
    {
        GemTask();
        CoinTask();
        foreach (var currency in Enum.GetValues<Currency>().Where(currency => Owed(currency) > 0))
        {
            Wallet.Grant(currency, (int)Math.Min(int.MaxValue, (long)Owed(currency) * times));
            Prefs.SetInt(Key(currency), 0);
        }
    }

    private static void GemTask() => Count(TaskGoal.CollectGems, Owed(Currency.Gems));

    private static void CoinTask() => Count(TaskGoal.CollectCoins, Owed(Currency.Coins));

    private static void Count(TaskGoal goal, int amount)
    {
        if (amount > 0)
            DailyTasks.Count(goal, amount);
    }

    private static string Key(Currency currency) => $"Uncollected{currency}";
}
