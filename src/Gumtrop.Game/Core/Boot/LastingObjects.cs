using Gumtrop.GameScene;
using Gumtrop.Menu;
using Gumtrop.Online;
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.Utilities;
using Services;

namespace Gumtrop.Core;

/// <summary>The objects that are made in the splash and live as long as the game, in the order in which they wake.</summary>
internal static class LastingObjects
{
    public static void AddTo(Node splash)
    {
        ThreadDispatcher.Init();
        splash.Add(new CheckForSplshSceneOnStart());
        splash.Add(new GameInit());
        splash.Add(new UserSettings());
        splash.Add(new GameController());
        splash.Add(new LevelManager());
        splash.Add(new BackPressManager());
        splash.Add(ReloadLevelCover());
        splash.Add(LoadingLayout.Build());
        splash.Add(new SoundController());
        splash.Add(new BGMusicController());
        splash.Add(new RemoteImageDownloader()).Node.Attach(new BackgroundChangeController());
        splash.Add(FlyingRewardsLayout.Build());
        splash.Add(new IAPManager());
        splash.Add(new CodedIAPManager());
        ServicesLayout.Build(splash);
        OnlineLayout.Build(splash);
        splash.Add(TestModeLayout.Build());
    }

    /// <summary>The help pack's way back into a lost level, through whichever of the level and the menu is there.</summary>
    private static ReloadLevelOverlay ReloadLevelCover() => ReloadLevelOverlayLayout.Build(UIMainMenu.ExtraMovesForAd, new ReloadLevelOverlay
    {
        ButtonOutOfMovesScreenEndGame = () => UIGameScene.instance?.ButtonOutOfMovesScreenEndGame(),
        StartGameWithAdding5Moves = () => UIMainMenu.instance?.StartGameWithAdding5Moves(),
        KeepPlayingMoreMoves = moves => GameManagerAsync.instance?.KeepPlayingMoreMoves(moves),
    });
}
