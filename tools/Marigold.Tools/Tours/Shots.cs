/*
 * Plays the matching tours, at most three at once and each in its own game, saving a numbered PNG
 * and printing the layout findings whenever a tour calls look.
 */
using Marigold.Testing;
using Marigold.Testing.Tours;

namespace Marigold.Tools.Tours;

/// <summary>Photographs the tours, and points out the flaws of layout that can be measured.</summary>
internal static class Shots
{
    public static void Write(string folder, string only, int width, int? height) =>
        Parallel.ForEach(Tour.Matching(only), new ParallelOptions { MaxDegreeOfParallelism = 3 }, tour =>
        {
            using var game = tour.Open();
            var number = 0;
            tour.Play(game, name =>
            {
                var file = $"{tour.Name}-{++number:00}-{name}.png";
                game.SavePng(Path.Combine(folder, file), width, height);
                // Without a height, the check uses width * 16 / 9, so 1080 gives 1920. One
                // WriteLine per picture keeps its findings together while tours run in parallel.
                Console.WriteLine(string.Join("\n    ", LayoutCheck.Flaws(game, new(width, height ?? width * 16 / 9)).Concat(LayoutCheck.CutTexts(game)).Prepend(file)));
            });
        });
}
