/*
 * Walks through the game's tours once and reports layout flaws found at their stops. The Tours
 * fixture does all the work in its constructor and sorts the findings into three bags; each test
 * then only asserts that its bag is empty.
 */
using System.Collections.Concurrent;
using Marigold.Testing;
using Marigold.Testing.Tours;

namespace Marigold.Tests.Game.Screens;

/// <summary>
/// As a class fixture, Tours is built once for all three tests; if a tour throws, all three fail.
/// </summary>
public class LayoutTests(LayoutTests.Tours tours) : IClassFixture<LayoutTests.Tours>
{
    [Fact]
    public void EveryScreenAndPanelKeepsItsControlsApartOnScreenAndItsTextReadableInEveryWindow() =>
        AssertNone(tours.Flaws);

    [Fact]
    public void NoListRestsAtEitherEndWithATextCutByItsEdge() => AssertNone(tours.CutTexts);

    [Fact]
    public void NoTextOrControlReachesIntoTheBannerStripWhereTheNoticesLie() => AssertNone(tours.InBannerStrip);

    private static void AssertNone(IEnumerable<string> flaws)
    {
        // The tours run in parallel and add in no fixed order, so sorting keeps the failure
        // message comparable between runs.
        var all = flaws.Order().ToArray();
        Assert.True(all.Length == 0, $"{all.Length} found:\n{string.Join('\n', all)}");
    }

    /// <summary>Plays every tour, and measures each screen and panel it stops at in every window. The game lays out alike in all of them; only the pixels differ.</summary>
    public sealed class Tours
    {
        public Tours() => Parallel.ForEach(Tour.Matching(""), tour =>
        {
            using var game = tour.Open();
            tour.Play(game, name =>
            {
                // Only these flaws depend on the window, so they carry its size; the two checks
                // after the loop run once for each stop.
                foreach (var window in LayoutCheck.Windows)
                {
                    foreach (var flaw in LayoutCheck.Flaws(game, window))
                        Flaws.Add($"{window.Width}x{window.Height} {tour.Name} {name}: {flaw}");
                }
                foreach (var text in LayoutCheck.CutTexts(game))
                    CutTexts.Add($"{tour.Name} {name}: {text}");
                foreach (var part in LayoutCheck.InBannerStrip(game))
                    InBannerStrip.Add($"{tour.Name} {name}: {part}");
            });
        });

        /// <summary>
        /// Filled from several threads at once, hence a concurrent bag.
        /// </summary>
        public ConcurrentBag<string> Flaws { get; } = [];

        public ConcurrentBag<string> CutTexts { get; } = [];

        public ConcurrentBag<string> InBannerStrip { get; } = [];
    }
}
