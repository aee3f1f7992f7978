using System.Text.RegularExpressions;

namespace Marigold.Engine.Drawing;

/// <summary>Colours for a drawing's CSS classes. "cloth" sets the rules .cloth, .cloth-line and .cloth-stop.</summary>
public sealed partial class Colourway
{
    private readonly SortedDictionary<string, string> colours = new(StringComparer.Ordinal);
    private readonly string text;

    /// <summary>Takes class names with colours such as "#b3122f"; of two for one class, the later holds.</summary>
    public Colourway(params IEnumerable<(string Class, string Colour)> entries)
    {
        foreach (var (name, colour) in entries)
            colours[name] = colour;
        text = string.Concat(colours.Select(entry => entry.Key + entry.Value));
    }

    public static Colourway None { get; } = new();

    public IEnumerable<(string Class, string Colour)> Entries => colours.Select(entry => (entry.Key, entry.Value));

    public static Colourway From(IReadOnlyDictionary<string, string>? colours) =>
        colours is null ? None : new(colours.Select(entry => (entry.Key, entry.Value)));

    public override string ToString() => text;

    internal static HashSet<string> ClassesIn(string styleSheet) => [.. Rule().Matches(styleSheet).Select(rule => rule.Groups["class"].Value)];

    internal string Recolour(string styleSheet) => Rule().Replace(styleSheet, rule =>
        colours.TryGetValue(rule.Groups["class"].Value, out var colour) ? rule.Groups["head"].Value + colour : rule.Value);

    [GeneratedRegex(@"(?<head>\.(?<class>[A-Za-z0-9-]+?)(-line|-stop)?\s*\{\s*(fill|stroke|stop-color)\s*:\s*)#[0-9a-fA-F]+")]
    private static partial Regex Rule();
}
