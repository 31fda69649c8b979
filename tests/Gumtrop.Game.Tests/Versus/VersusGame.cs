/*
 * Boots the whole game into a playtest that stands in a chosen league, and reads the duel, turn,
 * entry and token values straight from the game's live instances, so they mean something only once
 * InLeague has booted it.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Versus;

/// <summary>The whole game, with the leagues unlocked.</summary>
internal static class VersusGame
{
    public static GameManagerAsync Duel => GameManagerAsync.instance;

    public static GamePlayTurn Turn => GameController.instance.GamePlayTurn;

    public static int Entry => UserSettings.instance.Get_ZV_LeagueCurrentPlayableIndex();

    public static int Tokens => UserSettings.instance.GetZV_Tokens_Count();

    public static Playtest InLeague(
        ZV_LeagueTypes league = ZV_LeagueTypes.BronzeLeague, int entry = 1, int tokens = 5, Action? prepare = null) =>
        Playtest.Boot(() =>
        {
            // The league save is written first, so prepare can still change it before the menu is
            // reached.
            DuelMoves.SaveInLeague(league, entry, tokens);
            prepare?.Invoke();
        }).ReachMenu();

    /// <summary>The duel numbers reported under an event's name, oldest first.</summary>
    public static List<object> Reported(string name) =>
        [.. SandboxVendors.Current.Analytics.Events.Where(sent => sent.Name == name).Select(sent => sent.Parameters["duel_number"])];
}
