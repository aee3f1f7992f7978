namespace Marigold.Tests.Game.Economy.Tasks;

/// <summary>A save that owns everything for sale still has every task of the week within reach.</summary>
public sealed class PlayingForTasksWhenEverythingIsOwnedTests
{
    [Theory]
    [MemberData(nameof(PlayingForTasksTests.Days), MemberType = typeof(PlayingForTasksTests))]
    public void EveryTaskOfTheDayCanStillBeCompletedAndClaimed(int day) => PlayingForTasksTests.PlayAndClaim(day, everythingOwned: true);
}
