using Marigold.Engine.Ui;
using Marigold.Game.Contest;
using Marigold.Game.Core;
using Marigold.Game.Kit;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Game.Core.Menu;

/// <summary>Names in scripts that the game's typeface lacks, drawn with the system's fonts. Each needs its font installed, and is skipped without it.</summary>
public sealed class NameScriptTests
{
    private const string Name = "प्रिया 🌸";

    [SkippableFact]
    public void ADevanagariNameWithAnEmojiDrawsWholeWhereverTheNameShows()
    {
        SkipUnlessFontsFor(('प', "Devanagari", "Noto Sans Devanagari (Debian: fonts-noto-core)"), (0x1F338, "emoji", "Noto Color Emoji (Debian: fonts-noto-color-emoji)"));
        using var game = TestGame.Open(SceneNames.MainMenu, arrange: _ => Profile.Name = Name);

        game.TapWhenReady("Profile_Btn");
        game.Wait(1);
        AssertNameDrawsWhole(game, "the profile card");

        game.TapAndWait("ProfilePanel_Cross");
        game.Stage.LoadScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Dinner);
        game.WaitForScene(SceneNames.Versus);
        game.Wait(7);
        AssertNameDrawsWhole(game, "the versus banner");
        game.Tap("Start_Btn");
        game.Wait(2.1f);
        AssertNameDrawsWhole(game, "the send-off");

        var board = GameManager.Instance;
        (board.ModeName, board.ThemeName, board.SceneName, board.User_Score, board.RandomUser_Score) = (LastContest.CareerMode, WeddingEvent.Dinner, Routes.Gameplay, 214, 163);
        game.Stage.LoadScene(SceneNames.WinLose);
        game.Wait(2.5f);
        AssertNameDrawsWhole(game, "the result screen");
    }

    [SkippableFact]
    public void DevanagariIsShapedIntoJoinedLettersThatFitTheirBox()
    {
        SkipUnlessFontsFor(('प', "Devanagari", "Noto Sans Devanagari (Debian: fonts-noto-core)"));
        using var game = TestGame.Open(TestGame.EmptyScene);
        var box = game.Stage.Scene.AddCanvas("Canvas", 0).AddChild("Box", 0, 0, 300, 200);
        var label = box.AddLabel("Text", "प्रिया प्रिया", Lettering.Heading(90), 0, 0, 300, 200);

        // Six code points: the conjunct of pa and ra, the vowel sign drawn before it, ya and its vowel sign.
        Assert.Equal((0, true), (label.MissingLetters, label.GlyphCount < 12));
        // The box is 300 of the canvas's 1080 units, 150 of the picture's 540 pixels, centred: the shaped lines are measured as wide as they
        // draw, so their ink stays centred in it.
        var (first, last) = InkColumns(game.Photograph(), rows: (430, 530));
        Assert.InRange(first, 196, 269);
        Assert.InRange(last, 271, 344);
        Assert.InRange((first + last) / 2f, 266, 274);
    }

    /// <summary>Skips the test, naming the font to install, when no font of the system has one of the characters.</summary>
    private static void SkipUnlessFontsFor(params (int Character, string Script, string Font)[] needs)
    {
        foreach (var (character, script, font) in needs)
        {
            using var found = SystemFonts.Matching(character, bold: false);
            Skip.If(found is null, $"No font on this system draws {script}: install {font}.");
        }
    }

    private static void AssertNameDrawsWhole(TestGame game, string where)
    {
        var labels = game.Stage.Scene.Descendants().Where(node => node.ActiveInHierarchy).Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Text == Name).ToList();
        Assert.True(labels.Count > 0, $"No name shows on {where}.");
        Assert.All(labels, label => Assert.Equal(0, label.MissingLetters));
    }

    private static (int First, int Last) InkColumns(SKBitmap picture, (int Top, int Bottom) rows)
    {
        using (picture)
        {
            var ground = picture.GetPixel(0, rows.Top);
            var columns = Enumerable.Range(0, picture.Width).Where(x => Enumerable.Range(rows.Top, rows.Bottom - rows.Top).Any(y => picture.GetPixel(x, y) != ground)).ToList();
            return (columns.First(), columns.Last());
        }
    }
}
