/*
 * Photographs the main menu in windows wider than the view and checks the margins beside it. The
 * wide picture is compared with one taken at exactly the view's size, then columns of pixels from
 * the margins are compared with columns just inside the view. Last come taps in the left margin,
 * before the tap on the real button.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Game.Core;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Engine.Drawing;

public sealed class MarginTests
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    public void AWideWindowShowsTheScenesPlaceSoftAndDimInItsMarginsWhileTheViewAndItsInputStayAsTheyWere(int width, int height)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        game.Wait(1);
        var view = Viewport.Within(width, height);
        using var wide = game.Photograph(width, height);
        using var alone = game.Photograph(view.Pixels.Width, view.Pixels.Height);

        // Text may round a glyph's edge another way; the view moved by a single pixel would differ nearly everywhere.
        Assert.InRange(PixelsThatDiffer(wide, view.Pixels.Location, alone), 0, alone.Width * alone.Height / 1000);
        // The middle of the left margin, then the middle of the right one.
        foreach (var x in new[] { view.Pixels.Left / 2, (view.Pixels.Right + width) / 2 })
        {
            var margin = Column(wide, x);
            // Right lies one past the last column, so Left + 4 and Right - 5 are both four pixels
            // in from their edge.
            var edge = Column(wide, x < view.Pixels.Left ? view.Pixels.Left + 4 : view.Pixels.Right - 5);
            Assert.True(margin.Distinct().Count() > 40, $"The margin at x = {x} is nearly flat.");
            Assert.InRange(Brightness(margin), 0.2 * Brightness(edge), 0.7 * Brightness(edge));
        }

        // Beside the settings button, and where its reflection lies, a tap opens nothing.
        var button = Vector2.Transform(TestGame.MiddleOf(game.Find("Setting_Btn")), view.WorldToPixels);
        // Mirrors the button about the view's left edge: a button 60 pixels inside it gives a
        // point 60 pixels outside.
        foreach (var x in new[] { view.Pixels.Left / 2f, 2 * view.Pixels.Left - button.X })
        {
            game.TapAt(view.ToWorld(new(x, button.Y)));
            game.Wait(1);
            Assert.False(game.Shows("SettingPanel"));
        }
        // Shows that the button does open the panel, without which the checks above would prove
        // nothing.
        game.TapAndWait("Setting_Btn");
        Assert.True(game.Shows("SettingPanel"));
    }

    private static int PixelsThatDiffer(SKBitmap picture, SKPointI at, SKBitmap part)
    {
        var differ = 0;
        for (var y = 0; y < part.Height; y++)
        {
            for (var x = 0; x < part.Width; x++)
            {
                var (one, other) = (picture.GetPixel(at.X + x, at.Y + y), part.GetPixel(x, y));
                // The channel that is furthest off decides, and a difference of up to 2 levels
                // counts as equal.
                if (Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 2)
                    differ++;
            }
        }
        return differ;
    }

    private static SKColor[] Column(SKBitmap picture, int x) => [.. Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(x, y))];

    private static double Brightness(SKColor[] colours) => colours.Average(colour => 0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue);
}
