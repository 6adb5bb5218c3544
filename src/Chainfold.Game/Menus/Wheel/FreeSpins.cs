namespace Chainfold.Game.Menus.Wheel;

/// <summary>
/// One spin is free each calendar day, and so is the very first. The wheel and the menu's badge ask at every frame, so
/// that both follow the clock, forward and back. A clock set back never opens the wheel.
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
    /// The local date of now is later than that of the last spin. A last spin more than a day after now was made with the
    /// clock set ahead, since put right: it is taken as made now, once, so that the wheel opens tomorrow rather than when
    /// the clock comes to it.
    /// </summary>
    public static bool IsNewDay()
    {
        var now = Clock.Now;
        if (LastSpin > now.AddDays(1))
        {
            Log.Info($"The last spin is stored for {DateText.Write(LastSpin)}, later than a day from now: taken as made now.");
            StoredDates.Write(LastSpinKey, now);
        }

        return LastSpin.Date < now.Date;
    }
}
