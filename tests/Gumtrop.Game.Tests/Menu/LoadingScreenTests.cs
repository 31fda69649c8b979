using Gumtrop.Game.Tests.Core;
using Gumtrop.Menu;

namespace Gumtrop.Game.Tests.Menu;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly Driver game = CoreGame.Start();
    private readonly LoadingScreen overlay = Stage.Root.Add(LoadingLayout.Build());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItCoversEverySwitchButTheOneFromTheSplashAndNeverStaysUp()
    {
        SceneDirector.LoadMainScene();
        Assert.False(overlay.IsShown);
        game.Step();

        SceneDirector.LoadGameScene();
        Assert.True(game.Sees("Loading…") && Pointer.IsOverInterface);
        game.Step();
        Assert.False(Pointer.IsOverInterface);

        Assert.Throws<KeyNotFoundException>(() => game.SwitchTo("Nowhere"));
        game.Run(1);
        Assert.False(game.Sees("Loading…"));
    }

    [Fact]
    public void AMessageRightAfterASwitchCanBeReadAndClosed()
    {
        game.SwitchTo(SceneName.SCENE_MAIN);
        game.SwitchTo(SceneName.SCENE_GAME);

        overlay.ShowInternetNotAvailableScreen();
        game.Run(1);
        Assert.True(game.Sees(Strings.GetLangValueForTheKey("NoInternetAvailable")));
        game.Click("ok");

        Assert.False(overlay.IsShown);
    }
}
