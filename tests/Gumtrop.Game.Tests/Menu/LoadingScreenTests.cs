/*
 * Checks, on a core game with just the loading overlay added, that the overlay covers a change of
 * scene and blocks clicks, lets go afterwards even when the change fails, and can show a message
 * that the player closes.
 */
using Gumtrop.Game.Tests.Core;
using Gumtrop.Menu;

namespace Gumtrop.Game.Tests.Menu;

public sealed class LoadingScreenTests
{
    [Fact]
    public void ItCoversEverySwitchButTheOneFromTheSplashAndNeverStaysUp()
    {
        using var game = CoreGame.Start();
        var overlay = Stage.Root.Add(LoadingLayout.Build());
        SceneDirector.LoadMainScene();
        Assert.False(overlay.IsShown);
        game.Step();

        SceneDirector.LoadGameScene();
        Assert.True(game.Sees("loading") && Pointer.PickInterface(Canvas.Size / 2) is not null);
        game.Step();
        Assert.Null(Pointer.PickInterface(Canvas.Size / 2));

        // The failed switch may have raised the overlay before it threw, so it must still come
        // down by itself.
        Assert.Throws<KeyNotFoundException>(() => game.SwitchTo("Nowhere"));
        game.Run(1);
        Assert.False(game.Sees("loading"));
    }

    [Fact]
    public void AMessageRightAfterASwitchCanBeReadAndClosed()
    {
        using var game = CoreGame.Start();
        var overlay = Stage.Root.Add(LoadingLayout.Build());
        game.SwitchTo(SceneName.SCENE_MAIN);
        game.SwitchTo(SceneName.SCENE_GAME);

        overlay.ShowInternetNotAvailableScreen();
        // A second passes so that the end of the switch has its chance to hide the overlay; the
        // message must outlast it.
        game.Run(1);
        Assert.True(game.Sees(Strings.GetLangValueForTheKey("NoInternetAvailable")));
        game.Click("ok");

        Assert.False(overlay.IsShown);
    }
}
