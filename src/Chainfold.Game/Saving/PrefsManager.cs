namespace Chainfold.Game.Saving;

/// <summary>The preference keys that the board and the menus share. None of the accessors asks for a save.</summary>
public static class PrefsManager
{
    private const string FirstPlayKey = "FirstPlayBtnAd";
    private const string PrivacyKey = "SplashPrivacyAccept";
    private const string ChangeDayKey = "ChangeDay";
    private const string ConversionKey = "IsConversionHappening";

    /// <summary>How many boosters have been introduced: the hammer from 1, the magnet from 2, the swap from 3.</summary>
    public static int m_BoosterTutorial_Level
    {
        get => Math.Max(0, Prefs.GetInt("m_BoosterTutorial_Level"));
        set => Prefs.SetInt("m_BoosterTutorial_Level", value);
    }

    /// <summary>0 until the first record has introduced the gallery.</summary>
    public static int m_GalleryTutorial
    {
        get => Prefs.GetInt("m_GalleryTutorial");
        set => Prefs.SetInt("m_GalleryTutorial", value);
    }

    public static bool HasPressedPlay => Prefs.HasKey(FirstPlayKey);
    public static bool HasAcceptedPrivacy => Prefs.GetInt(PrivacyKey) == 1;

    public static void SetFirstPlayBtnAd(bool firstAdWatched) => SetFlag(FirstPlayKey, firstAdWatched);

    public static void SetSplashPrivacy(bool isConfirm) => SetFlag(PrivacyKey, isConfirm);

    /// <summary>Whether the daily reward's wait is over.</summary>
    public static bool GetChangeDay() => Prefs.GetInt(ChangeDayKey) == 1;

    public static void SetChangeDay(bool value) => SetFlag(ChangeDayKey, value);

    /// <summary>Whether huge numbers are shown in powers of ten, as the first version did.</summary>
    public static bool GetIsConversionHappening() => Prefs.GetInt(ConversionKey) == 1;

    public static void SetIsConversionHappening(bool value) => SetFlag(ConversionKey, value);

    private static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
