using System.Globalization;

namespace Gumtrop.UI;

/// <summary>Counts and durations as the screens show them.</summary>
public static class FormatNumberHelper
{
    private static readonly NumberFormatInfo numberFormat =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = " ", NumberDecimalSeparator = "." });

    /// <summary>1234567 becomes "1 234 567".</summary>
    public static string ConvertToCurrencyNumber(long number) => number.ToString("#,0", numberFormat);

    public static string ConvertToCurrencyNumber(float number) => ConvertToCurrencyNumber((int)number);

    /// <summary>1234.5 becomes "1 234.5".</summary>
    public static string ConvertToStatNumber(double number) => number.ToString("#,0.##", numberFormat);

    public static string ConvertToStatNumber(float number) => number.ToString("#,0.##", numberFormat);

    /// <summary>1500 becomes "1.5K", with the device's decimal separator.</summary>
    public static string ConvertToCurrencyNumberWithText(long number) => number switch
    {
        >= 1_000_000_000 => $"{number / 1e9:0.#}B",
        >= 1_000_000 => $"{number / 1e6:0.#}M",
        >= 1_000 => $"{number / 1e3:0.#}K",
        _ => $"{number:#,0}",
    };

    public static string ConvertSecondToTime(long seconds, bool useSemiColon = false, bool space = false) =>
        ToTimeString(TimeSpan.FromSeconds(seconds), useSemiColon, space);

    /// <summary>The two largest units, in the player's language: "1h2m", or "1h 2m" with a space, or "1:02" with a colon.</summary>
    public static string ToTimeString(TimeSpan duration, bool useSemiColon = false, bool space = false)
    {
        var gap = space ? " " : "";
        return duration switch
        {
            { Days: >= 1 } => TwoUnits(duration.Days, "day", duration.Hours, "hour"),
            { Hours: >= 1 } => TwoUnits(duration.Hours, "hour", duration.Minutes, "minute"),
            { Minutes: >= 1 } => TwoUnits(duration.Minutes, "minute", duration.Seconds, "second"),
            _ => useSemiColon ? $"{duration:ss}" : $"{duration:ss}{Word("second")}",
        };

        string TwoUnits(int large, string largeUnit, int small, string smallUnit) =>
            useSemiColon ? $"{large}:{gap}{small:00}" : $"{large}{Word(largeUnit)}{gap}{small}{Word(smallUnit)}";
    }

    /// <summary>Whole days and the hours over them, even under a day: "0d 5h", in the player's language.</summary>
    public static string ToDaysAndHoursString(TimeSpan duration) =>
        $"{duration.Days}{Word("day")} {duration.Hours}{Word("hour")}";

    public static string ConvertSecondToShortTime(long seconds, bool useSemiColon = false) =>
        ToShortTimeString(TimeSpan.FromSeconds(seconds), useSemiColon);

    /// <summary>The largest unit alone: "02d".</summary>
    public static string ToShortTimeString(TimeSpan duration, bool useSemiColon = false)
    {
        var (count, letter) = duration switch
        {
            { Days: >= 1 } => (duration.Days, 'd'),
            { Hours: >= 1 } => (duration.Hours, 'h'),
            { Minutes: >= 1 } => (duration.Minutes, 'm'),
            _ => (duration.Seconds, 's'),
        };
        return useSemiColon ? $"{count:00}" : $"{count:00}{letter}";
    }

    /// <summary>3725 seconds become "01: 02: 05".</summary>
    public static string ToLimitedOfferTimeString(long seconds) =>
        $"{seconds / 3600:00}: {seconds % 3600 / 60:00}: {seconds % 60:00}";

    private static string Word(string key) => Strings.GetValueSpecifiToKeySpecificToChoosenLang(key);
}
