using System.Globalization;
using ExtensionMethods;

namespace CustomUtilities;

/// <summary>Small conversions between texts, numbers, dates and positions.</summary>
public static class Utilities
{
    private const string DeviceIdKey = "deviceid";

    /// <summary>The anchored position at which <paramref name="to"/> lies over the centre of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectTransform(this SceneObject from, SceneObject to) =>
        to.AnchoredPosition + to.WorldToLocal(from.Position + from.Rect.Center) - to.Rect.Center;

    public static DateTime TryParseDateTime(this int epochTime) => DateTime.UnixEpoch.AddSeconds(epochTime);

    public static int ConvertDateToEpoch(this DateTime dateTime) => dateTime.ToEpoch();

    /// <summary>Minutes and seconds; hours and days are not shown.</summary>
    public static string TimeFromSeconds(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public static double ToDouble(this string text) => IsBlankNumber(text) ? 0 : double.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(this string text) => IsBlankNumber(text) ? 0 : float.Parse(text, CultureInfo.InvariantCulture);

    public static int ToInt(this string? text) => text is null || IsBlankNumber(text) ? 0 : int.Parse(text.Split('.')[0], CultureInfo.InvariantCulture);

    public static bool ToBool(this string text) => text.ToUpperInvariant() is "TRUE" or "1";

    /// <summary>The device's identifier as it was when first asked for.</summary>
    public static string GetDeviceId()
    {
        string id = Prefs.GetString(DeviceIdKey, App.DeviceId);
        Prefs.SetString(DeviceIdKey, id);
        return id;
    }

    public static string ParseImageName(this string text) => text.Replace(':', '_').Replace(" ", "");

    /// <summary>Trims a line of dialogue and restores its commas, which comma-separated files hold as "Ö".</summary>
    public static string ParseDialogues(this string text) => text.Trim().Replace('Ö', ',');

    private static bool IsBlankNumber(string text) => text is "" or "-";
}
