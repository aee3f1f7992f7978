/*
 * Checks that redrawing only the changed part of the screen gives the same picture as redrawing
 * all of it. PlayDrawnTwoWays plays a recorded tour while a TwoWayDrawing, hooked into the game's
 * PlayFrame, draws each frame both ways and notes the differences; the makeup and makeover test
 * classes call it too. A further test drives a Presenter instead and checks which area it reports
 * as drawn: none for a still screen, a small one for a changed text and the whole window after
 * Invalidate.
 */
using System.Runtime.InteropServices;
using Marigold.Engine.Drawing;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Testing;
using Marigold.Testing.Tours;
using SkiaSharp;

namespace Marigold.Tests.Engine.Drawing;

public sealed class ChangedAreaTests
{
    private static readonly SKSizeI Window = new(288, 512);

    /// <remarks>The makeup and makeover tours, the longest, have classes of their own, so that they run beside these.</remarks>
    [Theory]
    [InlineData("menu")]
    [InlineData("eventlist")]
    [InlineData("dressup")]
    [InlineData("result")]
    public void WhatIsDrawnAgainOnlyWhereItChangedMatchesTheWholeFrameThroughoutATour(string name) => PlayDrawnTwoWays(name);

    /// <summary>Plays a tour, drawing each frame only where it changed and also whole, and fails where the two pictures differ.</summary>
    internal static void PlayDrawnTwoWays(string name)
    {
        var tour = Tour.Matching(name).First(found => found.Name == name);
        using var game = tour.Open();
        // Creating this sets the game's PlayFrame, so it has to come before the tour is played.
        using var drawing = new TwoWayDrawing(game, Window);

        tour.Play(game, _ => { });

        // Without this check a tour that stopped early would pass, having found no differences.
        Assert.True(drawing.Frames > 100, $"Only {drawing.Frames} frames were played.");
        Assert.True(drawing.Differences.Count == 0, string.Join("\n", drawing.Differences.Take(4)));
        // Drawing every frame whole would also produce equal pictures, so this proves that some
        // were drawn in part. The cast to long keeps the product from overflowing: at 288 by 512
        // pixels an int would do so from frame 14,564 on.
        Assert.True(drawing.PixelsDrawn < drawing.Frames * (long)Window.Width * Window.Height, "Every frame was drawn whole.");
    }

    [Fact]
    public void AStillScreenDrawsNoFrameAndAChangedTextIsDrawnAgainAloneThroughThePresenter()
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var presenter = new Presenter(game.Stage);
        List<SKRectI?> drawn = [];
        game.PlayFrame = seconds =>
        {
            // Begin comes first because Plays, read next, decides whether the stage advances. Draw
            // returns the area it drew, or null where nothing changed.
            presenter.Begin(surface, Window);
            if (presenter.Plays)
                game.Stage.Step(seconds);
            drawn.Add(presenter.Draw(seconds));
        };
        game.Step();

        // Take away what moves by itself: the banner's rotating ads and the cards' sparkles.
        game.Find("BannerAd").Destroy();
        // The list is completed before anything is destroyed, since Everything walks the children
        // lazily and would otherwise run over a tree that is changing.
        foreach (var node in Everything(game.Stage.Scene).Where(node => node.Get<ParticleEmitter>() is not null).ToList())
            node.Destroy();

        // Sharper rasters arrive as the workers finish them, later where the machine is busy; each is a real change.
        game.WaitUntil(() => !presenter.Rasterising && drawn.Count > 60 && drawn[^60..].All(area => area is null), seconds: 600);
        // Frames from the settling period are dropped, so that the next two seconds are judged
        // alone.
        drawn.Clear();
        game.Wait(2);
        Assert.All(drawn, Assert.Null);

