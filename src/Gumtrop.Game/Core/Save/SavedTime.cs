using System.Globalization;

namespace Gumtrop.Core;

/// <summary>Local moments in the save. One that is absent or malformed reads as null.</summary>
public static class SavedTime
{
    private const string NumbersFormat = "yyyy,M,d,H,m,s";

    /// <summary>Writes the six-number form, such as "2024,3,9,17,5,0".</summary>
    public static void Write(string key, DateTime moment) => Prefs.SetString(key, ToNumbers(moment));

    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(Prefs.GetString(key), NumbersFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;

    public static string ToNumbers(DateTime moment) => moment.ToString(NumbersFormat, CultureInfo.InvariantCulture);

    /// <summary>Writes the packed form: one 64-bit number that holds the moment in UTC.</summary>
    public static void WritePacked(string key, DateTime moment) =>
        Prefs.SetString(key, moment.ToBinary().ToString(CultureInfo.InvariantCulture));

    public static DateTime? ReadPacked(string key)
    {
        try
        {
            return long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var packed) ? DateTime.FromBinary(packed) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Writes the general date-and-time text, in the invariant culture so that it outlasts a change of region.</summary>
    public static void WriteText(string key, DateTime moment) =>
        Prefs.SetString(key, moment.ToString(CultureInfo.InvariantCulture));

    public static DateTime? ReadText(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var moment) ? moment : null;
}
