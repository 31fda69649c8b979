using _Gumtrop.Scripts.Utils.Timer;
using RodurOroviv.KelvoLibs.Utilities;
using Services;

namespace Gumtrop.Game.Tests.Core;

/// <summary>The core's lasting objects among empty scenes, so that its rules can be watched without the rest of the game.</summary>
internal static class CoreGame
{
    /// <param name="oldSave">Writes what an earlier run left behind, before the first start only.</param>
    public static Driver Start(Action? oldSave = null)
    {
        var game = new Driver(_ =>
        {
            oldSave?.Invoke();
            oldSave = null;
            Stage.Register(SceneName.SCENE_SPLASH, BuildSplash);
            Stage.Register(SceneName.SCENE_MAIN, root => root.Add(Canvas.Create("Screens", 1)).Attach(new RootUICanvas()));
            Stage.Register(SceneName.SCENE_GAME, root => root.Add(Canvas.Create("Screens", 1)).Attach(new RootUICanvas()));
            Stage.LoadNow(SceneName.SCENE_SPLASH);
            ThreadDispatcher.Init();
        });
        game.Step();
        return game;
    }

    public static void SwitchTo(this Driver game, string scene)
    {
        // A driver that was made in a fixture's constructor gets the test's awaits only from its next step on.
        game.Step();
        game.Await(SceneDirector.LoadSceneAsync(scene));
    }

    private static void BuildSplash(Node root) =>
        root.Holding(new UserSettings(), new GameController(), new BackPressManager(), new ScreenFlowOnly());

    /// <summary>The offers that <see cref="GameInit"/> also registers would open their popups in these empty scenes.</summary>
    private sealed class ScreenFlowOnly : Component
    {
        protected override void OnCreated()
        {
            new ScreenFlowInstaller().InstallBindings();
            GenericTimer.StartTimer();
        }
    }
}
