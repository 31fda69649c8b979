namespace Gumtrop.Menu;

/// <summary>The name under which the player appears on the leaderboards.</summary>
public static class PlayerName
{
    private const string Key = "nk_username";

    public static bool IsSet => Prefs.Has(Key);

    public static string Current
    {
        get => IsSet ? Prefs.GetString(Key) : Strings.GetLangValueForTheKey("new_user");
        set
        {
            Prefs.SetString(Key, value);
            Prefs.Flush();
        }
    }
}
