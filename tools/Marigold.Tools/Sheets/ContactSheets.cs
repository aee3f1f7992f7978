using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Kit;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tools.Sheets;

/// <summary>Labelled sheets on which the whole wardrobe can be judged, each item worn and with its icon.</summary>
internal static class ContactSheets
{
    private const int CaptionHeight = 26;
    private const int IconSize = 76;

    private static readonly SKColor Paper = new(0xEB, 0xD5, 0xCB);

    public static void Write(string folder, string only)
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var wardrobe = DecoreConfig.Wearables;
        foreach (var category in Enum.GetValues<Category>())
            Sheet(category.ToString(), wardrobe[category].Select(item => new Cell(item.Name, new Look(item).Picture(item.Name, ViewOf(item)), item.LoadIcon())));
        Sheet("portraits", Avatars.Ids.Select(id => new Cell(id, Avatars.Load(id))));
        Sheet("cards", WeddingEvent.All.Select(occasion => new Cell(occasion.Name, EventCards.Load(occasion.Name))));
        Sheet("looks", Enumerable.Range(1, 24).Select(seed => new Cell($"Look {seed}", RandomLook(new RandomSource(seed)).Picture("Look", FigureViews.Whole))));

        void Sheet(string name, IEnumerable<Cell> cells)
        {
            if (name.Contains(only, StringComparison.OrdinalIgnoreCase))
                Save(Path.Combine(folder, name.ToLowerInvariant() + ".png"), [.. cells]);
        }
    }

    private static Look RandomLook(RandomSource random) =>
        new(DecoreConfig.Wearables.data.Select(category => random.Pick(category.sprites))) { Skin = random.Pick(DecoreConfig.Wearables.Skins) };

    private static SKRect ViewOf(WardrobeItem item) => item.Category switch
    {
        Category.Dress => FigureViews.Whole,
        Category.Hair => SKRect.Create(-290, -950, 580, 760),
        Category.Shoes => SKRect.Create(-130, 630, 260, 260),
        Category.Earring or Category.Necklace => SKRect.Create(-200, -760, 400, 440),
        Category.Bracelet or Category.Bag => SKRect.Create(item.Hand == Hand.Left ? -400 : 40, -170, 360, 440),
        _ => SKRect.Create(-120, -790, 240, 240),
    };

    private static void Save(string path, List<Cell> cells)
    {
        const int Width = 240;
        var view = cells[0].Picture.View;
        var height = (int)(Width * view.Height / view.Width);
        var columns = cells.Count switch { <= 15 => cells.Count == 12 ? 6 : 5, <= 40 => 8, _ => 10 };
        using var sheet = new SKBitmap(columns * Width, (cells.Count + columns - 1) / columns * (height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typeface.Get(bold: false), 14);
        using var ink = new SKPaint { Color = Palette.Plum, IsAntialias = true };
        using var ivory = new SKPaint { Color = Palette.Ivory };
        canvas.Clear(Paper);
        foreach (var (index, (cell, picture, icon)) in cells.AsParallel().AsOrdered().Select(cell => (cell, cell.Picture.Rasterise(Width, height), Fitted(cell.Icon))).AsEnumerable().Index())
        {
            var (x, y) = (index % columns * Width, index / columns * (height + CaptionHeight));
            canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
            canvas.DrawText(cell.Caption, x + Width / 2, y + height + 17, SKTextAlign.Center, font, ink);
            picture.Dispose();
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
        var scale = icon is null ? 0 : IconSize / MathF.Max(icon.View.Width, icon.View.Height);
        return icon?.Rasterise((int)(icon.View.Width * scale), (int)(icon.View.Height * scale));
    }

    private sealed record Cell(string Caption, Sprite Picture, Sprite? Icon = null);
}
