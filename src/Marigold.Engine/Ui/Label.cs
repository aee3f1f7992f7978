using Marigold.Engine.Drawing;
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Plain text, wrapped to its object's rectangle and shrunk where it still would not fit.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private const float LineSpacing = 1.22f;

    /// <summary>Text is set at this size and scaled, so that it looks the same in world units as in interface units.</summary>
    private const float SettingSize = 40;

    [ThreadStatic]
    private static SKTextBlobBuilder? builder;

    private readonly ShapedText shaped = new(SettingSize);
    private readonly List<Range> lines = [];
    private SKTextBlob? blob;
    private (string Text, TextStyle Style, System.Numerics.Vector2 Size)? laidOut;
    private float scale;
    private float lastLineStart;
    private Action? layOutLater;

    /// <summary>
    /// Laid out at the end of the frame that changes it, however often it changes in that frame, and not in the first frame that draws it,
    /// which may come later, as when it pops in, and have nothing else new in it.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            if (Node is not null && laidOut is { } last && last.Text != value)
                Node.Stage.AtEndOfFrame(layOutLater ??= LayOutIfKept);
        }
    } = text;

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

    /// <summary>How many of its letters no font on this system has; they show as plain squares.</summary>
    internal int MissingLetters
    {
        get
        {
            LayOut();
            return shaped.MissingLetters;
        }
    }

    /// <summary>How many glyphs it draws, which shaping makes fewer than its letters where they join.</summary>
    internal int GlyphCount
    {
        get
        {
            LayOut();
            return shaped.GlyphCount;
        }
    }

    /// <summary>The x, in the object's space, just after the given number of characters of a one-line text.</summary>
    internal float XAfter(int characters)
    {
        LayOut();
        return Node.Corner.X + (lastLineStart + shaped.Width(0, characters)) * scale;
    }

    internal override void AddLook(ref HashCode look, DrawContext context) => look.Add((Text, Style, Node.Rect()));

    internal override SKRect? Reach(DrawContext context)
    {
        LayOut();
        if (blob is null)
            return SKRect.Empty;
        var outline = Style.Outline is null ? 0 : SettingSize * (0.15f / 2 + 0.035f);
        return SKRect.Inflate(blob.Bounds, outline, outline).Transformed(TextPlacement() * context.ToDevice);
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

    /// <summary>From the laid-out text's space, y down, to the object's.</summary>
    private System.Numerics.Matrix3x2 TextPlacement() =>
        System.Numerics.Matrix3x2.CreateScale(scale, -scale) * System.Numerics.Matrix3x2.CreateTranslation(Node.Corner.X, Node.Corner.Y + Node.Size.Y / 2);

    private void LayOutIfKept()
    {
        if (!Destroyed)
            LayOut();
    }

    private void LayOut()
    {
        if (laidOut == (Text, Style, Node.Size))
            return;
        // Shaping a text for the first time is new work, like reading a drawing; laying it out again is not.
        if (laidOut is null)
            Node.Stage.CountStart();
        if (laidOut?.Text != Text || laidOut?.Style.Bold != Style.Bold)
            shaped.Shape(Text, Style.Bold);
        laidOut = (Text, Style, Node.Size);
        scale = Style.Size / SettingSize;
        for (var attempt = 0; !Wrap(Text) && attempt < 40; attempt++)
            scale *= 0.96f;

        builder ??= new SKTextBlobBuilder();
        var baseline = shaped.CapHeight(Style.Bold) / 2 - (lines.Count - 1) * SettingSize * LineSpacing / 2;
        foreach (var range in lines)
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            var room = Node.Size.X / scale - shaped.Width(start, end);
            lastLineStart = Style.Align switch { SKTextAlign.Left => 0, SKTextAlign.Right => room, _ => room / 2 };
            if (end > start)
                shaped.AddLine(builder, start, end, lastLineStart, baseline);
            baseline += SettingSize * LineSpacing;
        }
        blob?.Dispose();
        blob = builder.Build();
    }

    /// <summary>Breaks the text into lines at the current scale. False if they do not fit.</summary>
    private bool Wrap(string text)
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

        bool FitsAcross(Range part) => shaped.Width(part.Start.Value, part.End.Value) * scale <= Node.Size.X;
    }
}
