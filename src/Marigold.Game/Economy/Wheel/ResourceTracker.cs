namespace Marigold.Game.Economy.Wheel;

/// <summary>Tallies what the wheel has paid since the menu opened. It leaves the wallet alone.</summary>
/// <param name="counterTexts">One label for each currency, whose parent is shown with the first win.</param>
internal sealed class ResourceTracker(IReadOnlyList<Label> counterTexts)
{
    private readonly int[] won = new int[counterTexts.Count];

    public void AddResources(WheelItem winningItem)
    {
        var kind = (int)winningItem.itemType;
        won[kind] += winningItem.itemValue;
        counterTexts[kind].Show(won[kind]);
        counterTexts[kind].Node.Parent!.Show();
    }
}
