/*
 * Takes one developer build of the game from the level editor to the debug panel and on to the
 * test scenes. The three Walk methods share that game and must run in this order: WalkPanel
 * presses Play in the editor that WalkEditor leaves open, and WalkScripts carries on from the game
 * that it started. Nodes are found by name, so renaming a cell, block or button breaks the tour.
 */
using Gumtrop.Tools;

namespace Gumtrop.Workbench;

/// <summary>The level editor, the debug panel, the ad networks' debug screens and the test scripts' scenes.</summary>
internal sealed class ToolsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot(options: ToolMoves.Dev).LaunchInto(LevelEditorLayout.Scene);
        WalkEditor(camera, game);
        WalkPanel(camera, game);
        WalkScripts(camera, game);
    }

    private static void WalkEditor(Photographer camera, Playtest game)
    {
        // The drag runs from Cell0x0 to Cell0x8. The loop then picks a block and places it in two
        // mirrored cells: 37 goes to Cell1x0 and to Cell0x1, the second of which lies on the
        // dragged line.
        game.Drag(Stage.Find("Cell0x0")!.ScreenPosition, Stage.Find("Cell0x8")!.ScreenPosition);
        foreach (var (block, row) in new[] { (37, 1), (48, 2), (77, 3), (49, 4) })
        {
            game.Click($"Block{block}");
            game.Click($"Cell{row}x0");
            game.Click($"Cell0x{row}");
        }

        camera.Snap(game, "editor-new");
        game.Enter("Level", "340");
        game.Click("Load");
        game.Click("Obstacles");
        game.Click("Block63");
        camera.Snap(game, "editor-level");
        game.Click("Tutorial");
        game.Click("GridButtonTut_3x4");
        game.Click("Fairground");
        camera.Snap(game, "editor-tutorial");
        game.Click("Tutorial");
        // The mode is changed before level 30 is loaded, since the picture is to show a duel in
        // the editor.
        game.Click("Mode");
        game.Enter("Level", "30");
        game.Click("Load");
        game.Click("Prizes");
        game.Click("Block101");
        camera.Snap(game, "editor-duel");
    }

    private static void WalkPanel(Photographer camera, Playtest game)
    {
        game.Click("Play");
        game.Run(8);
        game.RunDebugAction("Cell numbers");
        camera.Snap(game, "panel");
        game.RunDebugAction(nameof(DebugOptions.ShowMediationDebugger));
        camera.Snap(game, "mediation-debugger");
        game.Click("CloseAdDebugScreen");
        game.RunDebugAction(nameof(DebugOptions.RunAdInspector));
        camera.Snap(game, "ad-inspector");
        game.Click("CloseAdDebugScreen");
        game.RunDebugAction(nameof(DebugOptions.Speed_Half));
        camera.Snap(game, "game-speed");
        // Normal speed must come back here, because the same game goes on to the scripts, whose
        // waits are given in seconds.
        game.RunDebugAction(nameof(DebugOptions.Speed_Normal));
        game.Click("CloseDebugPanel");
        camera.Snap(game, "cell-numbers");
    }

    private static void WalkScripts(Photographer camera, Playtest game)
    {
        // The class name serves three times: as the debug action that opens the scene, as the
        // scene's label in this list, and in lower case as the picture's name, so TestScript gives
        // "testscript".
        foreach (var (scene, command, seconds) in new[]
        {
            (nameof(TestScript), "Fly", 1.7f),
            (nameof(DebugText), "Show a message", 1),
            (nameof(SoundFilter), "Look up in text", 2),
            (nameof(KeepLearning), "TestFunction", 1),
            (nameof(LogDebugMessagesTrace), "Log a line", 1),
        })
        {
            game.RunDebugAction(scene);
            game.Click(command);
            camera.Snap(game, scene.ToLowerInvariant(), seconds);
        }
    }
}
