/*
 * Checks that saved progress survives damage, odd files, full disks and a second running game.
 * Most tests call Play, which stands for one session: it opens the save file, lets the test read
 * or change preferences, commits and closes. Running it again shows what the next session would
 * find. The tests with a failing disk hold the SaveFile themselves, because they need to act
 * between writes. Writing goes on in the background, so they call Flush before they look at the
 * file.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Marigold.Engine.Storage;
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;

namespace Marigold.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesAreStoredInTheDocumentedFormAndComeBack()
    {
        Play(prefs =>
        {
            prefs.SetString("coins", "replaced by a number");
            // A key has one value whatever its type, so the number replaces the text and GetString
            // then gives its empty default.
            prefs.SetInt("coins", -7);
            prefs.SetFloat("volume", 0.5f);
            prefs.SetString("name", "Zoë \"\\");
        });

        var expected = JsonNode.Parse("""{"version":1,"ints":{"coins":-7},"floats":{"volume":0.5},"strings":{"name":"Zoë \"\\"}}""");
        // Compared as JSON trees, so spacing and escapes do not matter.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))));
        Play(prefs => Assert.Equal((-7, 0.5f, "Zoë \"\\", "", false), (prefs.GetInt("coins"), prefs.GetFloat("volume"), prefs.GetString("name"), prefs.GetString("coins"), prefs.Has("other"))));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"coins":2""")]
    [InlineData("[]")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"version":1,"ints":[],"floats":{},"strings":{}}""")]
    public void ADamagedFileIsSetAsideEachTimeAndTheBackupIsLoaded(string damage)
    {
        Play(prefs => prefs.SetInt("coins", 1));
        // The second session moves the first one's file to the backup, so the backup holds 1 and
        // the save 2.
        Play(prefs => prefs.SetInt("coins", 2));

        // The second round shows that an earlier damaged file is not overwritten and that the
        // backup is still good after one repair.
        foreach (var aside in new[] { "prefs.json.damaged-1", "prefs.json.damaged-2" })
        {
            File.WriteAllText(folder["prefs.json"], damage);
            Play(prefs =>
            {
                Assert.Equal(1, prefs.GetInt("coins"));
                Assert.Matches(@"^Your saved progress was damaged\. It was restored from the copy of \d\d:\d\d\.$", prefs.Repairs.Damage);
            });
            Assert.Equal(damage, File.ReadAllText(folder[aside]));
        }
        Assert.NotEmpty(warnings);

        File.WriteAllText(folder["prefs.json"], damage);
        File.WriteAllText(folder["prefs.json.bak"], damage);
        Play(prefs => Assert.Equal(("Your saved progress was damaged. No copy of it could be read, so play starts afresh.", false), (prefs.Repairs.Damage, prefs.Has("coins"))));
        // The session before has left nothing damaged behind, so the message is not repeated.
        Play(prefs => Assert.False(prefs.Repairs.Any));
    }

    [Theory]
    [InlineData("a link to a device")]
    [InlineData("a named pipe")]
    [InlineData("a link to nothing")]
    [InlineData("a folder")]
    [InlineData("too large")]
    public void ASaveThatIsNotAPlainFileOfASaneSizeIsSetAsideUnreadAndTheBackupLoaded(string kind)
    {
        // The two values tell the sources apart: 6117 can come only from the backup and 17117 only
        // from the save that is deleted next.
        Play(prefs => prefs.SetInt("coins", 6117));
        Play(prefs => prefs.SetInt("coins", 17117));
        var save = folder["prefs.json"];
        File.Delete(save);
        switch (kind)
        {
            case "a link to a device":
                // Reading this device would never come to an end.
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            case "a named pipe":
                // Opening a pipe that nobody writes to would block. A second pipe takes the name
                // with .tmp added, and saving has to work in spite of it.
                Process.Start("mkfifo", [save, save + ".tmp"]).WaitForExit();
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(save, folder["gone"]);
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(save, "inside"));
                break;
            default:
                // The text is valid and only the 4 MiB of spaces after it are too much, so coins
                // would be 9 if the file were read.
                File.WriteAllText(save, """{"version":1,"ints":{"coins":9},"floats":{},"strings":{}}""" + new string(' ', 4 * 1024 * 1024));
                break;
        }
        // Remembers where a link points, or null for anything else, to prove later that the link
        // itself was moved and not its target.
        var kept = new FileInfo(save) is var info && info.LinkTarget is { } target ? target : null;

        Play(prefs =>
        {
            Assert.Equal(6117, prefs.GetInt("coins"));
            var told = kind == "a folder" ? $"Your save file {save} was a folder, not a file." : "Your saved progress was damaged.";
            Assert.Matches($@"^{System.Text.RegularExpressions.Regex.Escape(told)} It was restored from the copy of \d\d:\d\d\.$", prefs.Repairs.Damage);
            prefs.SetInt("gems", 5);
        });

        // Path.Exists is also true for a link whose target is missing.
        Assert.True(Path.Exists(folder["prefs.json.damaged-1"]));
        Assert.Equal(kept, new FileInfo(folder["prefs.json.damaged-1"]).LinkTarget);
        Assert.Equal(kind == "a folder", Directory.Exists(Path.Combine(folder["prefs.json.damaged-1"], "inside")));
        // The repaired save is an ordinary file again: it holds the restored coins and the new
        // gems, and needs no more repair.
        Play(prefs => Assert.Equal((6117, 5, false), (prefs.GetInt("coins"), prefs.GetInt("gems"), prefs.Repairs.Any)));
    }

    [Theory]
    [InlineData("ints", "\"500\"")]
    [InlineData("ints", "2.5")]
    [InlineData("ints", "4000000000")]
    [InlineData("ints", "null")]
    [InlineData("floats", "1e99")]
    [InlineData("floats", "\"0.5\"")]
    [InlineData("strings", "7")]
    [InlineData("strings", "{}")]
    public void AValueOfTheWrongTypeIsDroppedAndNamedWhileEveryOtherIsKeptAndTheFileCopied(string section, string bad)
    {
        // Puts the bad entry first in the chosen section, so the good values after it must still
        // be read: for 2.5 in ints the section starts with "bad":2.5, followed by coins and gems.
        string Section(string name, string values) => $"\"{name}\":{{{(name == section ? $"\"bad\":{bad}," : "")}{values}}}";
        var text = $"{{\"version\":1,{Section("ints", "\"coins\":4000,\"gems\":12")},{Section("floats", "\"volume\":0.5")},{Section("strings", "\"name\":\"Zoë\"")}}}";
        File.WriteAllText(folder["prefs.json"], text);
        var repairs = SaveRepairs.None;

        Play(prefs =>
        {
            // Taken out of the session, because the checks on it come after the changed file has
            // been written.
            repairs = prefs.Repairs;
            Assert.Equal((4000, 12, 0.5f, "Zoë", false), (prefs.GetInt("coins"), prefs.GetInt("gems"), prefs.GetFloat("volume"), prefs.GetString("name"), prefs.Has("bad")));
            prefs.SetInt("coins", 4100);
        });

        Assert.Equal(text, File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Equal(["bad"], repairs.Unreadable);
        Assert.Null(repairs.Damage);
        var warning = Assert.Single(warnings);
        Assert.Contains("\"bad\"", warning);
        Assert.Contains(bad, warning);
        Assert.Contains("prefs.json.damaged-1", warning);
        Play(prefs => Assert.Equal((4100, 12, false), (prefs.GetInt("coins"), prefs.GetInt("gems"), prefs.Has("bad"))));
        // Still one warning, since the save was rewritten without the bad entry.
        Assert.Single(warnings);
    }

    [Fact]
    public void ANewerFileIsLeftAlone()
    {
        // A higher version is not damage: the file must be neither set aside nor replaced by a
        // backup.
        File.WriteAllText(folder["prefs.json"], """{"version":2}""");

        Assert.Contains("newer", Assert.Throws<SaveUnavailableException>(() => Play(prefs => prefs.SetInt("coins", 1))).Message);
        Assert.Equal("""{"version":2}""", File.ReadAllText(folder["prefs.json"]));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        // The inner session starts while the outer one still holds the folder. The next line shows
        // that the folder is free again once the outer one has closed.
        Play(_ => Assert.Contains("already running", Assert.Throws<SaveUnavailableException>(() => Play(_ => { })).Message));
        Play(_ => { });
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOn()
    {
        // An ordinary file stands where a parent folder would be needed, so the save's folder
        // cannot be created.
        File.WriteAllText(folder["file"], "");

        Play(prefs => prefs.SetInt("coins", 1), Path.Combine(folder["file"], "inside"));

        Assert.StartsWith("Progress cannot be saved", Assert.Single(warnings));
    }

    [Fact]
    public void AFolderThatFillsUpWithStandardErrorOnItSavesAgainOnceThereIsRoomAndAtTheExit()
    {
        var disk = new FailingDisk();
        // Even the warning fails here, as it does when standard error goes to the same full disk,
        // and that must not stop the game or the saving.
        var save = new SaveFile(folder.Path, _ => throw FailingDisk.NoSpaceLeft, disk.Write);
        var game = new TestGame(new GameSetup { Scene = SceneNames.MainMenu, Disk = save, Arrange = stage => stage.Prefs.SetInt("valOnce", 1) });
        game.TapAndWait("Setting_Btn");
        game.Tap("GB_Music");
        Assert.Equal(1, OnDisk(PlaySound.MusicOffKey));

        disk.Failure = FailingDisk.NoSpaceLeft;
        game.Tap("GB_Sound");
        game.Tap("GB_Vibration");
        save.Flush();
        // The file keeps its earlier content, in which neither key is set.
        Assert.Equal((0, 0), (OnDisk(PlaySound.EffectsOffKey), OnDisk(PlaySound.VibrationOffKey)));

        disk.Failure = null;
        game.Tap("GB_Music");
        // One later change is enough to write everything that was held back, not just the switch
        // that was tapped.
        Assert.Equal((0, 1, 1), (OnDisk(PlaySound.MusicOffKey), OnDisk(PlaySound.EffectsOffKey), OnDisk(PlaySound.VibrationOffKey)));

        disk.Failure = FailingDisk.NoSpaceLeft;
        game.Tap("GB_Sound");
        // There is room again but no further change follows, so closing has to write what is
        // pending.
        disk.Failure = null;
        game.Dispose();
        save.Dispose();
        Assert.Equal(0, OnDisk(PlaySound.EffectsOffKey));

        // Flushes first, so that the file is read after the background write and not during it.
        int OnDisk(string key)
        {
            save.Flush();
            return PreferenceData.Parse(File.ReadAllBytes(folder["prefs.json"])).Values.GetValueOrDefault(key) as int? ?? 0;
        }
    }

    [Fact]
    public void AChangeThatCouldNotBeWrittenIsTriedAgainEveryFewSecondsAndNamedIfItIsStillUnsavedAtTheEnd()
    {
        var (disk, clock) = (new FailingDisk(), new ManualClock());
        var save = new SaveFile(folder.Path, warnings.Add, disk.Write, clock);
        var prefs = new PreferenceStore(save.Loaded, save.Save);
        Change("TotalCoins", 6117);

        disk.Failure = FailingDisk.NoSpaceLeft;
        Change("TotalCoins", 17117);
        Assert.Equal(["TotalCoins"], save.Unsaved);
        // The first retry comes when due but fails on the full disk, so the wait starts again. A
        // millisecond short of it nothing is written although there is room, and the last
        // millisecond brings the write.
        foreach (var (full, waited, expected) in new (bool, TimeSpan, int)[]
        {
            (true, SaveFile.RetryAfter, 6117),
            (false, SaveFile.RetryAfter - TimeSpan.FromMilliseconds(1), 6117),
            (false, TimeSpan.FromMilliseconds(1), 17117),
        })
        {
            disk.Failure = full ? FailingDisk.NoSpaceLeft : null;
            clock.Advance(waited);
            save.Flush();
            Assert.Equal(expected, OnDisk("TotalCoins"));
        }
        Assert.Empty(save.Unsaved);

        disk.Failure = FailingDisk.NoSpaceLeft;
        Change("TotalDiamond", 3);
        Change("TotalCoins", 6117);
        save.Dispose();
        // The keys come in alphabetical order, not in the order of the changes.
        Assert.Equal(["TotalCoins", "TotalDiamond"], save.Unsaved);
        Assert.Equal((17117, 0), (OnDisk("TotalCoins"), OnDisk("TotalDiamond")));
        // One warning for each spell of failure, however many attempts fail within it.
        Assert.Equal(2, warnings.Count(warning => warning.StartsWith("Progress cannot be saved", StringComparison.Ordinal)));

        void Change(string key, int value)
        {
            prefs.SetInt(key, value);
            prefs.Commit();
            save.Flush();
        }
    }

    [Fact]
    public void TheWritesOfAFrameAreHandedOnTogetherAtItsEnd()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var before = game.Saved;
        game.Prefs.SetInt("paid", 1);
        game.Prefs.SetInt("coins", 5);
        // Until the frame ends the saved data is the very same object, so a payment and what it
        // buys cannot be saved apart.
        Assert.Same(before, game.Saved);

        game.Step();

        Assert.Equal((1, 5), (game.Saved.Values["paid"], game.Saved.Values["coins"]));
        // The earlier snapshot is left as it was; the step put a new one in its place.
        Assert.False(before.Values.ContainsKey("paid"));
    }

    /// <summary>
    /// Gives 0 for a key that is missing or is no int, so 0 can also mean that nothing was written.
    /// </summary>
    private int OnDisk(string key) => PreferenceData.Parse(File.ReadAllBytes(folder["prefs.json"])).Values.GetValueOrDefault(key) as int? ?? 0;

    private void Play(Action<PreferenceStore> play, string? path = null)
    {
        // Disposing comes after the commit and also when play throws, which gives the folder free
        // for the next session.
        using var save = new SaveFile(path ?? folder.Path, warnings.Add);
        var prefs = new PreferenceStore(save.Loaded, save.Save);
        play(prefs);
        prefs.Commit();
    }
}
