using System.Globalization;

namespace Chainfold.Game.Menus;

/// <summary>Local dates kept in the preferences as text in the player's language.</summary>
public static class StoredDates
{
    /// <summary>A date that does not parse, as after a change of language, counts as absent.</summary>
    public static DateTime? Read(string key) => DateTime.TryParse(Prefs.GetString(key), CultureInfo.CurrentCulture, out var date) ? date : null;

    public static void Write(string key, DateTime date) => Prefs.SetString(key, date.ToString(CultureInfo.CurrentCulture));
}
