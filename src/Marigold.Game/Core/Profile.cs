using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core;

/// <summary>The player's stored name, portrait and record, and the opponent she was last introduced to.</summary>
public static class Profile
{
    public const string DefaultName = "Player10";
    public const string DefaultAvatar = "1";

    public const string AvatarKey = "AvatarSelected";
    public const string NameKey = "InputName";
    public const string HighScoreKey = "CharHighScore", WinsKey = "NoOfWins", GamesPlayedKey = "TotalGame";

    /// <summary>The most letters that a name may have, as the player sees them: a joined letter or an emoji is one.</summary>
    public const int LongestName = 12;

    /// <summary>A name kept from before the limit, or written elsewhere, is cut to it; one with nothing to see is the default.</summary>
    public static string Name
    {
        get => TextOr(NameKey, DefaultName) is var name && IsBlank(name) ? DefaultName : Letters.Cut(name, LongestName);
        set => Prefs.SetString(NameKey, value);
    }

    /// <summary>The player's portrait id; a stored id that names no portrait is replaced by the default, once and with a warning.</summary>
    public static string Avatar
    {
        get
        {
            var id = TextOr(AvatarKey, DefaultAvatar);
            if (Avatars.Ids.Contains(id))
                return id;

            // Only a hand-edited save or a portrait taken out of the data gets here. Mending it keeps every screen, the picker and the rival draw agreed.
            Stage.Current.Log.Warning("The saved portrait {Avatar} names no portrait; showing portrait {Default} instead", id, DefaultAvatar);
            Prefs.SetString(AvatarKey, DefaultAvatar);
            return DefaultAvatar;
        }
        set => Prefs.SetString(AvatarKey, value);
    }

    /// <summary>Writes the default name and portrait where none is stored. A save that lost its mark of a first run keeps the ones it holds.</summary>
    public static void WriteDefaults()
    {
        if (!Prefs.Has(NameKey))
            Name = DefaultName;
        if (!Prefs.Has(AvatarKey))
            Avatar = DefaultAvatar;
    }

    /// <summary>Empty until an opponent has been drawn.</summary>
    public static string OpponentAvatar
    {
        get => Prefs.GetString("RandomAvatar");
        set => Prefs.SetString("RandomAvatar", value);
    }

    public static int HighScore
    {
        get => Prefs.GetInt(HighScoreKey);
        set => Prefs.SetInt(HighScoreKey, value);
    }

    public static int Wins
    {
        get => Prefs.GetInt(WinsKey);
        set => Prefs.SetInt(WinsKey, value);
    }

    public static int GamesPlayed
    {
        get => Prefs.GetInt(GamesPlayedKey);
        set => Prefs.SetInt(GamesPlayedKey, value);
    }

    /// <summary>Whether the name has no letter to see: it is empty, or spaces, joiners and other marks that draw nothing.</summary>
    public static bool IsBlank(string name) =>
        name.EnumerateRunes().All(rune => System.Text.Rune.IsWhiteSpace(rune) || System.Text.Rune.IsControl(rune) ||
            System.Text.Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format);

    private static PreferenceStore Prefs => Stage.Current.Prefs;

    private static string TextOr(string key, string fallback) => Prefs.Has(key) ? Prefs.GetString(key) : fallback;
}
