using Marigold.Engine.Drawing;
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Plain text, wrapped to its object's rectangle and shrunk where it still would not fit.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private const float LineSpacing = 1.22f;

    /// <summary>Text is set at this size and scaled, so that it looks the same in world units as in interface units.</summary>
    private const float SettingSize = 40;

    private SKTextBlob? blob;
    private (string Text, TextStyle Style, System.Numerics.Vector2 Size)? laidOut;
    private float scale;
    private float lastLineStart;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The size at which the text shows, after any shrinking.</summary>
    public float FittedSize
    {
        get
        {
            LayOut();
            return scale * SettingSize;
        }
    }

    /// <summary>The x, in the object's space, just after the given number of characters of a one-line text.</summary>
    internal float XAfter(int characters)
    {
        LayOut();
        using var font = CreateFont();
        return Node.Corner.X + (lastLineStart + font.MeasureText(Drawable(Text[..characters], font))) * scale;
    }

    protected internal override void Draw(DrawContext context)
    {
        LayOut();
        if (blob is null)
            return;
        var canvas = context.Canvas;
        canvas.Translate(Node.Corner.X, Node.Corner.Y + Node.Size.Y / 2);
        canvas.Scale(scale, -scale);
        if (Style.Outline is { } outline)
            canvas.DrawText(blob, 0, SettingSize * 0.035f, context.Stroke(outline, SettingSize * 0.15f));
        canvas.DrawText(blob, 0, 0, context.Fill(Style.Color));
    }

    protected override void OnDestroy() => blob?.Dispose();

    /// <summary>Puts a plain square for each character that the typeface lacks, whose own mark for them is a block of stripes.</summary>
    private static string Drawable(string text, SKFont font) => System.Text.Ascii.IsValid(text)
        ? text
        : string.Concat(text.EnumerateRunes().Select(rune => rune.IsAscii || font.ContainsGlyph(rune.Value) ? rune.ToString() : "□"));

    private SKFont CreateFont() =>
        new(Typeface.Get(Style.Bold), SettingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private void LayOut()
    {
        if (laidOut == (Text, Style, Node.Size))
            return;
        laidOut = (Text, Style, Node.Size);
        using var font = CreateFont();
        scale = Style.Size / SettingSize;
        var lines = Wrap(font);
        for (var attempt = 0; attempt < 40 && !Fits(font, lines); attempt++)
        {
            scale *= 0.96f;
            lines = Wrap(font);
        }

        using var builder = new SKTextBlobBuilder();
        var baseline = font.Metrics.CapHeight / 2 - (lines.Count - 1) * SettingSize * LineSpacing / 2;
        foreach (var line in lines)
        {
            var room = Node.Size.X / scale - font.MeasureText(line);
            lastLineStart = Style.Align switch { SKTextAlign.Left => 0, SKTextAlign.Right => room, _ => room / 2 };
            if (line.Length > 0)
                builder.AddRun(font.GetGlyphs(line), font, new SKPoint(lastLineStart, baseline));
            baseline += SettingSize * LineSpacing;
        }
        blob?.Dispose();
        blob = builder.Build();
    }

    private bool Fits(SKFont font, List<string> lines) =>
        (lines.Count == 1 || lines.Count * SettingSize * LineSpacing * scale <= Node.Size.Y)
        && lines.TrueForAll(line => font.MeasureText(line) * scale <= Node.Size.X);

    private List<string> Wrap(SKFont font)
    {
        var lines = new List<string>();
        foreach (var words in Drawable(Text, font).Split('\n').Select(paragraph => paragraph.Split(' ')))
        {
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (font.MeasureText(longer) * scale <= Node.Size.X)
                    lines[^1] = longer;
                else
                    lines.Add(word);
            }
        }
        return lines;
    }
}
