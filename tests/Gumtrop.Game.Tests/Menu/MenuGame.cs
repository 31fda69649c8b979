/*
 * Gives the menu tests their common start and shortcuts: AtLevel saves progress, boots the game
 * and plays on until the menu stands.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Menu;

/// <summary>The whole game, standing in its menu.</summary>
internal static class MenuGame
{
    private const float AdLoadingSeconds = 7;

    public static UserSettings Player => UserSettings.instance;

    public static SandboxVendors Vendors => SandboxVendors.Current;

    /// <summary>
    /// The extra preparation runs after the save and before the game boots, so it can override what
    /// the save has set.
    /// </summary>
    public static Playtest AtLevel(int level, Action? prepare = null, HostOptions? options = null) => Playtest.Boot(
        () =>
        {
            MenuMoves.SaveAtLevel(level);
            prepare?.Invoke();
        },
        options).ReachMenu();

    /// <summary>
    /// False both when the panel is not in the scene and when it is there but inactive.
    /// </summary>
    public static bool IsOpen<T>()
        where T : PanelBase => Stage.Find<T>() is { IsActive: true };

    public static void ClickEach(this Playtest game, params string[] buttons) => Array.ForEach(buttons, game.Click);

    public static void WaitForAds(this Playtest game) => game.Run(AdLoadingSeconds);
}
