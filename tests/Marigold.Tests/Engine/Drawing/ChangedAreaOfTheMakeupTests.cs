namespace Marigold.Tests.Engine.Drawing;

/// <summary>The makeup tour, drawn only where it changed and whole, in a class of its own since it is long.</summary>
public sealed class ChangedAreaOfTheMakeupTests
{
    [Fact]
    public void WhatIsDrawnAgainOnlyWhereItChangedMatchesTheWholeFrameThroughoutTheMakeupTour() => ChangedAreaTests.PlayDrawnTwoWays("makeup");
}
