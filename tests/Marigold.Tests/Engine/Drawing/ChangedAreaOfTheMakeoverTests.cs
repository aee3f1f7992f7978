namespace Marigold.Tests.Engine.Drawing;

/// <summary>The makeover tour, drawn only where it changed and whole, in a class of its own since it is long.</summary>
public sealed class ChangedAreaOfTheMakeoverTests
{
    [Fact]
    public void WhatIsDrawnAgainOnlyWhereItChangedMatchesTheWholeFrameThroughoutTheMakeoverTour() => ChangedAreaTests.PlayDrawnTwoWays("makeover");
}
