using System.Text;
using Marigold.Game;
using static SDL.SDL3;

namespace Marigold;

/// <summary>Tells the player something in a box of its own, for when the game's window cannot: it is gone, or never opened.</summary>
internal static class Alert
{
    /// <summary>The box is as wide as its longest line, and a path may be long; lines are broken at about this length.</summary>
    private const int LineLength = 56;

    /// <summary>Shows the text and waits for the player to close the box. Only for where a display is known to exist.</summary>
    public static unsafe void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, MarigoldGame.Title, Wrapped(text), null);

    /// <summary>Breaks each paragraph into lines at spaces, and a word too long for a line, such as a path, after its folders.</summary>
    internal static string Wrapped(string text) => string.Join('\n', text.Split('\n').Select(Wrap));

    private static string Wrap(string paragraph)
    {
        var lines = new List<StringBuilder> { new() };
        var glued = false;
        foreach (var (piece, gluesNext) in paragraph.Split(' ').SelectMany(Pieces))
        {
            var gap = lines[^1].Length == 0 || glued ? "" : " ";
            if (lines[^1].Length > 0 && lines[^1].Length + gap.Length + piece.Length > LineLength)
            {
                lines.Add(new());
                gap = "";
            }
            lines[^1].Append(gap).Append(piece);
            glued = gluesNext;
        }
        return string.Join('\n', lines);
    }

    /// <summary>The word, or for one longer than a line its parts up to and including each slash, the next part following without a space.</summary>
    private static IEnumerable<(string Piece, bool GluesNext)> Pieces(string word)
    {
        if (word.Length <= LineLength)
            return [(word, false)];
        var parts = word.Split('/');
        return parts.Select((part, i) => i < parts.Length - 1 ? (part + "/", true) : (part, false));
    }
}
