/*
 * Plays two games at once, each on a thread of its own and in a window of its own size, and checks
 * the painting limit after every frame. It must be 1.5 times the window's pixels: 194,400 for 270
 * by 480 and 3,110,400 for 1080 by 1920, so a limit shared between the games would show.
 */
using Marigold.Engine.Drawing;
using Marigold.Game.Core;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Engine.Drawing;

public sealed class PresenterTests
{
    [Fact]
    public async Task GamesDrawnAtOnceOnTheirOwnThreadsEachPaintAsMuchAtATimeAsTheirOwnWindowAllows()
    {
        SKSizeI[] windows = [new(270, 480), new(1080, 1920)];

        // WhenAll returns the results in the order of the tasks, which lets Zip pair them with
        // their windows.
        var limits = await Task.WhenAll(windows.Select(size => Task.Factory.StartNew(() => Play(size), TaskCreationOptions.LongRunning)));

        Assert.All(windows.Zip(limits), pair => Assert.All(pair.Second, limit => Assert.Equal((long)(1.5 * pair.First.Width * pair.First.Height), limit)));
    }

    /// <summary>Plays the main menu in a window of the size, and gives the painting limit that the workers held to after each frame.</summary>
    private static List<long> Play(SKSizeI size)
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var presenter = new Presenter(game.Stage);
        List<long> limits = [];
        game.PlayFrame = seconds =>
        {
            game.PlayDrawn(presenter, surface, size, seconds);
            limits.Add(game.Stage.Painting.Limit);
        };
        game.Wait(0.5f);
        while (presenter.Waiting)
            game.Step();
        return limits;
    }
}
