namespace Marigold.Game.Core;

/// <summary>Random picks that do not repeat themselves.</summary>
public static class Draws
{
    /// <summary>An index below the count that differs from the one stored under the key, which it then replaces.</summary>
    public static int AvoidingLast(this RandomSource random, PreferenceStore prefs, string key, int count, int? alsoAvoid = null)
    {
        var last = prefs.GetInt(key);
        var index = random.Pick(Enumerable.Range(0, count).Where(candidate => candidate != last && candidate != alsoAvoid).ToList());
        prefs.SetInt(key, index);
        return index;
    }
}
