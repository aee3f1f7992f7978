/*
 * Measures how long the game takes to draw its frames and flags the scenes that exceed a budget.
 * Run first times a simple drawing as the yardstick, then plays the scene changes and each
 * matching tour with a FrameRecorder attached, which draws and times every frame the game plays.
 * Report turns the samples of one scene into a row of the table. Frame times are divided by the
 * yardstick, so the budgets hold on slow and fast machines alike, while the 33 ms limit is
 * absolute.
 */
using System.Diagnostics;
using Marigold.Engine.Drawing;
using Marigold.Game;
using Marigold.Game.Core;
using Marigold.Testing;
using Marigold.Testing.Tours;
using SkiaSharp;

namespace Marigold.Tools.Bench;

/// <summary>Plays every tour on the CPU and prints frame times in yardsticks, so that runs on different machines compare.</summary>
internal static class Benchmark
{
    /// <summary>
    /// In yardsticks, not milliseconds: with a yardstick of 0.5 ms, a median frame of 2.5 ms counts
    /// as 5 and passes, and one of 3.5 ms counts as 7 and does not.
    /// </summary>
    private const double MedianBudget = 6;
    private const double TailBudget = 12;
    private const double WorstBudget = 75;
    private const string SceneChanges = "changes";
    private const int QuietFrameBytes = 1024;

    /// <summary>No frame but a launch's first may take longer than two of the display's, whatever the machine.</summary>
    private const double LongestFrameMilliseconds = 33;

    public static void Run(string only)
    {
        var yardstick = MeasureYardstick();
        Console.WriteLine($"Yardstick: {yardstick:0.00} ms. Budgets in yardsticks: median {MedianBudget}, 99th percentile {TailBudget}, worst {WorstBudget}; "
            + $"and no frame after a launch's first over {LongestFrameMilliseconds} ms.");
        Console.WriteLine($"{"tour",-14}{"scene",-17}{"frames",7}{"median",8}{"99th",7}{"worst",7}{"bytes",7}{"quiet",7}{"over 1 KB",11}{"most",9}{"wait ms",9}{"worst ms",10}");
        // The test runs from the constant to the argument, so an empty text or a part such as
        // "chan" includes this run, and "contest" leaves it out.
        if (SceneChanges.Contains(only, StringComparison.OrdinalIgnoreCase))
            ChangeScenes(yardstick);
        foreach (var tour in Tour.Matching(only))
        {
            // Disposal runs in reverse, so the recorder goes before the game it draws.
            using var game = tour.Open();
            using var recorder = new FrameRecorder(game);
            tour.Play(game, _ => { });
            // The first sample is the launch's own frame and is left out. Visits to the same scene
            // share a row, and a scene with no played frame is dropped, because Report needs at
            // least one.
            foreach (var scene in recorder.Samples.Skip(1).GroupBy(sample => sample.Scene).Where(frames => frames.Any(frame => frame.Played)))
                Report(tour.Name, scene.Key, [.. scene], recorder.WaitMilliseconds.GetValueOrDefault(scene.Key), yardstick);
        }
        Console.WriteLine($"Drawings parsed as they were drawn, for want of a recording: {Recordings.ParsedAsDrawn}.");
    }

    private static void Report(string tour, string scene, List<FrameRecorder.Sample> all, double waited, double yardstick)
    {
        var played = all.FindAll(frame => frame.Played);
        var times = played.ConvertAll(frame => frame.Milliseconds / yardstick);
        // The median and the tail look at played frames only, while the worst also counts frames
        // that held the last picture.
        var (median, tail, worst) = (Percentile(times, 50), Percentile(times, 99), all.Max(frame => frame.Milliseconds) / yardstick);
        var bytes = Percentile(played.ConvertAll(frame => (double)frame.Bytes), 50);
        var quiet = played.FindAll(frame => frame.Quiet);
        var quietMost = quiet.Count == 0 ? 0 : quiet.Max(frame => frame.Bytes);
        // The divisor is at least 1, so a scene without quiet frames gives 0 and not NaN.
        var heavy = quiet.Count(frame => frame.Bytes > QuietFrameBytes) / (double)Math.Max(quiet.Count, 1);
        var longest = all.Max(frame => frame.Milliseconds);
        // A value equal to its budget still passes, and one value above is enough to mark the row.
        var verdict = median > MedianBudget || tail > TailBudget || worst > WorstBudget || quietMost > QuietFrameBytes || longest > LongestFrameMilliseconds ? "  over budget" : "";
        Console.WriteLine($"{tour,-14}{scene,-17}{played.Count,7}{median,8:0.0}{tail,7:0.0}{worst,7:0.0}{bytes,7:0}{quiet.Count / (double)played.Count,7:P0}{heavy,11:P1}{quietMost,9}{waited,9:0}{longest,10:0.0}{verdict}");
    }

    /// <summary>Launches the game and opens every scene in turn, a hundred in all. It goes first, so that it meets the code cold as a player does, with the splash's rehearsal as a launch has it.</summary>
    private static void ChangeScenes(double yardstick)
    {
        using var game = new TestGame(new GameSetup { CollectsOnSceneChange = true, Rehearses = true });
        using var recorder = new FrameRecorder(game);
        Task.Run(game.Stage.Assets.ReadAhead);
        game.WaitThroughAds(() => game.SceneName == SceneNames.MainMenu);
        var scenes = MarigoldGame.Scenes.Skip(1).ToList();
        List<long> megabytes = [];
        for (var change = 1; change <= 100; change++)
        {
            // The remainder wraps round the list: with 12 scenes, change 11 would open the last,
            // change 12 the first and change 13 the second.
            game.Stage.LoadScene(scenes[change % scenes.Count].Name);
            game.Wait(1.5f);
            // Gives five readings, after changes 20, 40, 60, 80 and 100; the shift by 20 bits
            // turns bytes into whole megabytes. A steady rise across them would point to memory
            // that scenes do not give back.
            if (change % 20 == 0)
                megabytes.Add(Environment.WorkingSet >> 20);
        }
        Report(SceneChanges, "all", [.. recorder.Samples.Skip(1)], recorder.WaitMilliseconds.Values.Max(), yardstick);
        Console.WriteLine($"{"",-14}resident MB after every 20: {string.Join(' ', megabytes)}");
    }

    /// <summary>The time to draw one window-sized translucent image with linear filtering.</summary>
    private static double MeasureYardstick()
    {
        var info = new SKImageInfo(FrameRecorder.Window.Width, FrameRecorder.Window.Height);
        using var surface = SKSurface.Create(info);
        // The snapshot keeps this half-transparent colour when the surface is cleared to white
        // after it, so each timed draw has to blend.
        surface.Canvas.Clear(new SKColor(200, 80, 120, 128));
        using var image = surface.Snapshot();
        surface.Canvas.Clear(SKColors.White);
        var times = Enumerable.Range(0, 400).Select(_ =>
        {
            // Half a pixel off, or the filtering would be skipped.
            var start = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(image, 0.5f, 0.5f, DrawContext.Smooth);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        // The median of 400 draws, so a few slow ones, such as the first, do not move it.
        return Percentile([.. times], 50);
    }

    /// <summary>
    /// Needs at least one value. The whole-number division rounds the position down: for 100 values
    /// the 99th percentile is at 99 * 99 / 100 = 98, the second largest.
    /// </summary>
    private static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
