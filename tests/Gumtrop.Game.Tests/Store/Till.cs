/*
 * Gives the store's tests a common start and a common measure. InMenu boots a saved game into the
 * menu, and Wallet and FreshWalletPlus give arrays in the same order, to be compared directly.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests;

/// <summary>What the tests of the store share.</summary>
internal static class Till
{
    public static UserSettings Player => UserSettings.instance;

    public static SandboxStore Vendor => SandboxVendors.Current.Store;

    /// <summary>Tickets, lives, and the five abilities.</summary>
    public static int[] Wallet =>
        [Player.GetTicketCount(), Player.GetLifeCount(), .. Enumerable.Range(0, 5).Select(Player.GetAbilityCount)];

    /// <summary>
    /// Counts from a fresh player: FreshWalletPlus(75, lives: 26) gives [175, 31, 0, 0, 0, 0, 0].
    /// </summary>
    public static int[] FreshWalletPlus(int tickets, int lives = 0, int ofEach = 0) =>
        [100 + tickets, 5 + lives, .. Enumerable.Repeat(ofEach, 5)];

    /// <summary>
    /// The save is written first, so prepare can change it or publish remote values before the menu
    /// is reached.
    /// </summary>
    public static Playtest InMenu(int level = 30, Action? prepare = null) => Playtest.Boot(() =>
    {
        MenuMoves.SaveAtLevel(level);
        prepare?.Invoke();
    }).ReachMenu();

    /// <summary>Loads the menu anew, as after a level.</summary>
    public static void ComeBackAtLevel(this Playtest game, int level)
    {
        // Set before the scene loads, so that the new menu is built for this level.
        Player.SetActiveLevel(level);
        game.Await(SceneDirector.LoadSceneAsync(SceneName.SCENE_MAIN));
        game.ReachMenu().Run(1);
    }

    public static void RestartToMenu(this Playtest game, TimeSpan away = default, bool killed = false)
    {
        game.Restart(away, killed);
        game.ReachMenu().Run(0.5f);
    }
}
