/*
 * Drives the developer's debug panel by the names of its actions and checks their effect on the
 * scenes, the log, the saved preferences and the clock. Tools exist when the game is booted with
 * ToolMoves.Dev; the first test boots without it and expects none. The other tests run actions in
 * the menu, in a level or straight after the boot, and several end by checking that no error was
 * logged.
 */
using Gumtrop.Tools;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Tools;

public class DebugPanelTests
{
    [Fact]
    public void APlayerReachesNoTool()
    {
        using var game = Playtest.Boot().ReachMenu();

        game.Press(Key.F1);
        game.Run(0.5f);

        Assert.False(game.Sees("Debug options"));
        // The tools' scenes must be missing from the list itself, so no other path can load them
        // by name.
        Assert.DoesNotContain(LevelEditorLayout.Scene, Stage.SceneNames);
        Assert.DoesNotContain(nameof(TestScript), Stage.SceneNames);
    }

    [Fact]
    public void TheAdScreensOpenOverThePanelAndEscapeClosesOneThingAtATime()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev).ReachMenu();

        game.RunDebugAction("ShowMediationDebugger");
        Assert.True(game.Sees("Sample network"));
        Assert.Contains("Should Show Mediation Debugger.", game.LogLines);
        game.Click("CloseAdDebugScreen");
        game.RunDebugAction("RunAdInspector");
        Assert.True(game.Sees("Ad inspector"));

        game.Press(Key.Escape);
        game.RunDebugAction("IsSandboxMode");
        Assert.Contains("Adjust Environment is : Production", game.LogLines);
        // The first Escape was for the inspector and this one is for the panel. StartButton can be
        // clicked when nothing lies over it any more.
        game.Press(Key.Escape);
        game.Run(0.5f);

        Assert.True(game.CanClick("StartButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheInspectorsErrorGoesToTheLog()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev with { IsOffline = true }).ReachMenu();

        game.RunDebugAction("RunAdInspector");

        Assert.Contains(game.Errors, error => error.StartsWith("The ad inspector cannot load", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLeagueIsSetInTheMenuButNotInALevel()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev).ReachMenu();

        // The order is mixed so that every step changes the league. It ends on Golden, 2, so the
        // attempt to set Silver, 1, inside the level would show.
        foreach (var (name, league) in new[] { ("Silver", 1), ("Platinum", 3), ("Bronze", 0), ("Golden", 2) })
        {
            game.RunDebugAction($"Set_{name}_LeagueType");
            // The league is held twice, in the running controller and in the preferences; both
            // must follow.
            Assert.Equal((league, league), ((int)GameController.instance.LeagueType, Prefs.GetInt("ZV_CurrentLeague")));
        }

        game.RunDebugAction(SceneName.SCENE_GAME);
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.RunDebugAction("Set_Silver_LeagueType");
        Assert.Equal(2, Prefs.GetInt("ZV_CurrentLeague"));
    }

    [Fact]
    public void WithoutALoginALevelReportOnlyWarns()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev).ReachMenu();

        game.RunDebugAction("Set_Level28Finished");

        // The report is given up with a line in the log that does not count as an error.
        Assert.Contains("Cannot run SendLevelCompleteEventAsync. Authentication is not completed.", game.LogLines);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLauncherOpensALevelWithoutTouchingTheProgressAndItsCellsCanBeNumbered()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev);

        game.Await(DeveloperTools.OpenAfterBoot(level: 250, scene: null));
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.WaitForBoard();

        Assert.Equal((250, 250), (GameController.instance.ActiveLevel, LevelManager.instance.LoadedLevel!.Number));
        // The launched level 250 is active for this run, while the saved progress stays at level
        // 1.
        Assert.Equal(1, UserSettings.instance.GetActiveLevel());
        game.RunDebugAction("Cell numbers");
        game.Step();
        Assert.True(game.Sees("3,7"));
        // The same action hides the numbers again; it is a switch.
        game.RunDebugAction("Cell numbers");
        Assert.False(game.Sees("3,7"));
    }

    [Fact]
    public void EverySceneOpensFromThePanel()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev).ReachMenu();

        // The list is copied and sorted before the first scene is opened, which gives a fixed
        // order.
        foreach (var scene in Stage.SceneNames.Where(scene => scene != SceneName.SCENE_SPLASH).Order().ToList())
        {
            game.RunDebugAction(scene);
            game.Run(0.5f);
            // KelvoSplash goes on to KelvoMainScene by itself within the half second, so that is
            // the scene to expect.
            Assert.Equal(scene == "KelvoSplash" ? "KelvoMainScene" : scene, Stage.SceneName);
        }

        game.Click("home");
        game.ReachMenu();
    }

    [Fact]
    public void TheGameSpeedSetInThePanelHoldsAcrossScenes()
    {
        using var game = Playtest.Boot(options: ToolMoves.Dev).ReachMenu();

        game.RunDebugAction("Speed_Half");
        // The speed is read after a frame has passed, here and after the return to normal.
        game.Step();
        Assert.Equal(0.5f, Clock.TimeScale);
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.StartLevel();
        game.Run(1);
        // The panel was closed and a new scene loaded since the speed was set; neither may reset
        // it.
        Assert.Equal((SceneName.SCENE_GAME, 0.5f), (Stage.SceneName, Clock.TimeScale));

        game.RunDebugAction("Speed_Normal");
        game.Step();

        Assert.Equal(1, Clock.TimeScale);
        Assert.Contains("Game speed : x0.5", game.LogLines);
    }
}
