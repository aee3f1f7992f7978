/*
 * Draws strokes with a RenderTexturePainter and reads single pixels back from its texture. Tests
 * give positions in texture pixels, counted from the top left; Stroke converts them to world
 * positions and ends the stroke, and ColourAt reads the result. Add puts a painter into the scene
 * and initialises it, except in the last test, where the painter does that itself.
 */
using System.Numerics;
using Marigold.Engine.Painting;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Engine.Painting;

public sealed class RenderTexturePainterTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);
    private readonly SKImage brush = Filled(32, SKColors.White);
    private readonly SKImage sheer = Filled(512, SKColors.Blue.WithAlpha(100));

    [Fact]
    public void AStrokeIsABandWithRoundEndsWhichTheEraserRemoves()
    {
        var painter = Add(new() { paintType = PaintType.DrawLine, penTex = brush });
        Stroke(painter, (100, 100), (110, 100));
        // These points lie 14 pixels from the stroke and the blank ones 18, which brackets half
        // the brush's 32. The corner (86, 86) is 14 away both ways, nearly 20 in all: a square end
        // would cover it, a round one does not.
        Assert.All([(86, 100), (124, 100), (105, 86), (105, 114)], at => Assert.Equal(SKColors.Red, ColourAt(painter, at)));
        Assert.All([(82, 100), (128, 100), (105, 118), (86, 86)], at => Assert.Equal(0, ColourAt(painter, at).Alpha));

        painter.isErase = true;
        Stroke(painter, (80, 100), (90, 100));
        // The eraser stops at x = 90 and reaches about 16 further, so it clears 100 but not 120.
        Assert.Equal((0, 255), (ColourAt(painter, (100, 100)).Alpha, ColourAt(painter, (120, 100)).Alpha));
    }

    [Theory]
    [InlineData(50, 50, 50, 50, 0)]
    [InlineData(-200, 100, 100, -200, 0)]
    [InlineData(-200, 250, 900, 260, 1)]
    public void OnlyAStepThatTouchesTheCanvasPaints(int x1, int y1, int x2, int y2, int steps)
    {
        var (painter, painted) = (Add(new() { paintType = PaintType.None, brushScale = 10 }), 0);
        painter.Painted += () => painted++;
        Stroke(painter, (x1, y1), (x2, y2));
        Assert.Equal((steps, steps > 0), (painted, painter.renderTexture!.Pixels.ContainsAnyExcept(0u)));
    }

    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void StampsRevealASheerSourceWithoutBuildingUpAndNoStepMeansOneStamp(float spacing, bool reachesEnd)
    {
        var painter = Add(new() { useVectorGraphic = false, penTex = brush, sourceTexture = sheer, drawLerpDamp = spacing });
        Stroke(painter, (100, 100), (300, 100));
        // Overlapping stamps keep the source's alpha of 100 instead of adding up. The second point
        // is 190 pixels from the start, out of reach of a single stamp.
        Assert.Equal((100, reachesEnd ? 100 : 0), (ColourAt(painter, (100, 100)).Alpha, ColourAt(painter, (290, 100)).Alpha));
    }

    [Fact]
    public void AScribbleStartsCoveredForAnEraserAndCompletesEitherWay()
    {
        var painter = Add(new() { sourceTexture = sheer, isErase = true });
        // An eraser needs something to remove, so the canvas starts filled with the source.
        Assert.Equal(100, ColourAt(painter, (5, 5)).Alpha);
        // Completing clears the canvas for an eraser, and fills in the whole source once isErase
        // is off.
        painter.ShowScribbleComplete();
        Assert.Equal(0, ColourAt(painter, (5, 5)).Alpha);
        painter.isErase = false;
        painter.ShowScribbleComplete();
        Assert.Equal(100, ColourAt(painter, (5, 5)).Alpha);
    }

    [Fact]
    public void AColourfulLineDriftsTowardsItsSecondColour()
    {
        var painter = Add(new() { paintType = PaintType.DrawColorfulLine, brushScale = 4 });
        game.Step();
        // One stroke of 50 points, 10 pixels apart, gives the colour time to change along the way.
        Stroke(painter, [.. Enumerable.Range(1, 50).Select(step => (step * 10, 100))]);
        Assert.True(ColourAt(painter, (495, 100)).Green > ColourAt(painter, (25, 100)).Green + 100);
    }

    [Fact]
    public void APainterCanMakeItsOwnCanvasCountStepsOutsideItAndTakeItAlongWhenItGoes()
    {
        var (painter, painted) = (game.Stage.Scene.AddChild("Painter").Add(new RenderTexturePainter { isAutoInit = true }), 0);
        painter.Painted += () => painted++;
        // Init is not called here; the first frame does it, because isAutoInit is set.
        game.Step();
        // The first position only starts the stroke, so two calls make one step. It lies far off
        // the canvas and counts because of drawOutside.
        painter.Drawing(new(9, 9), drawOutside: true);
        painter.Drawing(new(9, 8), drawOutside: true);
        Assert.Equal(1, painted);

        painter.Destroy();
        game.Wait(0.1f);
        // The canvas was a child of the painter's node, and that node itself stays.
        Assert.Empty(painter.Node.Children);
    }

    public void Dispose()
    {
        game.Dispose();
        brush.Dispose();
        sheer.Dispose();
    }

    private static SKImage Filled(int side, SKColor colour)
    {
        // The bitmap is released on return, while the image lives on until Dispose.
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    private static void Stroke(RenderTexturePainter painter, params (int X, int Y)[] pixels)
    {
        // The canvas has its middle at the world's origin, 100 pixels to a unit and y pointing up:
        // pixel (100, 100) becomes (-1.56, 1.56).
        foreach (var (x, y) in pixels)
            painter.Drawing(new Vector2(x - 256, 256 - y) / 100);
        // Without this the next stroke would be joined to the end of this one.
        painter.EndDraw();
    }

    private static SKColor ColourAt(RenderTexturePainter painter, (int X, int Y) pixel)
    {
        using var pixels = painter.renderTexture!.AsImage().PeekPixels();
        return pixels.GetPixelColor(pixel.X, pixel.Y);
    }

    private RenderTexturePainter Add(RenderTexturePainter painter)
    {
        game.Stage.Scene.AddChild("Painter").Add(painter).Init();
        return painter;
    }
}
