namespace Marigold.Game.Economy;

/// <summary>The stored coins and gems. Every change of a balance goes through here.</summary>
public static class Wallet
{
    public static string Key(Currency currency) => currency == Currency.Coins ? "TotalCoins" : "TotalDiamond";

    public static int Balance(Currency currency) => Math.Max(0, Stage.Current.Prefs.GetInt(Key(currency)));

    /// <summary>Adds to the balance, which stops at the largest int.</summary>
    public static void Grant(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Store(currency, (int)Math.Min(int.MaxValue, (long)Balance(currency) + amount));
    }

    /// <summary>Takes the price if the balance covers it.</summary>
    public static bool TrySpend(Currency currency, int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (Balance(currency) < price)
            return false;
        Store(currency, Balance(currency) - price);
        return true;
    }

    private static void Store(Currency currency, int balance) => Stage.Current.Prefs.SetInt(Key(currency), balance);
}
