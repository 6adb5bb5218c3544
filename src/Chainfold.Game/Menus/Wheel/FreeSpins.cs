namespace Chainfold.Game.Menus.Wheel;

/// <summary>One spin is free each calendar day, and so is the very first.</summary>
public static class FreeSpins
{
    public const string LastSpinKey = "LastRewardTime";

    /// <summary>1 until the first spin of the installation.</summary>
    public static int HasFreeSpin
    {
        get => Prefs.GetInt("HasFreeSpin", fallback: 1);
        set => Prefs.SetInt("HasFreeSpin", value);
    }

    public static DateTime LastSpin => StoredDates.Read(LastSpinKey) ?? DateTime.MinValue;
}
