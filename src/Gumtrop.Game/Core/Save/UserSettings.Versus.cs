/*
 * Keeps the duel tokens, the current league, the progress in each league and the duel losses, all
 * as plain Prefs numbers. Token changes go through SetTokens, which stores the count and then
 * tells the listeners. Progress is read and written under the key of the league that the game
 * controller shows, while the saved league is a separate number that moves up one step at a time.
 */
namespace Gumtrop.Core;

// Duel tokens and the way up the leagues.
public sealed partial class UserSettings
{
    public const int FullTokens = 5;
    public const int ZarvelUnlockLevelNum = 25;
    public const string ZV_UnlockedTutorial_Key = "ZarvelUnlockedTutorial";
    public const string ZV_Tokens_Key = "Zarvel_Tokens";
    public const string ZV_TokensTimerSecsRemaining_Key = "Zarvel_TokensTimerSecs";
    public const string ZV_Current_League_Key = "ZV_CurrentLeague";
    public const string ZV_BronzeLeagueProgress_Key = "ZV_BronzeLeague_Progress";
    public const string ZV_SilverLeagueProgress_Key = "ZV_SilverLeague_Progress";
    public const string ZV_GoldenLeagueProgress_Key = "ZV_GoldenLeague_Progress";
    public const string ZV_PlatinumLeagueProgress_Key = "ZV_PlatinumLeague_Progress";
    public const string gameLoseCount_Zarvel_Key = "GameLoseCountZarvel";

    public static event Action<int>? OnTokensCountUpdated
    {
        add => Listeners.Current.Tokens += value;
        remove => Listeners.Current.Tokens -= value;
    }

    /// <summary>Progress belongs to the league being shown, which may lag behind the saved one.</summary>
    private static string? LeagueProgressKey => GameController.instance.LeagueType switch
    {
        ZV_LeagueTypes.BronzeLeague => ZV_BronzeLeagueProgress_Key,
        ZV_LeagueTypes.SilverLeague => ZV_SilverLeagueProgress_Key,
        ZV_LeagueTypes.GoldLeague => ZV_GoldenLeagueProgress_Key,
        ZV_LeagueTypes.PlatinumLeague => ZV_PlatinumLeagueProgress_Key,
        _ => null,
    };

    /// <summary>Tokens are only ever taken while there are enough and given up to the full count, so a garbled save is kept to that.</summary>
    public int GetZV_Tokens_Count() => Math.Clamp(Prefs.GetInt(ZV_Tokens_Key, FullTokens), 0, FullTokens);

    /// <summary>
    /// Whatever exceeds the full count is lost: 4 tokens plus 3 give 5.
    /// </summary>
    public void Add_ZV_Tokens(int amount) => SetTokens(Math.Min(GetZV_Tokens_Count() + amount, FullTokens));

    public void RemoveZV_Tokens(int amount)
    {
        // With too few tokens nothing is taken, no listener is called and the caller is not told.
        if (GetZV_Tokens_Count() >= amount)
        {
            SetTokens(GetZV_Tokens_Count() - amount);
        }
    }

    public bool IsZarvelTutorialSeen() => GetFlag(ZV_UnlockedTutorial_Key);

    public void SetZarvelTutorialSeen() => SetFlag(ZV_UnlockedTutorial_Key, true);

    /// <summary>
    /// The saved number is that of the enumeration member, so renumbering the leagues would change
    /// what existing saves mean. An absent entry reads as league number 0.
    /// </summary>
    public ZV_LeagueTypes GetCurrentLeagueOfZV() => (ZV_LeagueTypes)Prefs.GetInt(ZV_Current_League_Key, 0);

    public void SetCurrentLeagueOfZV(ZV_LeagueTypes legueToSet) => Prefs.SetInt(ZV_Current_League_Key, (int)legueToSet);

    public void Set_CurrentLeagueToNextLeagueWhenAllPrevWon()
    {
        // Whether the league has been won is for the caller to decide; this only stops at
        // Platinum. The step relies on the leagues having consecutive numbers.
        if (GetCurrentLeagueOfZV() < ZV_LeagueTypes.PlatinumLeague)
        {
            SetCurrentLeagueOfZV(GetCurrentLeagueOfZV() + 1);
        }
    }

    /// <summary>
    /// Counts from 1 in a known league; 0 means that the league shown has no progress entry.
    /// </summary>
    public int Get_ZV_LeagueCurrentPlayableIndex() => LeagueProgressKey is { } key ? Prefs.GetInt(key, 1) : 0;

    public void Increment_And_SaveLeagueCurrentPlayableIndex()
    {
        if (LeagueProgressKey is { } key)
        {
            // An absent entry reads as 1, so the first call stores 2.
            Prefs.SetInt(key, Get_ZV_LeagueCurrentPlayableIndex() + 1);
        }
    }

    public int GetLooseCount_Zarvel() => Prefs.GetInt(gameLoseCount_Zarvel_Key, 0);

    public void IncrementOrResetLoseCount_Zarvel(bool increment) =>
        Prefs.SetInt(gameLoseCount_Zarvel_Key, increment ? GetLooseCount_Zarvel() + 1 : 0);

    private static void SetTokens(int count)
    {
        Prefs.SetInt(ZV_Tokens_Key, count);
        // Also called when the count stays the same, for example when tokens are added to a full
        // stock.
        Listeners.Current.Tokens?.Invoke(count);
    }
}
