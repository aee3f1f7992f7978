using System.Globalization;

namespace Marigold.Game.Economy;

/// <summary>Local dates and times in the preference store, to the second.</summary>
public static class DateTimeExtension
{
    /// <summary>ISO 8601, which reads the same in every region.</summary>
    private const string Format = "s";

    public static void SaveDate(DateTime date, string key) =>
        Stage.Current.Prefs.SetString(key, date.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>The stored stamp, which may also be in the current culture's form. One that is missing or unreadable reads as now.</summary>
    public static DateTime GetSavedDate(string key)
    {
        var text = Stage.Current.Prefs.GetString(key);
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
            ? date
            : Stage.Current.Now;
    }
}
