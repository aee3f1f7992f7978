/*
 * Covers what happens around closing and starting the game: the last attempt to save, a second
 * copy started on the same folder, and the wrapping of message boxes. Disk failures are simulated
 * by handing SaveFile a FailingDisk as its writer, so no real disk has to be full.
 */
using Marigold.Engine.Storage;
using Marigold.Testing;
using Serilog.Core;

namespace Marigold.Tests.Leaving;

public sealed class FarewellTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnExitThatLeavesProgressUnsavedFailsAndNamesWhatWasLost()
    {
        // Both runs fail to save at first; in one the disk recovers before the exit, in the other
        // it stays full.
        foreach (var (fullAtTheEnd, expected) in new[] { (false, true), (true, false) })
        {
            var disk = new FailingDisk { Failure = FailingDisk.NoSpaceLeft };
            var place = folder[fullAtTheEnd ? "full" : "freed"];
            var save = new SaveFile(place, _ => { }, disk.Write);
            var prefs = new PreferenceStore(save.Loaded, save.Save);
            prefs.SetInt("TotalCoins", 17117);
            prefs.SetString("InputName", "Asha");
            prefs.Commit();
            // Flushed while the disk is full, so the progress is still unsaved when Finish gets
            // its last try.
            save.Flush();
            disk.Failure = fullAtTheEnd ? FailingDisk.NoSpaceLeft : null;
            List<string> told = [];

            Assert.Equal(expected, Farewell.Finish(save, told.Add, byPlayer: false));

            // A rescued save must stay silent; a lost one is told in one message that lists the
            // keys in alphabetical order, not in the order they were set.
            if (expected)
                Assert.Empty(told);
            else
                Assert.Equal($"The game closed with progress that is not saved and is lost: InputName, TotalCoins. Progress can't be saved: the folder {place} can't be written (the disk is full).", Assert.Single(told));
        }
    }

    [Fact]
    public void ASecondCopyOnTheFolderBringsTheFirstToTheFront()
    {
        // The knock may arrive on another thread, so the test waits for an event; 30 seconds is
        // only the upper bound.
        using var knocked = new ManualResetEventSlim();
        using (new FrontDoor(folder.Path, Logger.None, knocked.Set))
        {
            FrontDoor.Knock(folder.Path);
            Assert.True(knocked.Wait(TimeSpan.FromSeconds(30)));
        }
        // Once the door is disposed, it may leave no file behind in the folder.
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// A break at a space replaces it, while a break in a path keeps the slash on the upper line.
    /// In the last case that line has 51 characters, and adding folders/ would make 59, over the
    /// limit of 56.
    /// </summary>
    [Theory]
    [InlineData("The game is already running.", "The game is already running.")]
    [InlineData("Progress can't be saved: the folder /home/asha/.config/MarigoldAndLace/saves/prefs can't be written (the disk is full).",
        "Progress can't be saved: the folder\n/home/asha/.config/MarigoldAndLace/saves/prefs can't be\nwritten (the disk is full).")]
    [InlineData("Lost:\n\n/a/very/long/path/that/goes/on/and/on/through/many/folders/until/it/ends/here.json",
        "Lost:\n\n/a/very/long/path/that/goes/on/and/on/through/many/\nfolders/until/it/ends/here.json")]
    public void AMessageBoxKeepsItsLinesShortBreakingAtSpacesAndThenAtFolders(string text, string shown)
    {
        Assert.Equal(shown, Alert.Wrapped(text));
        Assert.All(Alert.Wrapped(text).Split('\n'), line => Assert.InRange(line.Length, 0, 56));
    }
}
