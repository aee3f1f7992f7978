using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Marigold.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Marigold.Engine.Drawing;

/// <summary>An SVG file. Its box, layers and colour classes are read at once; the costly parse is left to <see cref="Record"/>.</summary>
internal sealed partial class DrawingFile
{
    /// <summary>The layer that a drawing without layer groups consists of.</summary>
    private const string OnlyLayer = "front";
    private const string LayerPrefix = "layer-";

    private readonly string path;

    public DrawingFile(string key, string path, string assetFolder)
    {
        (Key, this.path, AssetFolder) = (key, path, assetFolder);
        var text = File.ReadAllText(path);
        Fingerprint = Fingerprints.Of(text);
        var box = Numbers(ViewBox().Match(text)) ?? throw new InvalidDataException("It has no viewBox.");
        View = SKRect.Create(box[0], box[1], box[2], box[3]);
        Slice = Numbers(SliceAttribute().Match(text)) is { } edges ? new SKRect(edges[0], edges[1], edges[2], edges[3]) : null;
        Classes = Colourway.ClassesIn(StyleSheet().Match(text).Value);
        Layers = [.. LayerId().Matches(text).Select(match => match.Groups[1].Value).DefaultIfEmpty(OnlyLayer)];
    }

    public string Key { get; }

    public string AssetFolder { get; }

    /// <summary>Changes whenever the file's text does.</summary>
    public ulong Fingerprint { get; }

    public SKRect View { get; }

    /// <summary>The widths of the four borders that keep their size when the drawing is stretched.</summary>
    public SKRect? Slice { get; }

    public HashSet<string> Classes { get; }

    public HashSet<string> Layers { get; }

    /// <summary>Parses the drawing, or one layer of it, into drawing commands in the file's own coordinates.</summary>
    public SKPicture Record(string? layer, Colourway colours)
    {
        var root = XDocument.Load(path).Root!;
        root.SetAttributeValue("width", View.Width);
        root.SetAttributeValue("height", View.Height);
        if (layer is not null)
            root.Elements().Where(group => group.Attribute("id")?.Value is { } id && id.StartsWith(LayerPrefix, StringComparison.Ordinal) && id != LayerPrefix + layer).Remove();
        foreach (var style in root.Descendants(root.Name.Namespace + "style").ToList())
            style.Value = colours.Recolour(style.Value);

        using var svg = new SKSvg();
        var parsed = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException("It is not SVG.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(View);
        canvas.ClipRect(View);
        canvas.DrawPicture(parsed, View.Left, View.Top);
        return recorder.EndRecording();
    }

    private static float[]? Numbers(Match attribute) =>
        attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts
            ? Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture))
            : null;

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex SliceAttribute();

    [GeneratedRegex("""id=["']layer-([^"']*)""")]
    private static partial Regex LayerId();

    [GeneratedRegex("<style[^>]*>.*?</style>", RegexOptions.Singleline)]
    private static partial Regex StyleSheet();
}
