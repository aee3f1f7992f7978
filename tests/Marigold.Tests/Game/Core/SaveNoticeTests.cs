/*
 * Checks what the player is told in the game window when progress can't be written, and when a bad
 * save was mended at launch. Tests set up a real temporary folder or a failing disk, open a
 * SaveFile on it and run a game over that save through OpenMenu or Launch. The write tests change
 * a setting, flush the save so that the write is tried, then let frames run before they look at
 * the SaveNotice card. The save is declared before the game, so the game is disposed first, and
 * the folder goes last through Dispose.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Storage;
using Marigold.Game.Core;
using Marigold.Game.Core.Sound;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Game.Core;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no case sees files that
    /// another one left.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldInTheWindowOnceAndPlayGoesOnBeneathIt()
    {
        // A plain file stands where the parent of the save folder should be, so the folder
        // "inside" can't be created beneath it. This makes a real failure without changing any
        // permissions.
        File.WriteAllText(folder["file"], "");
        var blocked = Path.Combine(folder["file"], "inside");
        using var save = new SaveFile(blocked, _ => { });
        using var game = OpenMenu(save);
        game.Wait(0.5f);

        Assert.Equal($"Progress can't be saved: the folder {blocked} can't be written ({folder["file"]} is a file, not a folder).", game.TextOf("SaveNotice/Text"));
        Assert.True(game.Shows("SaveNotice"));
        // A hit on nothing gives null, which counts as false here. The check fails only if the
        // touch lands on the card or on a part of it, so the card must let taps through to the
        // menu beneath.
        Assert.False(game.Stage.Input.HitTest(TestGame.MiddleOf(game.Find("SaveNotice")))?.IsWithin(game.Find("SaveNotice")) ?? false);
        game.TapAndWait("Setting_Btn");
        // A notice stays up for between six and seven seconds, so this wait outlasts it.
        game.Wait(7);
        Assert.False(game.Shows("SaveNotice"));

        // Every toggle changes a saved value and so causes another write that fails for the same
        // cause, which must stay quiet. Music is switched twice and ends as it began, while sound
        // is switched once, which is why its key reads 1 below although nothing reached the disk.
        foreach (var toggle in new[] { "GB_Music", "GB_Sound", "GB_Music" })
        {
            game.Tap(toggle);
            save.Flush();
            game.Wait(0.5f);
            Assert.False(game.Shows("SaveNotice"));
        }
        Assert.Equal(1, game.Prefs.GetInt(PlaySound.EffectsOffKey));
    }

    [Fact]
    public void TheNoticeComesAgainOnlyWhenTheCauseChanges()
    {
        var disk = new FailingDisk();
        // The disk's Write takes the place of the real one, so the loop decides through Failure
        // how the next write ends.
        using var save = new SaveFile(folder.Path, _ => { }, disk.Write);
        using var game = OpenMenu(save);
        game.TapAndWait("Setting_Btn");

        // Each row pairs the failure of a write with the ending of the expected notice, or null
        // for no notice. The full disk is told in the second row but not in the fourth: a good
        // write in between doesn't make the same cause new. The denied permission in the fifth row
        // is a different cause and is told once.
        foreach (var (failure, told) in new (Exception?, string?)[]
        {
            (null, null),
            (FailingDisk.NoSpaceLeft, "(the disk is full)."),
            (null, null),
            (FailingDisk.NoSpaceLeft, null),
            (new UnauthorizedAccessException("Access to the path is denied."), "(permission denied)."),
            (new UnauthorizedAccessException("Access to the path is denied."), null),
        })
        {
            disk.Failure = failure;
            game.Tap("GB_Music");
            save.Flush();
            game.Wait(0.5f);
            Assert.Equal(told is not null, game.Shows("SaveNotice"));
            if (told is not null)
                Assert.EndsWith(told, game.TextOf("SaveNotice/Text"));
            // Lets the notice run out, so that the next row can't mistake it for a new one.
            game.Wait(7);
        }
    }

    [Theory]
    [InlineData("damaged", "Your saved progress was damaged. It was restored from the copy of 10:00.")]
    [InlineData("a folder", "Your save file {0} was a folder, not a file. It was restored from the copy of 10:00.")]
    [InlineData("coins as text", "Some saved values could not be read and were reset: coins.")]
    [InlineData("votes out of range", "Some saved values were out of range and were put right: votes.")]
    public void WhatWasMendedAtLaunchIsToldInTheWindowOnceAndTheMenuShowsWhatWasKept(string fault, string told)
    {
        // This text is the backup in every case. The damaged prefs.json and the two edited ones
        // are made from it too, so the expected values differ only by the fault.
        var saved = """{"version":1,"ints":{"TotalCoins":6117,"TotalDiamond":40,"valOnce":1,"VoteCount":3},"floats":{},"strings":{"InputName":"Asha"}}""";
        File.WriteAllText(folder["prefs.json.bak"], saved);
        // The notice gives the time of the copy, which comes from the last write time of the
        // backup file; 10:00 is fixed here to make the text predictable.
        File.SetLastWriteTime(folder["prefs.json.bak"], DateTime.Today.AddHours(10));
        switch (fault)
        {
            case "damaged":
                // The first 40 characters end just after the quote that opens the second key, so
                // the text is no longer valid JSON and the whole file has to come from the backup.
                File.WriteAllText(folder["prefs.json"], saved[..40]);
                break;
            case "a folder":
                Directory.CreateDirectory(folder["prefs.json"]);
                break;
            case "coins as text":
                // Only the type of one value is wrong. The file still parses, so the coins alone
                // fall to 0 and the backup, which holds 6117, isn't used for them.
                File.WriteAllText(folder["prefs.json"], saved.Replace("6117", "\"6117\""));
                break;
            default:
                // The value 12 is brought down to 8, as the last check on VoteCount shows, and not
                // reset or taken from the backup.
                File.WriteAllText(folder["prefs.json"], saved.Replace("\"VoteCount\":3", "\"VoteCount\":12"));
                break;
        }
        using var save = new SaveFile(folder.Path, _ => { });
        using var game = Launch(save);
        game.Wait(0.5f);

        // Only the row with the folder has a place for the path; the other texts pass through the
        // format unchanged.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, told, folder["prefs.json"]), game.TextOf("SaveNotice/Text"));
        Assert.True(game.Shows("SaveNotice"));
        // The launch goes through the splash and perhaps an ad, so the kept values can be read
        // only once the menu shows its coin bar.
        game.WaitThroughAds(() => game.SceneName == SceneNames.MainMenu && game.Shows("CoinBar"));
        game.Wait(7);
        Assert.False(game.Shows("SaveNotice"));
        Assert.Equal((fault == "coins as text" ? "0" : "6117", "40", "Asha"), (game.TextOf("CoinBar"), game.TextOf("GemsBar"), game.TextOf("EditField")));
        Assert.Equal(fault == "votes out of range" ? 8 : 3, game.Prefs.GetInt("VoteCount"));

        // Opening another scene must not bring the notice back.
        game.Tap("Play_Btn");
        game.WaitForScene(SceneNames.RegionSelection);
        game.Wait(1);
        Assert.False(game.Shows("SaveNotice"));
    }

    [Fact]
    public void ALostMarkOfTheFirstRunLeavesTheKeptNameAndPortrait()
    {
        // The mark valOnce is text where a number belongs, so it is lost in loading as the coins
        // are in the test above. The menu then has to set it to 1 again without treating the
        // player as new and overwriting the name and portrait.
        File.WriteAllText(folder["prefs.json"], """{"version":1,"ints":{"TotalCoins":6117,"valOnce":"1"},"floats":{},"strings":{"InputName":"Asha","AvatarSelected":"7"}}""");
        using var save = new SaveFile(folder.Path, _ => { });
        using var game = Launch(save, SceneNames.MainMenu);

        Assert.Equal(("Asha", "7", "6117", 1), (game.TextOf("EditField"), Profile.Avatar, game.TextOf("CoinBar"), game.Prefs.GetInt("valOnce")));
    }

    [Fact]
    public void EachNoticeIsSeenForItsWholeTimeOverAnAdThatShowsAtLaunch()
    {
        // Two different faults in one file, coins as text and votes out of range, give two notices
        // in a row.
        File.WriteAllText(folder["prefs.json"], """{"version":1,"ints":{"TotalCoins":"6117","VoteCount":12},"floats":{},"strings":{}}""");
        using var save = new SaveFile(folder.Path, _ => { });
        using var game = Launch(save);
        var card = game.Find("SaveNotice");
        List<(string Text, int Frames)> seen = [];
        var coveredAndSeen = false;

        // Steps through 1200 frames, twenty seconds at sixty a second, which leaves room for both
        // notices.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.Step();
            if (!card.Active)
                continue;
            // A frame with the same text as the last entry lengthens that entry, and a new text
            // starts another. The list therefore holds the notices in order, with the number of
            // frames that each was up.
            if (seen is [.., var (text, frames)] && text == game.TextOf("SaveNotice/Text"))
                seen[^1] = (text, frames + 1);
            else
                seen.Add((game.TextOf("SaveNotice/Text"), 1));
            // Waits for a frame with both an ad and a fully opaque card, since a card still fading
            // could differ too little from what lies beneath. It is photographed with and without
            // the card, and the card is shown again at once so that the count of frames goes on.
            if (!coveredAndSeen && game.ShowsAd() && card.Alpha == 1)
            {
                using var over = game.Photograph();
                card.Hide();
                using var under = game.Photograph();
                card.Show();
                coveredAndSeen = Differs(over, under, TestGame.AreaOf(card));
                Assert.True(coveredAndSeen, "The notice is drawn over the ad.");
            }
        }

        Assert.True(coveredAndSeen, "An app-open ad showed while a notice was up.");
        Assert.Equal(["Some saved values could not be read and were reset: coins.", "Some saved values were out of range and were put right: votes."], seen.Select(notice => notice.Text));
        Assert.All(seen, notice => Assert.InRange(notice.Frames, 60 * 6, 60 * 7));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json.tmp")]
    public void ASaveFileThatBecomesAFolderIsNamedInTheNotice(string file)
    {
        using var save = new SaveFile(folder.Path, _ => { });
        using var game = OpenMenu(save);
        game.TapAndWait("Setting_Btn");
        // The first write is done before the path is blocked, so the failure comes from the folder
        // put there afterwards. File.Delete does nothing when the file is absent, so the same
        // steps serve all three names.
        save.Flush();
        File.Delete(folder[file]);
        Directory.CreateDirectory(folder[file]);

        game.Tap("GB_Music");
        save.Flush();
        game.Wait(0.5f);

        Assert.Equal($"Progress can't be saved: the file {folder[file]} can't be written (it is a folder, not a file).", game.TextOf("SaveNotice/Text"));
        Assert.True(game.Shows("SaveNotice"));
    }

    /// <summary>Whether the two pictures differ anywhere within the area of the world.</summary>
    private static bool Differs(SKBitmap one, SKBitmap other, SKRect area)
    {
        // The loops count up from corner to far, so the area's Bottom has to map to the smaller
        // pixel row. With the two swapped the outer loop wouldn't run, and the pictures would
        // count as equal.
        var toPixels = Viewport.Within(one.Width, one.Height).WorldToPixels;
        var (corner, far) = (Vector2.Transform(new(area.Left, area.Bottom), toPixels), Vector2.Transform(new(area.Right, area.Top), toPixels));
        // Looks at every second row and column, a quarter of the pixels, and stops at the first
        // difference.
        for (var y = (int)corner.Y; y < (int)far.Y; y += 2)
        {
            for (var x = (int)corner.X; x < (int)far.X; x += 2)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Starts the game as a launch does, through the splash unless a scene is named, from what the save loaded.</summary>
    private static TestGame Launch(SaveFile save, string? scene = null) => new(new GameSetup { Scene = scene, Disk = save, Saved = save.Loaded });

    /// <summary>
    /// Hands over no loaded values, unlike Launch, and sets valOnce beforehand so that the menu
    /// opens as for a player who has been there before.
    /// </summary>
    private static TestGame OpenMenu(SaveFile save) =>
        new(new GameSetup { Scene = SceneNames.MainMenu, Disk = save, Arrange = stage => stage.Prefs.SetInt("valOnce", 1) });
}
