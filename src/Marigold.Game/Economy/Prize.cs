/*
 * Pairs a currency with an amount, and names the currency at the call, as in Prize.Coins(600).
 */
namespace Marigold.Game.Economy;

/// <summary>An amount of one currency.</summary>
public readonly record struct Prize(Currency Currency, int Amount)
{
    public static Prize Coins(int amount) => new(Currency.Coins, amount);

    public static Prize Gems(int amount) => new(Currency.Gems, amount);
}
