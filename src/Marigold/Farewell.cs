using Marigold.Engine.Storage;
using Marigold.Game.Core;

namespace Marigold;

/// <summary>The last word of a run: whether all progress reached the disk, and if not, saying what was lost.</summary>
internal static class Farewell
{
    /// <summary>Finishes the save, and tells of any progress that it could not write.</summary>
    /// <param name="tell">Writes to the log and standard error.</param>
    /// <param name="byPlayer">Whether the player closed the game, and so should also be told in a box.</param>
    /// <returns>Whether everything was saved.</returns>
    public static bool Finish(SaveFile save, Action<string> tell, bool byPlayer)
    {
        save.Dispose();
        if (save.Unsaved is not { Count: > 0 } unsaved)
            return true;
        var why = save.Problem?.Text ?? "Progress can't be saved.";
        tell($"The game closed with progress that is not saved and is lost: {string.Join(", ", unsaved)}. {why}");
        if (byPlayer)
            Alert.Show($"Your latest progress could not be saved before the game closed, and is lost: {SavedValues.Names(unsaved)}.\n\n{why}");
        return false;
    }
}
