using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Marigold.Engine.Ui;

/// <summary>
/// A text turned into glyphs at one size, letter by letter in the game's typeface or, for a letter that it lacks, in a font of the system
/// that has it; each stretch of one font is shaped as a whole, so that joined letters, marks and emoji come out as they should.
/// </summary>
internal sealed class ShapedText
{
    /// <summary>Drawn for a letter that no font has.</summary>
    private const int Missing = 0x25A1;

    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? buffer;

    private ushort[] glyphs = new ushort[32];
    private float[] pens = new float[32];
    private SKPoint[] offsets = new SKPoint[32];
    private int[] clusters = new int[32];
    private float[] advances = new float[32];
    private readonly List<(SKFont Font, int Start, int End)> runs = [];
    private int glyphCount;
    private string text = "";

    public float Size { get; }

    public ShapedText(float size) => Size = size;

    /// <summary>The letters that no font on this system has, and that show as a plain square.</summary>
    public int MissingLetters { get; private set; }

    public int GlyphCount => glyphCount;

    /// <summary>The width of the whole text.</summary>
    public float Advance { get; private set; }

    public void Shape(string value, bool bold)
    {
        (text, glyphCount, MissingLetters, Advance) = (value, 0, 0, 0);
        runs.Clear();
        Grow(ref advances, text.Length);
        Array.Clear(advances, 0, text.Length);

        var main = Typeface.Get(bold);
        var (stretchStart, stretchFace) = (0, main);
        for (var index = 0; index < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, index);
            var face = FaceFor(text.AsSpan(index, length), main, bold);
            if (face != stretchFace)
            {
                AddStretch(stretchStart, index, stretchFace, main);
                (stretchStart, stretchFace) = (index, face);
            }
            index += length;
        }
        AddStretch(stretchStart, text.Length, stretchFace, main);
    }

    /// <summary>The height of the game's capitals at this size.</summary>
    public float CapHeight(bool bold) => Fonts.At(Typeface.Get(bold), Size).Metrics.CapHeight;

    /// <summary>The width of the code units in the range; a letter's whole width lies on its first unit.</summary>
    public float Width(int start, int end)
    {
        var width = 0f;
        for (var index = Math.Max(start, 0); index < end && index < text.Length; index++)
            width += advances[index];
        return width;
    }

    /// <summary>Adds the glyphs of the code units in the range to the blob, the first at x and all on the baseline y.</summary>
    public void AddLine(SKTextBlobBuilder builder, int start, int end, float x, float y)
    {
        var left = float.MaxValue;
        for (var glyph = 0; glyph < glyphCount; glyph++)
        {
            if (clusters[glyph] >= start && clusters[glyph] < end)
                left = Math.Min(left, pens[glyph]);
        }
        foreach (var run in runs)
        {
            // A run's clusters rise or fall steadily, so those of one line lie together.
            var first = run.Start;
            while (first < run.End && (clusters[first] < start || clusters[first] >= end))
                first++;
            var last = first;
            while (last < run.End && clusters[last] >= start && clusters[last] < end)
                last++;
            if (last == first)
                continue;
            var allocated = builder.AllocatePositionedRun(run.Font, last - first);
            var runGlyphs = allocated.Glyphs;
            var positions = allocated.Positions;
            for (var glyph = first; glyph < last; glyph++)
            {
                runGlyphs[glyph - first] = glyphs[glyph];
                positions[glyph - first] = new SKPoint(x + pens[glyph] - left + offsets[glyph].X, y + offsets[glyph].Y);
            }
        }
    }

    /// <summary>The game's typeface if it has every letter of the text element, else the system's font for it; null if none has it.</summary>
    private SKTypeface? FaceFor(ReadOnlySpan<char> element, SKTypeface main, bool bold)
    {
        var mainFont = Fonts.At(main, Size);
        foreach (var rune in element.EnumerateRunes())
        {
            if (rune.IsAscii || IsInvisible(rune) || mainFont.ContainsGlyph(rune.Value))
                continue;
            return Fonts.Covering(rune.Value, bold);
        }
        return main;
    }

    /// <summary>Joiners and variation selectors, which a font need not have to draw what they join or vary.</summary>
    private static bool IsInvisible(Rune rune) => rune.Value is 0x200C or 0x200D || rune.Value is >= 0xFE00 and <= 0xFE0F || rune.Value is >= 0xE0100 and <= 0xE01EF;

    private void AddStretch(int start, int end, SKTypeface? face, SKTypeface main)
    {
        if (end <= start)
            return;
        var shaping = buffer ??= new HarfBuzzSharp.Buffer();
        shaping.ClearContents();
        if (face is null)
        {
            shaping.ContentType = ContentType.Unicode;
            for (var index = start; index < end; index += StringInfo.GetNextTextElementLength(text, index))
            {
                shaping.Add(Missing, index);
                MissingLetters++;
            }
        }
        else
        {
            shaping.AddUtf16(text.AsSpan(), start, end - start);
        }
        shaping.GuessSegmentProperties();
        var typeface = face ?? main;
        var (font, unitsPerEm) = Fonts.Shaper(typeface);
        font.Shape(shaping);

        var infos = shaping.GetGlyphInfoSpan();
        var places = shaping.GetGlyphPositionSpan();
        var unit = Size / unitsPerEm;
        var (first, pen) = (glyphCount, Advance);
        Grow(ref glyphs, first + infos.Length);
        Grow(ref pens, first + infos.Length);
        Grow(ref offsets, first + infos.Length);
        Grow(ref clusters, first + infos.Length);
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = first + i;
            var advance = places[i].XAdvance * unit;
            (glyphs[glyph], clusters[glyph], pens[glyph]) = ((ushort)infos[i].Codepoint, (int)infos[i].Cluster, pen);
            offsets[glyph] = new SKPoint(places[i].XOffset * unit, -places[i].YOffset * unit);
            advances[clusters[glyph]] += advance;
            pen += advance;
            if (glyphs[glyph] == 0 && !char.IsControl(text[clusters[glyph]]))
                MissingLetters++;
        }
        Advance = pen;
        glyphCount += infos.Length;
        runs.Add((Fonts.At(typeface, Size), first, glyphCount));
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }

    /// <summary>The fonts found and prepared so far, shared by every thread.</summary>
    private static class Fonts
    {
        private static readonly ConcurrentDictionary<(int Codepoint, bool Bold), SKTypeface?> ByCharacter = new();
        private static readonly ConcurrentDictionary<(string Family, int Weight, int Width, SKFontStyleSlant Slant), SKTypeface> ByStyle = new();
        private static readonly ConcurrentDictionary<SKTypeface, (HarfBuzzSharp.Font, int)> Shapers = new();
        private static readonly ConcurrentDictionary<(SKTypeface, float), SKFont> Sized = new();

        /// <summary>The system's font with this character, one object for each font however many characters it serves.</summary>
        public static SKTypeface? Covering(int codepoint, bool bold) => ByCharacter.GetOrAdd((codepoint, bold), key =>
        {
            var found = SystemFonts.Matching(key.Codepoint, key.Bold);
            if (found is null)
                return null;
            var kept = ByStyle.GetOrAdd((found.FamilyName, found.FontWeight, found.FontWidth, found.FontSlant), found);
            if (kept != found)
                found.Dispose();
            return kept;
        });

        public static (HarfBuzzSharp.Font Font, int UnitsPerEm) Shaper(SKTypeface typeface) => Shapers.GetOrAdd(typeface, face =>
        {
            using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
            using var shapingFace = new Face(blob, index);
            var font = new HarfBuzzSharp.Font(shapingFace);
            font.SetScale(shapingFace.UnitsPerEm, shapingFace.UnitsPerEm);
            font.SetFunctionsOpenType();
            return (font, shapingFace.UnitsPerEm);
        });

        public static SKFont At(SKTypeface typeface, float size) => Sized.GetOrAdd((typeface, size), key =>
            new SKFont(key.Item1, key.Item2) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias });
    }
}
