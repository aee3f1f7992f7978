using Marigold.Engine.Drawing;
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Plain text, wrapped to its object's rectangle and shrunk where it still would not fit.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private const float LineSpacing = 1.22f;

    /// <summary>Text is set at this size and scaled, so that it looks the same in world units as in interface units.</summary>
    private const float SettingSize = 40;

    // Kept, because a label that counts is laid out in every frame.
    [ThreadStatic]
    private static SKFont? boldFont, mediumFont;

    [ThreadStatic]
    private static SKTextBlobBuilder? builder;

    [ThreadStatic]
    private static ushort[]? glyphBuffer;

    private readonly List<Range> lines = [];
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

    /// <summary>The height that its lines take, in the object's space.</summary>
    public float TextHeight
    {
        get
        {
            LayOut();
            return lines.Count * SettingSize * LineSpacing * scale;
        }
    }

    private SKFont Font => Style.Bold ? boldFont ??= CreateFont(bold: true) : mediumFont ??= CreateFont(bold: false);

    /// <summary>The x, in the object's space, just after the given number of characters of a one-line text.</summary>
    internal float XAfter(int characters)
    {
        LayOut();
        return Node.Corner.X + (lastLineStart + Font.MeasureText(Drawable(Text[..characters], Font))) * scale;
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

    private static SKFont CreateFont(bool bold) =>
        new(Typeface.Get(bold), SettingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private void LayOut()
    {
        if (laidOut == (Text, Style, Node.Size))
            return;
        // Shaping a text for the first time is new work, like reading a drawing; laying it out again is not.
        if (laidOut is null)
            Node.Stage.CountStart();
        laidOut = (Text, Style, Node.Size);
        var (font, text) = (Font, Drawable(Text, Font));
        scale = Style.Size / SettingSize;
        for (var attempt = 0; !Wrap(text, font) && attempt < 40; attempt++)
            scale *= 0.96f;

        builder ??= new SKTextBlobBuilder();
        var baseline = font.Metrics.CapHeight / 2 - (lines.Count - 1) * SettingSize * LineSpacing / 2;
        foreach (var range in lines)
        {
            var line = text.AsSpan(range);
            var room = Node.Size.X / scale - font.MeasureText(line);
            lastLineStart = Style.Align switch { SKTextAlign.Left => 0, SKTextAlign.Right => room, _ => room / 2 };
            if (line.Length > 0)
            {
                var count = font.CountGlyphs(line);
                if (glyphBuffer is null || glyphBuffer.Length < count)
                    glyphBuffer = new ushort[Math.Max(count, 64)];
                var glyphs = glyphBuffer.AsSpan(0, count);
                font.GetGlyphs(line, glyphs);
                builder.AddRun(glyphs, font, new SKPoint(lastLineStart, baseline));
            }
            baseline += SettingSize * LineSpacing;
        }
        blob?.Dispose();
        blob = builder.Build();
    }

    /// <summary>Breaks the text into lines at the current scale. False if they do not fit.</summary>
    private bool Wrap(string text, SKFont font)
    {
        var fits = true;
        lines.Clear();
        foreach (var word in text.AsSpan().SplitAny(" \n"))
        {
            var followsSpace = word.Start.Value > 0 && text[word.Start.Value - 1] == ' ';
            if (followsSpace && FitsAcross(lines[^1].Start..word.End))
            {
                lines[^1] = lines[^1].Start..word.End;
                continue;
            }
            lines.Add(word);
            fits &= FitsAcross(word);
        }
        return fits && (lines.Count == 1 || lines.Count * SettingSize * LineSpacing * scale <= Node.Size.Y);

        bool FitsAcross(Range part) => font.MeasureText(text.AsSpan(part)) * scale <= Node.Size.X;
    }
}
