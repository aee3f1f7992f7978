namespace Marigold.Game.Economy;

/// <summary>What the wallet holds.</summary>
public enum Currency
{
    Coins,
    Gems,
}
