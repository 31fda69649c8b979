/*
 * Photographs the loading cover's messages and the update prompt over a scene that holds only a
 * backdrop. The messages are called up directly on LoadingScreen, one replacing another, and the
 * last is closed with a click before the prompt is built.
 */
using Gumtrop.Menu;
using Gumtrop.UI;
using Services;

namespace Gumtrop.Workbench;

/// <summary>The loading cover, its messages, and the update prompt.</summary>
internal sealed class LoadingTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        game.Step();
        var canvas = Canvas.Create("Scenery", Layer.Interface).Holding(Theme.Backdrop("backgrounds/level-1"));
        // LoadNow looks the scene up by this name, so it has to be registered first. The same
        // canvas later holds the update prompt.
        Stage.Register(nameof(LoadingTour), root => root.Add(canvas));
        Stage.LoadNow(nameof(LoadingTour));

        var overlay = LoadingScreen.instance;
        overlay.ShowHideLoadingScreen(true);
        camera.Snap(game, "cover");
        overlay.ShowInternetNotAvailableScreen();
        camera.Snap(game, "no-connection");
        overlay.ShowIAPBuyingLoadingScreen();
        camera.Snap(game, "buying");
        overlay.ShowIAPBuyingFailedScreen();
        camera.Snap(game, "purchase-failed");
        game.Click("ok");

        UpdatePromptLayout.Build(canvas).Container.SetActive(true);
        camera.Snap(game, "update");
    }
}
