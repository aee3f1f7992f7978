/*
 * Draws labelled contact sheets as PNG files: one for each wardrobe category, and one each for the
 * portraits, the event cards and a set of random looks. Write describes a sheet as a lazy list of
 * cells, and its local Sheet function passes on those whose name matches the filter. Save then
 * rasterises the cells in parallel, lays them out in a grid on one bitmap and writes the file. All
 * the pictures of a sheet get one size, taken from its first picture.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Kit;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tools.Sheets;

/// <summary>Labelled sheets on which the whole wardrobe can be judged, each item worn and with its icon; makeup on the lightest and the darkest skin, and eye shade with the eyes closed too.</summary>
internal static class ContactSheets
{
    private const int CaptionHeight = 26;
    private const int IconSize = 76;

    private static readonly SKColor Paper = new(0xEB, 0xD5, 0xCB);

    public static void Write(string folder, string only, int width)
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var wardrobe = DecoreConfig.Wearables;
        var byLightness = wardrobe.Skins.OrderByDescending(Lightness).ToList();
        var (lightest, darkest) = (byLightness[0], byLightness[^1]);
        foreach (var category in Enum.GetValues<Category>())
        {
            // Eye shade is drawn with the eyes open and then closed, each on two skins, so its
            // cells hold four pictures. The test against Lipstick goes by the order of the enum: a
            // category placed after it is shown on both skins, one before it on the look's own
            // skin.
            var poses = category == Category.EyeShade ? [true, false] : new[] { true };
            Sheet(category.ToString(), wardrobe[category].Select(item => category >= Category.Lipstick
                ? new Cell(item.Name, [.. poses.SelectMany(open => new[] { OnSkin(item, lightest, open), OnSkin(item, darkest, open) })], item.LoadIcon())
                : new Cell(item.Name, [new Look(item).Picture(item.Name, ViewOf(item))], item.LoadIcon())));
        }
        Sheet("portraits", Avatars.Ids.Select(id => new Cell(id, [Avatars.Load(id)])));
        Sheet("cards", WeddingEvent.All.Select(occasion => new Cell(occasion.Name, [EventCards.Load(occasion.Name)])));
        Sheet("looks", Enumerable.Range(1, 24).Select(seed => new Cell($"Look {seed}", [RandomLook(new RandomSource(seed)).Picture("Look", FigureViews.Whole)])));

        void Sheet(string name, IEnumerable<Cell> cells)
        {
            // The cells are enumerated only here, after the name has matched, so a sheet that is
            // filtered out loads no icons and draws no looks.
            if (name.Contains(only, StringComparison.OrdinalIgnoreCase))
                Save(Path.Combine(folder, name.ToLowerInvariant() + ".png"), [.. cells], width);
        }
    }

    private static Sprite OnSkin(WardrobeItem item, Colourway skin, bool eyesOpen) => new Look(item) { Skin = skin }.Picture(item.Name, ViewOf(item), eyesOpen);

    /// <summary>
    /// Weighs the channels by how bright they look, for sorting only: pure green gives about 182
    /// and pure red about 54. A skin without an entry of class "skin" throws.
    /// </summary>
    private static float Lightness(Colourway skin)
    {
        var colour = SKColor.Parse(skin.Entries.First(entry => entry.Class == "skin").Colour);
        return 0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue;
    }

    private static Look RandomLook(RandomSource random) =>
        new(DecoreConfig.Wearables.data.Select(category => random.Pick(category.sprites))) { Skin = random.Pick(DecoreConfig.Wearables.Skins) };

    /// <summary>
    /// The part of the figure to show for an item, in the figure's own units. Bags and bracelets
    /// are framed on the side of the hand that carries them.
    /// </summary>
    private static SKRect ViewOf(WardrobeItem item) => item.Category switch
    {
        Category.Dress => FigureViews.Whole,
        Category.Hair => SKRect.Create(-290, -950, 580, 760),
        Category.Shoes => SKRect.Create(-130, 630, 260, 260),
        Category.Earring or Category.Necklace => SKRect.Create(-200, -760, 400, 440),
        Category.Bracelet or Category.Bag => SKRect.Create(item.Hand == Hand.Left ? -400 : 40, -170, 360, 440),
        _ => SKRect.Create(-120, -790, 240, 240),
    };

    /// <summary>
    /// Needs at least one cell, and as many pictures in every cell as in the first, because the
    /// first cell fixes the grid.
    /// </summary>
    private static void Save(string path, List<Cell> cells, int width)
    {
        var view = cells[0].Pictures[0].View;
        var height = (int)(width * view.Height / view.Width);
        var cellWidth = cells[0].Pictures.Count * width;
        // The count is chosen for cells of one picture and shrinks as cells widen: 20 cells of two
        // pictures get 8 * width / (2 * width) = 4 columns. Max keeps a very wide cell from giving
        // none.
        var columns = Math.Max(1, cells.Count switch { <= 15 => cells.Count == 12 ? 6 : 5, <= 40 => 8, _ => 10 } * width / cellWidth);
        // The number of rows is rounded up: 24 cells in 8 columns give 31 / 8 = 3.
        using var sheet = new SKBitmap(columns * cellWidth, (cells.Count + columns - 1) / columns * (height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typeface.Get(bold: false), 14);
        using var ink = new SKPaint { Color = Palette.Plum, IsAntialias = true };
        using var ivory = new SKPaint { Color = Palette.Ivory };
        canvas.Clear(Paper);
        // Only the rasterising runs in parallel. AsOrdered keeps the cells in their given order,
        // and the loop below draws on the one canvas from a single thread.
        var drawn = cells.AsParallel().AsOrdered().Select(cell => (cell, cell.Pictures.Select(picture => picture.Rasterise(width, height)).ToList(), Fitted(cell.Icon)));
        foreach (var (index, (cell, pictures, icon)) in drawn.AsEnumerable().Index())
        {
            var (x, y) = (index % columns * cellWidth, index / columns * (height + CaptionHeight));
            foreach (var (place, picture) in pictures.Index())
            {
                canvas.DrawBitmap(picture, x + place * width, y, SKSamplingOptions.Default);
                picture.Dispose();
            }
            canvas.DrawText(cell.Caption, x + cellWidth / 2, y + height + 17, SKTextAlign.Center, font, ink);
            if (icon is null)
                continue;
            canvas.DrawRect(x, y, IconSize, IconSize, ivory);
            canvas.DrawBitmap(icon, x + (IconSize - icon.Width) / 2, y + (IconSize - icon.Height) / 2, SKSamplingOptions.Default);
            icon.Dispose();
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }

    private static SKBitmap? Fitted(Sprite? icon)
    {
        // The longer side fills the icon square and the other keeps its proportion: a view of 200
        // by 100 becomes 76 by 38. Save centres the result.
        var scale = icon is null ? 0 : IconSize / MathF.Max(icon.View.Width, icon.View.Height);
        return icon?.Rasterise((int)(icon.View.Width * scale), (int)(icon.View.Height * scale));
    }

    /// <param name="Pictures">Side by side: the same framing on other skins or with the eyes closed.</param>
    private sealed record Cell(string Caption, IReadOnlyList<Sprite> Pictures, Sprite? Icon = null);
}
