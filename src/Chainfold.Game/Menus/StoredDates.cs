namespace Chainfold.Game.Menus;

/// <summary>Local dates kept in the preferences as text, in the form of <see cref="DateText"/>.</summary>
public static class StoredDates
{
    /// <summary>A date that does not parse counts as absent.</summary>
    public static DateTime? Read(string key) => DateText.Read(Prefs.GetString(key), App.Region);

    public static void Write(string key, DateTime date) => Prefs.SetString(key, DateText.Write(date));
}
