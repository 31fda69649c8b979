using System.Globalization;
using Gumtrop.Blocks;
using Gumtrop.Platform.Vendors;

namespace Gumtrop.Core;

/// <summary>The two kinds of screen that layouts allow for.</summary>
public enum DeviceType
{
    Tablet = 0,
    Phone = 1,
}

/// <summary>
/// Small services that many parts of the game call: analytics events, questions about the device, shuffles and colours.
/// </summary>
public static partial class Utilities
{
    private const float LargestPhoneInches = 6.5f;

    public static void LogFirebaseEvent(string logString)
    {
        Log.Info(logString);
        LogFirebaseParametricEvent(logString, []);
    }

    public static void LogFirebaseParametricEvent(string eventName, AnalyticsParameter[] eventParameter) =>
        Host.FindService<IAnalytics>()?.LogEvent(eventName, eventParameter);

    public static AnalyticsParameter[] CreateParameters(string parametersName, string parametersValue) =>
        [new(parametersName, parametersValue)];

    public static AnalyticsParameter[] CreateParameters(string[] parametersNames, string[] parametersValues) =>
        [.. parametersNames.Select((name, index) => new AnalyticsParameter(name, parametersValues[index]))];

    public static AnalyticsParameter[] GetLevelAndDurationParameters() =>
        CreateParameters(["level", "duration"], [$"{GameController.instance.ActiveLevel:00}", "100"]);

    public static void LogAdjustEvent(string adjustToken) => Host.FindService<IAttribution>()?.TrackEvent(adjustToken);

    public static float DeviceDiagonalSizeInInches()
    {
        var device = DeviceInfo.Current;
        return (new Vector2(device.ScreenWidth, device.ScreenHeight) / device.Dpi).Length();
    }

    /// <summary>A screen twice as long as it is wide is a phone's, whatever its size.</summary>
    public static DeviceType GetDeviceType()
    {
        var (width, height) = (DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight);
        var isSquat = Math.Max(width, height) < 2 * Math.Min(width, height);
        return isSquat && DeviceDiagonalSizeInInches() > LargestPhoneInches ? DeviceType.Tablet : DeviceType.Phone;
    }

    public static bool IsDeviceATablet() => GetDeviceType() == DeviceType.Tablet;

    public static bool IsInternet_NOT_Reachable() => !DeviceInfo.Current.IsNetworkReachable;

    public static bool IsPiggyAllowedCountry() =>
        Strings.CurrentLanguage is not (LanguageType.TR or LanguageType.IN or LanguageType.AR or LanguageType.MS);

    /// <summary><see cref="BoosterType.None"/> for a block that is no booster.</summary>
    public static BoosterType GetBoosterType(BaseShapePresenter shapePresenter) => shapePresenter.BoosterType;

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        list.Shuffle();
        return list;
    }

    /// <summary>Reads "RRGGBB" or "RRGGBBAA"; anything else is red.</summary>
    public static Color GetColorFromHexValue(string hexValue)
    {
        var withAlpha = hexValue.Length == 6 ? hexValue + "FF" : hexValue;
        return withAlpha.Length == 8 && uint.TryParse(withAlpha, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f)
            : new Color(1, 0, 0);
    }

    /// <summary>Opaque white, whatever it is given.</summary>
    public static Color GetRgbaValue(float r, float g, float b, float a) => Color.White;

    public static Color RandomColor() => new(Chance.Decoration.Value, Chance.Decoration.Value, Chance.Decoration.Value);
}
