namespace Marigold.Game.Core;

/// <summary>The player's stored name, portrait and record, and the opponent she was last introduced to.</summary>
public static class Profile
{
    public const string DefaultName = "Player10";
    public const string DefaultAvatar = "1";

    public static string Name
    {
        get => TextOr("InputName", DefaultName);
        set => Prefs.SetString("InputName", value);
    }

    public static string Avatar
    {
        get => TextOr("AvatarSelected", DefaultAvatar);
        set => Prefs.SetString("AvatarSelected", value);
    }

    /// <summary>Empty until an opponent has been drawn.</summary>
    public static string OpponentAvatar
    {
        get => Prefs.GetString("RandomAvatar");
        set => Prefs.SetString("RandomAvatar", value);
    }

    public static int HighScore
    {
        get => Prefs.GetInt("CharHighScore");
        set => Prefs.SetInt("CharHighScore", value);
    }

    public static int Wins
    {
        get => Prefs.GetInt("NoOfWins");
        set => Prefs.SetInt("NoOfWins", value);
    }

    public static int GamesPlayed
    {
        get => Prefs.GetInt("TotalGame");
        set => Prefs.SetInt("TotalGame", value);
    }

    private static PreferenceStore Prefs => Stage.Current.Prefs;

    private static string TextOr(string key, string fallback) => Prefs.Has(key) ? Prefs.GetString(key) : fallback;
}
