using System.Globalization;

namespace Marigold.Engine.Audio.Synthesis;

/// <summary>One statement of sound data: a keyword followed by words and <c>name=value</c> options.</summary>
internal sealed class Statement(string place, string keyword)
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public string Keyword => keyword;

    /// <summary>The first word, which names what the statement is about.</summary>
    public string Subject => words.Count > 0 ? words[0] : throw Error($"'{keyword}' needs a value");

    public IEnumerable<string> WordsAfterSubject => words.Skip(1);

    public IReadOnlyList<string> Words => words;

    public void Append(IEnumerable<string> tokens)
    {
        foreach (var token in tokens)
        {
            if (token.Split('=') is [var name, var value])
                options[name] = value;
            else
                words.Add(token);
        }
    }

    /// <summary>Rejects any other option, so that a misspelt one is not silently ignored.</summary>
    public void Allow(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw Error($"'{keyword}' has no option '{unknown}'");
    }

    public string? Text(string option) => options.GetValueOrDefault(option);

    public float Number(string option, float fallback, float min = 0, float max = 20000) =>
        Text(option) is { } text ? Parse(text, min, max) : fallback;

    public float Parse(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    public FormatException Error(string message) => new($"{place}: {message}");
}
