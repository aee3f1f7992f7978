/*
 * Draws small scenes through the whole renderer and checks the colours of single points. The
 * constructor writes the SVG drawings that the tests share into a temporary folder, and a
 * catalogue loads them from there. A test places sprites with Add and then calls ColoursAt, which
 * photographs the scene and turns world points into pixels. World coordinates have their origin in
 * the middle of the view, with y pointing up.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Engine.Drawing;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The view is 14.4 world units wide, so at this width one unit is 20 pixels.
    /// </summary>
    private const int Width = 288;

    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);
    private readonly TemporaryFolder folder = new();
    private readonly AssetCatalog assets;

    public RendererTests()
    {
        Directory.CreateDirectory(folder["art"]);
        // The back layer fills the square with blue and the front one covers its upper half with
        // red, so a flag drawn upside down or without a layer shows at once. The view box starts
        // away from zero, so its offset must be honoured too.
        Draw("flag", """viewBox="-50 100 100 100"><style>.cloth{fill:#ff0000}</style><g id="layer-back"><rect x="-50" y="100" width="100" height="100" fill="#0000ff"/></g><g id="layer-front"><rect x="-50" y="100" width="100" height="50" class="cloth"/></g></svg>""");
        Draw("frame", """viewBox="0 0 3 3" data-slice="1 1 1 1"><rect width="3" height="3" fill="#ff0000"/><rect x="1" y="1" width="1" height="1" fill="#0000ff"/></svg>""");
        // The tag is never closed, which makes this drawing unreadable.
        Draw("torn", """viewBox="0 0 9 9"><rect""");
        // Bar n covers 2n to 2n + 1 in the default black, leaving white gaps of the same width.
        var bars = string.Concat(Enumerable.Range(0, 250).Select(bar => $"""<rect x="{2 * bar}" width="1" height="500"/>"""));
        Draw("bars", $"""viewBox="0 0 500 500"><rect width="500" height="500" fill="#ffffff"/>{bars}</svg>""");
        assets = new AssetCatalog(folder.Path, game.Stage.Log);
    }

    private Node Scene => game.Stage.Scene;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void SpritesShowUprightInTheirLayersAndColourways()
    {
        Add(assets.Load("flag"), -4);
        Add(assets.Load("flag").Layer("back"), 0);
        Add(assets.Load("flag").Recoloured(("cloth", "#00ff00")), 4);

        // The flags reach two units either way from their middle, so y = 1 lies in the upper half
        // and y = -1 in the lower. The back layer alone is blue even at the top.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Lime], ColoursAt(new(-4, 1), new(-4, -1), new(0, 1), new(4, 1)));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBordersWhenStretched()
    {
        Add(assets.Load("frame"), 0).Size = new(12, 4);

        // The left edge lies at -6 and the border must end between -5.2 and -4.8. Plain stretching
        // would make it a third of the width, up to -2, and the second point would be red.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red], ColoursAt(new(-5.2f, 0), new(-4.8f, 0), new(0, 1.2f)));
    }

    [Fact]
    public void ASpriteFarLargerThanTheWindowIsSharpWhereItIsInSight()
    {
        // Its bars are four pixels wide on screen, too narrow to tell apart in the sprite kept whole.
        Add(assets.Load("bars"), 0).Size = new(100, 100);

        // At 100 units for 500 columns a bar is 0.2 wide. The one at column 250 covers 0 to 0.2
        // and the gap before it -0.2 to 0.
        Assert.Equal([SKColors.Black, SKColors.White], ColoursAt(new(0.1f, 0), new(-0.1f, 0)));
    }

    [Fact]
    public void WhatIsOnStandbyIsNeitherDrawnNorWaitedFor()
    {
        Scene.AddChild("Ground", 0, 0, 20, 30).Add(new Box(SKColors.White));
        var flag = Add(assets.Load("flag"), 0);
        flag.OnStandby = true;
        using var renderer = new Renderer(game.Stage);
        // A destroyed node goes at the end of the frame, hence the step before Prepare.
        game.Find("BannerAd").Destroy();
        game.Step();

        // True means nothing is being waited for, although the flag has not been drawn yet.
        Assert.True(renderer.Prepare(Viewport.Within(Width, Width * 2)));
        Assert.Equal([SKColors.White], ColoursAt(new Vector2(0, 1)));
        flag.OnStandby = false;
        Assert.Equal([SKColors.Red], ColoursAt(new Vector2(0, 1)));
    }

    [Fact]
    public void OrderClipFillAndGreyAllTakeEffect()
    {
        Scene.AddChild("Ground", 0, 0, 20, 30).SetOrder(-1).Add(new Box(SKColors.White));
        // The window covers x from -5 to -3 and y from -1 to 1. Its child reaches far beyond that,
        // and its higher order must not free it from the clip.
        var window = Scene.AddChild("Window", -4, 0, 2, 2);
        window.Clips = true;
        window.AddChild("Wide", 0, 0, 6, 6).SetOrder(3).Add(new Box(SKColors.Lime));
        var half = Add(assets.Load("flag"), 5);
        (half.Get<Image>()!.FillAmount, half.Grayscale) = (0.5f, true);

        var colours = ColoursAt(new(-4, 0), new(-4, 2), new(6, 1), new(4, 1));

        Assert.Equal([SKColors.Lime, SKColors.White, SKColors.White], colours[..3]);
        Assert.True(colours[3] is { Red: < 150 } grey && grey.Red == grey.Green && grey.Green == grey.Blue);
    }

    [Fact]
    public void AListFadesOutAtAnEdgeOnlyWhileMoreOfItLiesBeyond()
    {
        Scene.AddChild("Ground", 0, 0, 20, 30).SetOrder(-1).Add(new Box(SKColors.White));
        // The scale of 0.01 makes the list 4 by 6 world units, with its edges at y = 3 and y = -3.
        var list = Scene.AddChild("Units").SetScale(0.01f).AddChild("List", 0, 0, 400, 600).Add(new ScrollView(vertical: true));
        list.Content.AddChild("Strip", 0, -1000, 400, 2000).Add(new Box(SKColors.Lime));
        list.ContentLength = 2000;

        // Just inside the top edge, the middle, and just inside the bottom edge.
        Vector2[] points = [new(0, 2.9f), Vector2.Zero, new(0, -2.9f)];
        var atStart = ColoursAt(points);
        list.Offset = list.MaxOffset;
        var atEnd = ColoursAt(points);

        Assert.Equal([SKColors.Lime, SKColors.Lime, SKColors.Lime, SKColors.Lime], [atStart[0], atStart[1], atEnd[1], atEnd[2]]);
        // Lime thinned over white keeps its green at 255 while its red climbs from 0, so red
        // measures the fade.
        Assert.All([atStart[2], atEnd[0]], faded => Assert.True(faded is { Red: > 150, Green: 255 }, $"{faded} is not thinned towards the ground"));
    }

    [Fact]
    public void AnImageHasItsUpcomingSpritesRasterisedWithoutShowingThem()
    {
        // Has to come before the drawing is taken up, because an error that was not announced
        // fails the test.
        game.ExpectError("torn");
        Add(assets.Load("flag"), 0).Get<Image>()!.Upcoming = [assets.Load("torn")];

        Assert.Equal([SKColors.Red], ColoursAt(new Vector2(0, 1)));

        // A broken drawing gives itself away as soon as a rasteriser takes it up.
        Assert.True(SpinWait.SpinUntil(() => game.Host.LogLines.Any(line => line.Contains("torn")), TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("absent")]
    [InlineData("../art/flag")]
    public void AMissingOrBrokenDrawingIsLoggedAndShowsNothing(string key)
    {
        game.ExpectError(key);
        Scene.AddChild("Ground", 0, 0, 20, 30).Add(new Box(SKColors.White));
        Add(assets.Load(key), 0);

        Assert.Equal([SKColors.White], ColoursAt(Vector2.Zero));
        Assert.Contains(game.Host.LogLines, line => line.Contains(key));
    }

    [Fact]
    public void ARecordingShowsInPlaceOfItsDrawingAndOnlyWantedOnesAreKept()
    {
        Draw("seal", """viewBox="0 0 9 9"><rect width="9" height="9" fill="#00ff00"/></svg>""");
        var copy = Directory.CreateDirectory(folder["copy/art"]).FullName;
        File.Move(folder["art/seal.svg"], Path.Combine(copy, "seal.svg"));
        var catalogue = new AssetCatalog(folder["copy"], game.Stage.Log);
        var seal = catalogue.Load("seal");

        // The tuple is evaluated from left to right. The first call makes two recordings; the
        // second makes none and removes the frame's, which is no longer wanted.
        Assert.Equal((2, 0), (Recordings.Make(catalogue, [seal, assets.Load("frame")]), Recordings.Make(catalogue, [seal])));
        // With the drawing gone, the colour can come only from the recording.
        File.Delete(Path.Combine(copy, "seal.svg"));
        Add(seal, 0);

        Assert.Single(Directory.GetFiles(folder["copy/recordings"]));
        Assert.Equal([SKColors.Lime], ColoursAt(Vector2.Zero));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(500, 1400)]
    public void ALetterboxedWindowMapsItsCornersOntoTheView(int width, int height)
    {
        var viewport = Viewport.Within(width, height);

        Assert.True(SKRectI.Create(width, height).Contains(viewport.Pixels));
        Assert.True(Vector2.Distance(new(-7.2f, 12.8f), viewport.ToWorld(new(viewport.Pixels.Left, viewport.Pixels.Top))) < 0.001f);
    }

    /// <summary>
    /// The rest starts inside the opening svg tag, so it must begin with attributes and close the
    /// tag itself.
    /// </summary>
    private void Draw(string name, string rest) => File.WriteAllText(folder[$"art/{name}.svg"], """<svg xmlns="http://www.w3.org/2000/svg" """ + rest);

    private Node Add(Sprite sprite, float x) => Scene.AddChild("Image", x, 0, 4, 4).Add(new Image(sprite)).Node;

    private SKColor[] ColoursAt(params Vector2[] points)
    {
        using var picture = game.Photograph(Width);
        // Worked out from the picture's own size, since only its width was asked for.
        var toPixels = Viewport.Within(picture.Width, picture.Height).WorldToPixels;
        return [.. points.Select(point => Vector2.Transform(point, toPixels)).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y))];
    }
}
