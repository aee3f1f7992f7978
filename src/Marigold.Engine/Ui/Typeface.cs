using System.Reflection;
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>The game's typeface, read from its package so that text is the same on every machine.</summary>
public static class Typeface
{
    private static readonly Lazy<SKTypeface> Medium = new(() => Load("Inter-Medium.ttf"));
    private static readonly Lazy<SKTypeface> Bold = new(() => Load("Inter-Bold.ttf"));

    // Skia keeps the glyphs of every size that a caption passes through as it grows or shrinks; a megabyte holds those of still text.
    static Typeface() => SKGraphics.SetFontCacheLimit(1 << 20);

    public static SKTypeface Get(bool bold) => (bold ? Bold : Medium).Value;

    /// <summary>The package's one resource is an index of paths, offsets and sizes, followed by the font files.</summary>
    private static SKTypeface Load(string fileName)
    {
        var package = Assembly.Load("Avalonia.Fonts.Inter");
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames().Single())!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException("The typeface package lacks a font.", fileName);
    }
}
