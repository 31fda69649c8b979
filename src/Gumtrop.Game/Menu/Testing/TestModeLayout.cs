/*
 * Builds the testers' canvas: a tab that shows or hides a panel, with one group of controls for
 * the menu and one for levels. TestModeController, attached last, keeps the canvas across scenes
 * and switches the groups as scenes load. For that reason the buttons look up their targets when
 * pressed instead of holding on to them.
 */
using MainMenu;

namespace Gumtrop.Menu;

/// <summary>A small tab at the left edge of the screen that unfolds the testers' panel.</summary>
internal static class TestModeLayout
{
    private const float Width = 460;
    private const float RowHeight = 84;

    /// <summary>
    /// Searched for at each use, because the panel outlives the menu scene that it may be looking
    /// for. A null result makes the press do nothing.
    /// </summary>
    private static MainMenuHUDController? Hud => Stage.Find<MainMenuHUDController>();

    public static TestModeController Build()
    {
        var canvas = Canvas.Create("Canvas_TestMode", Layer.Debug - 1);
        // The extra 40 is the column's padding of 20 on both sides. The height of 0 is a start, as
        // the column fits itself to its content.
        var panel = canvas.Add(Theme.Plate(Width + 40, 0, Theme.Night.WithAlpha(0.9f)).Named("TestPanel").Inactive()).Node;
        panel.Docked(Anchors.BottomLeft, 10, 380).Attach(new TapArea());
        panel.Attach(new Column(10) { FitsContent = true, Padding = new Insets(20) });
        canvas.Add(Control("Test", () => panel.SetActive(!panel.IsActive), 150).Docked(Anchors.BottomLeft, 0, 290).Faded(0.8f));

        var field = Theme.TextField(240).Named("GoToLevel");
        (field.Allows, field.MaxLength) = (char.IsAsciiDigit, 4);
        // The level row fills Width exactly: 100 + 240 + 100 and two gaps of 10 make 460. The
        // field takes digits only, four at most, so 9999 is the highest entry.
        var menuControls = panel.Add(new Column(10) { FitsContent = true }).Holding(
            new Row(10).Sized(Width, 120).Holding(
                Control("-", () => UIMainMenu.instance?.ButtonLevelPlusMinus(isPlus: false), 100),
                field,
                Control("+", () => UIMainMenu.instance?.ButtonLevelPlusMinus(isPlus: true), 100)),
            Control("Rewarded ad", () => Hud?.Button_ShowRewardedAd()),
            Control("Interstitial ad", () => Hud?.Button_ShowInterstitialAd()),
            Control("Banner ad", () => Hud?.Button_ShowBanner()),
            Control("Connect store", () => Hud?.Button_InitializeAd()),
            Control("Mediation debugger", () => Hud?.Button_ShowMediationDebugger()));

        // This button's own label doubles as the status text, so "Ads" gives way to "Ads :
        // Enabled" or "Ads : Disabled" on the controller's first run.
        var ads = panel.Add(Control("Ads", () => TestModeController.instance.Button_ToggleShowAds()));
        var levelControls = panel.Add(new Column(10) { FitsContent = true }).Holding(
            Control("Goals to 1", TestModeController.Button_Requirements1),
            Control("Moves to 2", TestModeController.Button_SetMovesCount2));
        return canvas.Attach(new TestModeController
        {
            GoToLevelTextInputField = field,
            MenuControls = menuControls.Node,
            LevelControls = levelControls.Node,
            AdsStatusText = ads.Label,
        });
    }

    private static Button Control(string text, Action action, float width = Width) =>
        Theme.PlainButton(text, Hue.Purple, width, RowHeight).OnClick(action);
}
