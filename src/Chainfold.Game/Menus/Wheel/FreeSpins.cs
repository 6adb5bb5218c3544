namespace Chainfold.Game.Menus.Wheel;

/// <summary>
/// One spin is free each calendar day, and so is the very first. The wheel and the menu's badge ask at every frame, so
/// that both follow the clock, forward and back.
/// </summary>
public static class FreeSpins
{
    public const string LastSpinKey = "LastRewardTime";

    // The text last read and its date, read again only when the text changes.
    private static string? readText;
    private static DateTime readDate;

    /// <summary>1 until the first spin of the installation.</summary>
    public static int HasFreeSpin
    {
        get => Prefs.GetInt("HasFreeSpin", fallback: 1);
        set => Prefs.SetInt("HasFreeSpin", value);
    }

    public static DateTime LastSpin
    {
        get
        {
            string text = Prefs.GetString(LastSpinKey);
            if (!ReferenceEquals(text, readText))
            {
                (readText, readDate) = (text, DateText.Read(text, App.Region) ?? DateTime.MinValue);
            }

            return readDate;
        }
    }

    /// <summary>
    /// The last spin was on an earlier calendar day, or the clock has been set back to before it: as with the daily reward,
    /// a clock set back never keeps the spin shut.
    /// </summary>
    public static bool IsNewDay => LastSpin.Date < Clock.Today || LastSpin > Clock.Now;
}
