using System.Diagnostics;
using System.Globalization;
using Marigold.Game.Core;

namespace Marigold.Tools.Bench;

/// <summary>
/// Launches the real game in a window on the current display, and beside it an empty window on the same stack, and compares
/// what each costs: the processor while a screen stands idle, and the time from launch until the first picture is on screen.
/// </summary>
internal static class WindowBench
{
    private const string FirstScene = "The first scene is showing";
    private const string LogFile = "marigold.log";
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="drawing">The game's switch that says how it draws, or null to let it choose.</param>
    public static int Run(int rounds, double seconds, string size, string? drawing)
    {
        var (game, empty) = (Built("src/Marigold", "Marigold"), Beside(EmptyWindow.EmptyWindow.Name));
        var sample = TimeSpan.FromSeconds(seconds);
        var mode = drawing is null ? "" : $" with {drawing}";
        Console.WriteLine($"The game{mode} and an empty window, {size}, {rounds} rounds, the processor sampled over {seconds:0.#} s after {Settling.TotalSeconds:0} s of rest.");
        Console.WriteLine($"{"round",-7}{"row",-28}{"game",10}{"empty",10}{"ratio",8}");

        Dictionary<string, List<double>> ratios = [];
        for (var round = 1; round <= rounds; round++)
        {
            var (emptyFirst, emptyCpu) = MeasureEmpty(empty, size, sample);
            var (splash, _) = MeasureGame(game, [size], drawing, null);
            var (_, menu) = MeasureGame(game, [size, "--scene", SceneNames.MainMenu], drawing, sample);
            var (_, still) = MeasureGame(game, [size, "--scene", SceneNames.RegionSelection], drawing, sample);
            foreach (var (name, mine, yardstick, unit) in new[]
            {
                ("splash's art on screen", splash, emptyFirst, "s"),
                ("CPU, main menu idle", menu, emptyCpu, "%"),
                ("CPU, event list standing", still, emptyCpu, "%"),
            })
            {
                var ratio = mine / yardstick;
                (ratios.TryGetValue(name, out var list) ? list : ratios[name] = []).Add(ratio);
                Console.WriteLine($"{round,-7}{name,-28}{Show(mine, unit),10}{Show(yardstick, unit),10}{ratio,7:0.00}x");
            }
        }
        Console.WriteLine($"{"ratios",-7}{"",-28}{"lowest",10}{"median",10}{"highest",8}");
        foreach (var (name, list) in ratios)
        {
            list.Sort();
            Console.WriteLine($"{"",-7}{name,-28}{list[0],9:0.00}x{list[(list.Count - 1) / 2],9:0.00}x{list[^1],7:0.00}x");
        }
        return 0;
    }

    private static string Show(double value, string unit) =>
        unit == "s" ? string.Create(CultureInfo.InvariantCulture, $"{value:0.000} s") : string.Create(CultureInfo.InvariantCulture, $"{value:0} %");

    /// <summary>The empty window's first frame, in seconds from launch, and its processor use in percent of one core.</summary>
    private static (double First, double Cpu) MeasureEmpty(string program, string size, TimeSpan sample)
    {
        var start = DateTime.UtcNow;
        using var process = Start(program, [size]);
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The empty window stopped: {process.StandardError.ReadToEnd()}");
        var shown = new DateTime(long.Parse(line[EmptyWindow.EmptyWindow.FirstFrame.Length..], CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var cpu = Cpu(process, sample);
        Stop(process);
        return ((shown - start).TotalSeconds, cpu);
    }

    /// <summary>The time from launch until the first scene is on screen, and then the processor use, if a sample is asked for.</summary>
    private static (double Shown, double Cpu) MeasureGame(string program, string[] args, string? drawing, TimeSpan? sample)
    {
        var data = Directory.CreateTempSubdirectory("marigold-window-bench-");
        try
        {
            var start = DateTime.UtcNow;
            using var process = Start(program, ["--size", .. args, "--data-dir", data.FullName, "--seed", "1", .. drawing is null ? Array.Empty<string>() : [drawing]]);
            var shown = Await(process, Path.Combine(data.FullName, LogFile), FirstScene);
            var cpu = sample is { } time ? Cpu(process, time) : double.NaN;
            Stop(process);
            return ((shown - start).TotalSeconds, cpu);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Waits for the log to have a line that contains the text, and gives the moment that line was written.</summary>
    private static DateTime Await(Process process, string log, string text)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            if (File.Exists(log))
            {
                using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                while (reader.ReadLine() is { } line)
                {
                    // Each line begins with its time, as "2026-01-02 10:11:12.345 +00:00".
                    if (line.Contains(text, StringComparison.Ordinal))
                        return DateTimeOffset.ParseExact(line[..30], "yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture).UtcDateTime;
                }
            }
            Thread.Sleep(20);
        }
        Stop(process);
        throw new InvalidOperationException($"The game's log never said \"{text}\".");
    }

    /// <summary>Percent of one core that the process used over the sample, after a rest; on Linux as /proc/PID/stat counts it.</summary>
    private static double Cpu(Process process, TimeSpan sample)
    {
        Thread.Sleep(Settling);
        process.Refresh();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(sample);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(clock).TotalSeconds;
    }

    private static Process Start(string program, string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        // As where there is no sound card, and the same on every machine.
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(info) ?? throw new InvalidOperationException($"{program} could not be started.");
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private static string Beside(string name) => Executable(Path.Combine(AppContext.BaseDirectory, name));

    private static string Executable(string path)
    {
        var program = OperatingSystem.IsWindows() ? path + ".exe" : path;
        return File.Exists(program) ? program : throw new InvalidOperationException($"{program} is not built.");
    }

    /// <summary>The program that a project builds, in the same configuration as this tool.</summary>
    private static string Built(string project, string name)
    {
        var output = AppContext.BaseDirectory;
        var root = new DirectoryInfo(output);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Marigold.slnx")))
            root = root.Parent;
        if (root is null)
            throw new InvalidOperationException("The tool is not inside the repository.");
        var within = Path.GetRelativePath(Path.Combine(root.FullName, "tools", "Marigold.Tools"), output);
        return Executable(Path.Combine(root.FullName, project, within, name));
    }
}
