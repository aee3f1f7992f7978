/*
 * Kills a process that is busy saving, again and again, and checks after each kill that the folder
 * still loads as one whole save. Run starts this same program with the victim command, so the
 * child runs SaveUntilKilled; the two share the folder and the child's first line of output. Run
 * returns 0 when there were no faults and at least one whole save was seen, otherwise 1.
 */
using System.Diagnostics;
using Marigold.Engine.Storage;

namespace Marigold.Tools.Crash;

/// <summary>Shows that a save survives its process being killed in the middle of writing it.</summary>
internal static class CrashTrial
{
    public const string VictimCommand = "save-until-killed";

    private const int Keys = 2000;

    public static int Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("marigold-crash").FullName;
        var (midWrite, faults, last) = (0, 0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [VictimCommand, folder]) { RedirectStandardOutput = true })!;
            // The child prints a line once its save is open, so the random delay runs while it
            // writes and not while it starts up.
            victim.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(20, 120));
            victim.Kill();
            victim.WaitForExit();
            midWrite += Directory.GetFiles(folder, "*.tmp").Length;

            // Every key of one save holds the same number, and that number only grows.
            using var save = new SaveFile(folder, warning => Fault(warning));
            var numbers = save.Loaded.Values.Values.Cast<int>().Distinct().ToList();
            // A whole save has 2000 keys and one distinct number: keys holding both 7 and 8 are a
            // fault. An empty save passes only while last is still 0, since the first kill can
            // come before the first commit.
            if (numbers is [var number] && number >= last && save.Loaded.Values.Count == Keys)
                last = number;
            else if (last > 0 || numbers.Count > 0)
                Fault("The save is torn, or older than one seen before.");
        }
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} kills, {midWrite} of them with a write half done; {faults} faults; the last save was number {last}.");
        return faults == 0 && last > 0 ? 0 : 1;

        void Fault(string what) => Console.Error.WriteLine($"Fault {++faults}: {what}");
    }

    public static void SaveUntilKilled(string folder)
    {
        using var save = new SaveFile(folder, Console.Error.WriteLine);
        var prefs = new PreferenceStore(save.Loaded, save.Save);
        Console.WriteLine("Saving");
        // Counting goes on from the number the last process left, so a smaller number after a kill
        // means an old save.
        for (var number = prefs.GetInt("0") + 1; ; number++)
        {
            for (var key = 0; key < Keys; key++)
                prefs.SetInt($"{key}", number);
            prefs.Commit();
        }
    }
}
