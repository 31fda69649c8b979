/*
 * Stores typed entries through Prefs under the names of enumeration members. Flags are kept as the
 * integers 1 and 0, so a flag and a number with the same member name would share one entry. The
 * setters do not flush; Save does that for everything written before it.
 */
namespace RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

/// <summary>Saved entries named by the members of the key enumerations: renaming a member loses its entry.</summary>
public static class PlayerPrefsHelper
{
    public static void SetInt(PlayerPrefsIntKey key, int value) => Prefs.SetInt(key.ToString(), value);

    public static void SetFloat(PlayerPrefsFloatKey key, float value) => Prefs.SetFloat(key.ToString(), value);

    public static void SetString(PlayerPrefsStringKey key, string value) => Prefs.SetString(key.ToString(), value);

    public static void SetBool(PlayerPrefsBoolKey key, bool value) => Prefs.SetInt(key.ToString(), value ? 1 : 0);

    public static int GetInt(PlayerPrefsIntKey key, int defaultValue = 0) => Prefs.GetInt(key.ToString(), defaultValue);

    public static float GetFloat(PlayerPrefsFloatKey key, float defaultValue = 0) => Prefs.GetFloat(key.ToString(), defaultValue);

    public static string GetString(PlayerPrefsStringKey key, string defaultValue = "") =>
        Prefs.GetString(key.ToString(), defaultValue);

    /// <summary>
    /// The default takes the same route as a stored flag. Any number above zero reads as true, zero
    /// and below as false.
    /// </summary>
    public static bool GetBool(PlayerPrefsBoolKey key, bool defaultValue = false) =>
        Prefs.GetInt(key.ToString(), defaultValue ? 1 : 0) > 0;

    public static void Save() => Prefs.Flush();
}
