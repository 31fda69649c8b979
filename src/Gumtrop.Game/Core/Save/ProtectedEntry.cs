using Kelvo.KelvoLibs.AntiCheat.Core;
using Kelvo.KelvoLibs.Utils;

namespace Gumtrop.Core;

/// <summary>One protected value of the save, which takes over the plain number that older builds kept under another key.</summary>
internal sealed class ProtectedEntry<T>(string key, string oldPlainKey, int defaultNumber, Func<int, T> protect, Action<T>? written = null)
    where T : struct
{
    private T? cached;

    public T Value
    {
        get => cached ??= Load();
        set
        {
            cached = value;
            value.SetToPlayerPrefs(key);
            written?.Invoke(value);
            Prefs.Flush();
        }
    }

    private T Load()
    {
        if (Prefs.Has(PlayerPrefsExtensions.ProtectedName(key)))
        {
            return PlayerPrefsExtensions.GetFromPlayerPrefs(key, protect(defaultNumber));
        }

        Value = protect(Prefs.GetInt(oldPlainKey, defaultNumber));
        Prefs.Delete(oldPlainKey);
        return Value;
    }
}
