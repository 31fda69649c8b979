using System.Collections.Concurrent;
using System.Security.Cryptography;
using Kelvo.KelvoLibs.Utils;
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>Keeps a value in the save with both its name and its content in protected form. Callers flush.</summary>
public static class PlayerPrefsExtensions
{
    /// <summary>An entry that cannot be decoded moves to its name plus this, where support can still recover it.</summary>
    public const string UnreadableSuffix = ".unreadable";

    public static void SetToPlayerPrefs<T>(this T value, string key)
        where T : notnull => Prefs.SetString(ProtectedName(key), value.Serialize());

    /// <summary>
    /// The name under which a key is saved. It is made once a game, for the play-time counter writes under its name every five
    /// seconds, and making it costs more than the rest of such a write.
    /// </summary>
    public static string ProtectedName(string key) => Host.State<Names>().GetOrAdd(key, static key => key.Serialize());

    public static void SetToPlayerPrefs<T>(this T value, Enum key)
        where T : notnull => value.SetToPlayerPrefs(key.ToString());

    public static T GetFromPlayerPrefs<T>(Enum key, T defaultValue) => GetFromPlayerPrefs(key.ToString(), defaultValue);

    /// <summary>The stored value, or the default when there is none or it cannot be decoded.</summary>
    public static T GetFromPlayerPrefs<T>(string key, T defaultValue)
    {
        var name = ProtectedName(key);
        var text = Prefs.GetString(name);
        if (text.Length == 0)
        {
            return defaultValue;
        }

        try
        {
            var value = text.Deserialize<T>();

            // Decodes the check text too, so that a garbled one is met here and not at every later read.
            _ = (value as IProtectedValue)?.IsGenuine;
            return value ?? defaultValue;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or InvalidDataException or JsonException)
        {
            Log.Warning($"The saved value {key} cannot be decoded and was set aside: {failure.Message}");
            Prefs.SetString(name + UnreadableSuffix, text);
            Prefs.Delete(name);
            return defaultValue;
        }
    }

    private sealed class Names : ConcurrentDictionary<string, string>;
}
