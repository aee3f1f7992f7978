/*
 * Checks what a PictureCache holds, against recordings made from three small drawings of one
 * colour each. The constructor writes the drawings, has them recorded and notes the sizes of the
 * recordings; the tests then draw through a cache and compare its Held with those sizes.
 */
using Marigold.Engine.Drawing;
using Serilog.Core;
using SkiaSharp;

namespace Marigold.Tests.Engine.Drawing;

public sealed class PictureCacheTests : IDisposable
{
    private static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    private readonly TemporaryFolder folder = new();
    private readonly SpritePart[] parts;
    private readonly long[] sizes;

    public PictureCacheTests()
    {
        Directory.CreateDirectory(folder["art"]);
        // The mask drops the colour's alpha and x6 pads to six digits, so red is written as
        // ff0000.
        foreach (var (index, colour) in Colours.Index())
        {
            // Each a little larger than the last, so that the recordings' sizes come in the swatches' order.
            var dots = string.Concat(Enumerable.Repeat("""<circle cx="1" cy="1" r="0.5" fill="#ffffff"/>""", index * 20));
            File.WriteAllText(folder[$"art/swatch{index}.svg"], $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9" fill="#{(uint)colour & 0xFFFFFF:x6}"/>{dots}</svg>""");
        }
        var catalogue = new AssetCatalog(folder.Path, Logger.None);
        var sprites = Enumerable.Range(0, Colours.Length).Select(index => catalogue.Load($"swatch{index}")).ToArray();
        Recordings.Make(catalogue, sprites);
        parts = [.. sprites.Select(sprite => sprite.Parts.Single())];
        // GetFiles promises no order, so sorting is what makes sizes[i] belong to swatch i.
        sizes = [.. Directory.GetFiles(folder["recordings"]).Select(file => new FileInfo(file).Length).Order()];
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WithRoomForAllEachDrawingIsLoadedOnce()
    {
        var cache = new PictureCache(long.MaxValue);
        for (var round = 0; round < 3; round++)
        {
            for (var index = 0; index < parts.Length; index++)
                Assert.Equal(Colours[index], Paint(cache, index));
        }

        Assert.Equal(sizes.Sum(), cache.Held);
    }

    [Fact]
    public void OverTheBudgetTheOldestAreLetGoEvenAsOtherThreadsDrawThem()
    {
        // The budget fits the smallest recording alone, so the other two exceed it even by
        // themselves.
        var cache = new PictureCache(sizes.Min());

        Parallel.For(0, 600, new ParallelOptions { MaxDegreeOfParallelism = 6 }, turn => Assert.Equal(Colours[turn % 3], Paint(cache, turn % 3)));
        Assert.Equal(Colours[2], Paint(cache, 2));

        // The last drawing stays held though it is over the budget, and at most one recording's
        // size may come on top of the budget.
        Assert.InRange(cache.Held, sizes[2], sizes.Min() + sizes.Max());
    }

    private SKColor Paint(PictureCache cache, int index)
    {
        using var bitmap = new SKBitmap(9, 9);
        using (var canvas = new SKCanvas(bitmap))
            cache.Draw(canvas, parts[index]);
        // The white dots lie around (1, 1), so this pixel has the plain swatch colour.
        return bitmap.GetPixel(6, 6);
    }
}
