using Marigold.Game.Economy;
using Marigold.Game.Modes.Voting;

namespace Marigold.Game.Core;

/// <summary>
/// The stored numbers that the game keeps within a range, and what the player calls each stored value. A saved game that
/// was edited by hand may hold a number the game never writes; it is brought back into range before anything reads it.
/// </summary>
public static class SavedValues
{
    private const string TasksName = "daily tasks", SoundName = "sound settings";

    /// <param name="Name">What the player calls it.</param>
    private sealed record Number(string Key, int Lowest, int Highest, string Name);

    private static readonly Number[] Numbers =
    [
        new(Wallet.Key(Currency.Coins), 0, int.MaxValue, "coins"),
        new(Wallet.Key(Currency.Gems), 0, int.MaxValue, "gems"),
        new(Profile.HighScoreKey, 0, int.MaxValue, "best score"),
        new(Profile.WinsKey, 0, int.MaxValue, "wins"),
        new(Profile.GamesPlayedKey, 0, int.MaxValue, "contests played"),
        new(VotingCycle.CountKey, 0, VotingCycle.Length, "votes"),
        new(DailyTasks.DayKey, 0, DailyTasks.DaysInCycle, TasksName),
        .. DailyTasks.All.SelectMany(task => new Number[] { new(task.Key, 0, task.Target, TasksName), new(task.ClaimedKey, 0, 1, TasksName) }),
        new(PlaySound.SelectorKey, 0, Enum.GetValues<MusicTrack>().Cast<int>().Max(), SoundName),
        new(PlaySound.MusicOffKey, 0, 1, SoundName),
        new(PlaySound.EffectsOffKey, 0, 1, SoundName),
        new(PlaySound.VibrationOffKey, 0, 1, SoundName),
    ];

    /// <summary>What the player calls the stored values that have no number range here.</summary>
    private static readonly Dictionary<string, string> OtherNames = new()
    {
        [Profile.NameKey] = "name",
        [Profile.AvatarKey] = "portrait",
    };

    /// <summary>Brings every stored number back into the range that the game writes, noting each among the store's repairs.</summary>
    public static void Mend(PreferenceStore prefs)
    {
        foreach (var number in Numbers)
        {
            if (prefs.Has(number.Key) && prefs.GetInt(number.Key) is var value && Math.Clamp(value, number.Lowest, number.Highest) is var mended && mended != value)
                prefs.Mend(number.Key, mended);
        }
    }

    /// <summary>The stored values of the keys, as the player knows them, each named once.</summary>
    public static string Names(IEnumerable<string> keys) => string.Join(", ", keys.Select(NameOf).Distinct());

    private static string NameOf(string key) =>
        Array.Find(Numbers, number => number.Key == key)?.Name ?? OtherNames.GetValueOrDefault(key) ?? "other progress";
}
