using System.Buffers;
using System.Globalization;
using System.Text;

namespace Marigold.Engine.Ui;

/// <summary>
/// A text split into the letters that a reader sees: a letter with its marks, an emoji with its modifiers and joined parts, and in the
/// Indic scripts a conjunct, whose consonants a virama joins into one shape.
/// </summary>
public static class Letters
{
    /// <summary>The index at which each letter starts, in order.</summary>
    public static List<int> Starts(string text)
    {
        var starts = new List<int>();
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text, index))
        {
            if (starts.Count == 0 || !JoinsConjunct(text, index))
                starts.Add(index);
        }
        return starts;
    }

    public static int Count(string text) => Starts(text).Count;

    /// <summary>The first <paramref name="limit"/> letters of the text, or all of it if it has no more.</summary>
    public static string Cut(string text, int limit)
    {
        var starts = Starts(text);
        return starts.Count <= limit ? text : text[..starts[limit]];
    }

    /// <summary>The start of the letter before the index, or 0.</summary>
    public static int Before(string text, int index) => Starts(text).LastOrDefault(start => start < index);

    /// <summary>The end of the letter that starts at or holds the index.</summary>
    public static int After(string text, int index) => Starts(text).Append(text.Length).FirstOrDefault(start => start > index, text.Length);

    /// <summary>
    /// Whether the text element at the index begins with a consonant that the virama ending the element before it joins on. The runtime's
    /// text elements part them, so a name cut there would keep half a conjunct.
    /// </summary>
    private static bool JoinsConjunct(string text, int index)
    {
        var before = text.AsSpan(0, index);
        if (!Rune.TryGetRuneAt(text, index, out var next) || Rune.DecodeLastFromUtf16(before, out var last, out var width) != OperationStatus.Done)
            return false;
        // A zero-width joiner may stand between the virama and the consonant to ask for a half form.
        if (last.Value == 0x200D && Rune.DecodeLastFromUtf16(before[..^width], out last, out _) != OperationStatus.Done)
            return false;
        return IsVirama(last) && next.Value >> 7 == last.Value >> 7 && Rune.GetUnicodeCategory(next) == UnicodeCategory.OtherLetter;
    }

    /// <summary>The viramas that join consonants into conjuncts: those of Devanagari, Bengali, Gujarati, Odia, Telugu and Malayalam.</summary>
    private static bool IsVirama(Rune rune) => rune.Value is 0x094D or 0x09CD or 0x0ACD or 0x0B4D or 0x0C4D or 0x0D4D;
}
