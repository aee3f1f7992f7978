namespace Marigold.Tests.Game.Economy.Tasks;

/// <summary>A save that owns everything for sale still has every task of the week within reach.</summary>
public sealed class PlayingForTasksWhenEverythingIsOwnedTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EveryTaskOfTheDayCanStillBeCompletedAndClaimed(int day) => PlayingForTasksTests.PlayAndClaim(day, everythingOwned: true);
}