        var coins = FirstLabel(game.Find("CoinBar"));
        coins.Text = "98765";
        game.Step();
        // The label's bounds are carried through world space into window pixels, to be comparable
        // with the drawn area. That area must cover the text and stay below three times its size.
        var box = Geometry.Bounds(coins.Node, coins.Node.WorldMatrix * Viewport.Within(Window.Width, Window.Height).WorldToPixels);
        Assert.True(drawn[^1] is { } area && area.Contains(SKRectI.Floor(box)) && area.Width * area.Height < 3 * box.Width * box.Height, $"The text in {box} was drawn again in {drawn[^1]}.");

        presenter.Invalidate();
        game.Step(2);
        // Invalidating costs one whole frame; the second one must again draw nothing.
        Assert.Equal([SKRectI.Create(Window), null], drawn[^2..]);
    }

    private static IEnumerable<Marigold.Engine.Scenes.Node> Everything(Marigold.Engine.Scenes.Node node) => node.Children.SelectMany(Everything).Prepend(node);

    /// <summary>
    /// Select is lazy and First takes one element, so the search goes down through the first child
    /// at each level. It needs a label on that path: a node with neither label nor children makes
    /// First throw.
    /// </summary>
    private static Label FirstLabel(Marigold.Engine.Scenes.Node node) =>
        node.Get<Label>() ?? node.Children.Select(FirstLabel).First();

    /// <summary>Draws each frame of a game twice, once only where it changed onto the picture before and once whole, and notes where they differ.</summary>
    private sealed class TwoWayDrawing : IDisposable
    {
        private readonly TestGame game;
        private readonly SKSizeI size;
        private readonly Renderer renderer;
        /// <summary>
        /// The bitmap kept carries its picture from frame to frame and receives only changed areas,
        /// so an area once missed stays wrong and is noticed. The bitmap whole is drawn in full
        /// each time and serves as the reference.
        /// </summary>
        private readonly SKBitmap kept, whole;
        private readonly SKCanvas keptCanvas, wholeCanvas;

        public TwoWayDrawing(TestGame game, SKSizeI size)
        {
            (this.game, this.size) = (game, size);
            renderer = new Renderer(game.Stage);
            (kept, whole) = (new SKBitmap(size.Width, size.Height), new SKBitmap(size.Width, size.Height));
            (keptCanvas, wholeCanvas) = (new SKCanvas(kept), new SKCanvas(whole));
            game.PlayFrame = Play;
        }

        public int Frames { get; private set; }

        public long PixelsDrawn { get; private set; }

        public List<string> Differences { get; } = [];

        public void Dispose()
        {
            renderer.Dispose();
            keptCanvas.Dispose();
            wholeCanvas.Dispose();
            kept.Dispose();
            whole.Dispose();
        }

        private void Play(float seconds)
        {
            game.Stage.ScreenSize = size;
            game.Stage.Step(seconds);
            renderer.Prepare(Viewport.Within(size.Width, size.Height));
            // Null means that nothing changed. The kept picture then stays untouched, but it is
            // still compared below, so a change that was overlooked shows up.
            if (renderer.Changes(size, card: null, whole: false) is { } area)
            {
                renderer.Draw(keptCanvas, area);
                PixelsDrawn += (long)area.Width * area.Height;
            }
            renderer.Draw(wholeCanvas);
            Frames++;
            // Each pixel takes four bytes, so reading them as uint compares whole pixels, and the
            // index gives the place: at a width of 288, index 600 is column 24 of row 2.
            var a = MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan());
            var b = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
            if (a.SequenceEqual(b))
                return;
            var (differing, box) = (0, SKRectI.Empty);
            for (var i = 0; i < a.Length; i++)
            {
                if (a[i] == b[i])
                    continue;
                differing++;
                var at = SKRectI.Create(i % size.Width, i / size.Width, 1, 1);
                // The first differing pixel replaces the empty box, because a union with it would
                // stretch the box to the top left corner.
                box = box.IsEmpty ? at : SKRectI.Union(box, at);
            }
            Differences.Add($"frame {Frames} in {game.SceneName}: {differing} pixels in {box}");
        }
    }
}
