namespace Marigold.Game.Economy.Wheel;

/// <summary>The slices that a run of draws picked.</summary>
public sealed class WheelResults
{
    public List<WheelItem> itemsWon { get; } = [];

    public string output => string.Concat(Enum.GetValues<Currency>().Select(type => $"Found {type} {itemsWon.Count(item => item.itemType == type)} time(s).\n"));
}
