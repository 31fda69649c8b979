/*
 * Works the level editor as a designer would: painting cells, setting goals, loading, saving and
 * playing levels. Saving writes the level's JSON to the log, and the helpers Save and SavedLines
 * read it back from there, so most tests compare parsed levels. Design puts a level file into the
 * designer's folder, which the Source button switches to. Further tests cover the block palette,
 * the tutorial grid and the batch pass that works out star scores.
 */
using Gumtrop.Tools;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Tools;

public class LevelEditorTests
{
    private static LEController Editor => LEController.instance;

    [Fact]
    public void ALevelIsLoadedPaintedGivenGoalsAndSaved()
    {
        using var game = OpenEditor();
        game.Click("Load");
        game.Click("Obstacles");
        game.Click("Block63");
        game.Click("Cell2x7");
        // With two frames the pointer jumps over most cells, yet the whole row from column 0 to 8
        // must be painted.
        game.Drag(Stage.Find("Cell0x0")!.ScreenPosition, Stage.Find("Cell0x8")!.ScreenPosition, frames: 2);
        game.Click("Goals3/Block");
        // Typed without a click on a field: assigning the block to the goal slot puts the cursor
        // into its count.
        game.Type("10");
        game.Enter("Moves", "33");
        // Entries that are no number or are empty are dropped, so "1,x,,3" becomes [1, 3].
        game.Enter("Refill codes", "1,x,,3");

        var expected = Level.Parse<Level>(Content.ReadText("levels/Level1.json")!);
        // The grid is stored by column and then row, while cell names give the row first. Row 0 is
        // entry 0 of every column, and Cell2x7 is [7][2].
        Array.ForEach(expected.GetGridTypeList(), column => column[0] = 63);
        expected.GetGridTypeList()[7][2] = 63;
        (expected.Requirements[63], expected.NumberOfMoves, expected.NewBlockTypesList) = (10, 33, [1, 3]);
        Assert.Equal(expected.ToJson(), Save(game).ToJson());
        // Row 0 must have the smaller screen Y, so the grid is not drawn upside down.
        Assert.True(Stage.Find("Cell0x0")!.ScreenPosition.Y < Stage.Find("Cell8x0")!.ScreenPosition.Y);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void LoadingAndSavingChangesNoShippedLevel()
    {
        using var game = OpenEditor();
        var order = LevelsOrderContainer.Current;

        // The three lists are checked in turn; Mode and League switch the editor to the next one
        // before it is read.
        AssertUnchanged<Level>(order.LevelIds);
        game.Click("Mode");
        AssertUnchanged<ZV_Level>(order.BronzeLevelsIDs);
        game.Click("League");
        AssertUnchanged<ZV_Level>(order.LevelsIds_ZV);

        var state = GameController.instance;
        // The editor's own switches must not leak into the game's state.
        Assert.Equal((GameModeType.GumtropMode, ZV_LeagueTypes.BronzeLeague), (state.GameMode, state.LeagueType));
        Assert.Empty(game.Errors);

        static void AssertUnchanged<TLevel>(List<string> files)
            where TLevel : Level, new()
        {
            var lastLine = "";
            // Keeps the newest log message, which after SaveLevel has to be the level's JSON.
            Log.Written += entry => lastLine = entry.Message;
            // The position in the list is the level number, and entry 0 is no level, so the count
            // starts at 1.
            foreach (var (number, file) in files.Index().Skip(1))
            {
                LevelFields.Write(Editor.Fields.LevelNo, number);
                Editor.LoadLevel();
                Editor.SaveLevel();
                Assert.Equal(Level.Parse<TLevel>(Content.ReadText(file)!).ToJson(), lastLine);
            }
        }
    }

    /// <summary>
    /// Sorted, the codes of all pages must equal 0 to BlockCodes.Last one by one, so a missing code
    /// and a repeated one both fail.
    /// </summary>
    [Fact]
    public void ThePaletteOffersEveryCodeOnce() => Assert.Equal(
        Enumerable.Range(0, BlockCodes.Last + 1), BlockPalette.Pages.SelectMany(page => page.Codes).Order());

    [Fact]
    public void ACellCarriesOneOverlayWhichASecondClickRemovesAndFillKeeps()
    {
        using var game = OpenEditor();
        game.Click("Block37");
        // The second click takes the bubble off again, so cell 1x1 ends without an overlay.
        game.DoubleClick("Cell1x1");
        game.Click("Cell2x3");
        game.Click("Cell4x5");
        game.Click("Block48");
        // The cage replaces the bubble placed here before; a cell does not hold both.
        game.Click("Cell2x3");
        game.Click("Fill");
        // The cage is still the chosen block after Fill, so this cell gets one too.
        game.Click("Cell8x8");

        var level = Save(game);

        Assert.Equal([(4, 5)], ShapesArray.AllCells.Where(cell => level.GetBubbleList()[cell.Column][cell.Row]));
        Assert.Equal([(2, 3), (8, 8)], ShapesArray.AllCells.Where(cell => level.GetCageList()[cell.Column][cell.Row]));
        Assert.Equal(["blocks/cage", "blocks/bubble", "blocks/cage"], Editor.Cells.Select(cell => cell.Overlay.Key).OfType<string>());
        // Fill uses codes 0 to 3. The overlay codes 37 and 48 go to their own lists and do not
        // appear in the grid.
        Assert.Equal([0, 1, 2, 3], level.GetGridTypeList().SelectMany(column => column).Distinct().Order());
    }

    [Fact]
    public void AReassignedSlotLeavesNoGoalBehindAndTheLastCodeIsRefused()
    {
        using var game = OpenEditor();
        game.Click("Block2");
        game.Click("Goals0/Block");
        game.Type("12");
        // Saved once with block 2 as the goal, so a goal left behind by the change of the slot
        // would show in the next save.
        Save(game);

        game.Click("Block3");
        game.Click("Goals0/Block");
        game.Click("Prizes");
        game.Click("Block133");
        game.Click("Goals0/Block");

        Assert.True(game.Sees("Block 133 cannot be a goal."));
        // The slot keeps its count of 12 when its block changes to 3, and the refused block 133
        // leaves it as it was.
        Assert.Equal([(3, 12)], Level.GoalsOf(Save(game).Requirements));
    }

    [Fact]
    public void ClearEmptiesTheGridAndSaveNeedsTheNumbersAgain()
    {
        using var game = OpenEditor();
        game.Click("Load");
        game.Click("Clear");
        // Clear has emptied the number fields too, so saving stops with one error and writes no
        // level.
        game.Click("Save");
        Assert.Empty(SavedLines(game));
        Assert.Equal(["\"Moves\" needs a whole number."], game.Errors);

        game.Enter("Moves", "5");
        game.Enter("3-star score", "100");
        game.Enter("Hard 0-2", "2");
        var level = Save(game);

        // Grid codes and goals are joined in one sequence, as both must be 0 throughout.
        Assert.All(level.GetGridTypeList().SelectMany(column => column).Concat(level.Requirements), value => Assert.Equal(0, value));
        Assert.Equal(LevelToughnessType.VeryHard, level.LevelToughnessType);
    }

    [Fact]
    public void TheDuelViewIsRememberedAndSavesTheOpponentsGoals()
    {
        using var game = OpenEditor();
        Assert.False(game.Sees("Opponent0"));
        game.Click("Normal Mode");
        // The view has to be stored to survive this, as the restart begins a new run.
        game.Restart();
        game.LaunchInto(LevelEditorLayout.Scene);

        Assert.True(game.Sees("Zarvel Mode"));
        game.Click("Block4");
        game.Click("Opponent1/Block");
        game.Type("7");
        game.Click("Save");
        Assert.Equal([(4, 7)], Level.GoalsOf(Level.Parse<ZV_Level>(SavedLines(game)[^1]).Requirements_ZV));
    }

    [Fact]
    public void TheDesignersFolderIsLoadedAndPlayedAndABadFileIsRefused()
    {
        using var game = OpenEditor();
        // Five goals for an editor with four slots: the save further down keeps codes 0 to 3.
        Design(1, LevelMoves.SampleLevel((0, 1), (1, 2), (2, 3), (3, 4), (4, 5)).ToJson());
        // Not complete JSON, so level 3 exists but cannot be read. Level 2 has no file at all.
        Design(3, "{");
        game.Click("Source");

        game.Click("Load");
        Assert.Equal([0, 1, 2, 3], Level.GoalsOf(Save(game).Requirements).Select(goal => goal.Code));
        game.Enter("Level", "2");
        game.Click("Load");
        // A missing file leaves the fields as level 1 filled them.
        Assert.Equal("20", Editor.Fields.NumberOfMoves.Text);
        game.Enter("Level", "3");
        game.Click("Load");
        // An unreadable file empties the fields, so the numbers of another level do not stay on
        // show.
        Assert.Equal("", Editor.Fields.NumberOfMoves.Text);
        game.Enter("Level to play", "3");
        game.Click("Play");
        // One error each for loading level 2, loading level 3 and playing level 3.
        Assert.Equal(3, game.Errors.Count);

        // Replaces the broken file; Play reads it from disk, so it need not be loaded into the
        // editor first.
        Design(3, LevelMoves.SampleLevel((2, 77)).ToJson());
        game.Click("Play");
        game.RunUntilScene(SceneName.SCENE_GAME);
        Assert.Equal(77, LevelManager.instance.LoadedLevel!.Requirements[2]);
    }

    [Fact]
    public void AfterAPlayFromTheDesignersFolderTheMenuStartsTheShippedLevel()
    {
        // The saved level is 3, the number also designed below, so both sources have a level 3 and
        // the goal of 77 tells them apart.
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(3), ToolMoves.Dev).LaunchInto(LevelEditorLayout.Scene);
        Design(3, LevelMoves.SampleLevel((2, 77)).ToJson());
        game.Click("Source");
        game.Enter("Level to play", "3");
        game.Click("Play");
        game.RunUntilScene(SceneName.SCENE_GAME);
        Assert.Equal(77, LevelManager.instance.LoadedLevel!.Requirements[2]);

        game.WaitForBoard();
        game.Click("settings");
        game.Click("exit");
        // A second click on "quit" must do no harm while the game is leaving the level.
        game.DoubleClick("quit");
        game.StartLevel();

        var shipped = Level.Parse<Level>(Content.ReadText(LevelsOrderContainer.Current.LevelIds[3])!);
        Assert.Equal(shipped.ToJson(), LevelManager.instance.LoadedLevel!.ToJson());
        Assert.DoesNotContain(game.LogLines, line => line.Contains("is not valid", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(1234)]
    public void PlayStartsTheStoredLevel(int number)
    {
        using var game = OpenEditor();
        var episode = LevelsEpiDataContainer.Current.EpisodeOf(number);
        game.Enter("Level to play", $"{number}");

        game.Click("Play");
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.WaitForBoard();

        // Up to UniqueLevelsCount a level has a file of its own. Beyond that its episode lists the
        // files to reuse, and the offset from the episode's first level picks the entry: that
        // first level itself reads entry 0. The active level keeps its own number while the loaded
        // one carries the file's.
        var file = number <= GameConstants.UniqueLevelsCount ? number : episode.finalLevelsList[number - episode.fromLevel];
        Assert.Equal((number, file), (GameController.instance.ActiveLevel, LevelManager.instance.LoadedLevel!.Number));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheBatchPassGivesEachLevelItsStarScore()
    {
        using var game = OpenEditor();

        var levels = RunBatchPass(game);

        Assert.Equal(Enumerable.Range(1, 419), levels.Select(level => level.Number));
        // The pass must arrive at the same scores as the stored table, in level order.
        Assert.Equal(LevelStarValues.Current.Values, levels.Select(level => level.LevelStarValue));
    }

    [Fact]
    public void TheStarTableRunsFromLevelTwoToTheFireworksOfLevel186()
    {
        using var game = new Driver();

        var values = LevelStarValues.Current.Values;

        Assert.Equal([6300, 4500, 6000, 6600, 5400, 21000], values.Take(6));
        // The table starts with level 1 at index 0, hence the + 1: the smallest value is at index
        // 1, level 2, and the largest at index 185, level 186.
        Assert.Equal((419, 2, 186), (values.Length, Array.IndexOf(values, values.Min()) + 1, Array.IndexOf(values, values.Max()) + 1));
        Assert.Equal((4500, 690000), (values.Min(), values.Max()));
        Assert.All(values, value => Assert.Equal(0, value % 100));
    }

    [Fact]
    public void TheBatchPassSkipsALevelThatDoesNotLoad()
    {
        using var game = OpenEditor();
        Design(1, LevelMoves.SampleLevel().ToJson());
        Design(3, LevelMoves.SampleLevel().ToJson());
        game.Click("Source");

        // Level 2 has no file and is left out. The scores match the table's entries for levels 1
        // and 3 even though both files hold the same sample, so they come from the number and not
        // from the content.
        Assert.Equal([(1, 6300), (3, 6000)], RunBatchPass(game).Select(level => (level.Number, level.LevelStarValue)));
    }

    [Fact]
    public void TheTutorialGridTakesTheClicksWhileItShows()
    {
        using var game = OpenEditor();
        game.Click("Block2");
        game.Click("Tutorial");

        game.Click("GridButtonTut_3x7");
        // Two clicks select the cell and clear it again, so 3x7 is the single one left marked.
        game.DoubleClick("1x1");

        var marked = Assert.Single(Stage.FindAll<GridTutorialButton>(), cell => cell.IsSelected);
        Assert.Equal((3, 7, LevelsTutorialsDataManager.SelectedColor), (marked.Row, marked.Column, marked.ButtonImage.Tint));
        // Block 2 was chosen, so a click that reached the grid below would have painted this cell
        // with 2.
        Assert.Equal(0, Save(game).CodeAt(3, 7));
        game.Click("Tutorial");
        Assert.False(game.Sees("3x7"));
    }

    private static Playtest OpenEditor() => Playtest.Boot(options: ToolMoves.Dev).LaunchInto(LevelEditorLayout.Scene);

    /// <summary>
    /// A saved level is known by how its log line begins. The lines of the whole run are returned,
    /// oldest first.
    /// </summary>
    private static List<string> SavedLines(Playtest game) =>
        [.. game.LogLines.Where(line => line.StartsWith("{\"number\"", StringComparison.Ordinal))];

    /// <summary>
    /// Takes the newest saved line. If this save is refused, an earlier save is returned instead,
    /// or the index throws when there is none.
    /// </summary>
    private static Level Save(Playtest game)
    {
        game.Click("Save");
        return Level.Parse<Level>(SavedLines(game)[^1]);
    }

    /// <summary>
    /// Writing the same number again replaces the file.
    /// </summary>
    private static void Design(int number, string text) =>
        AtomicFile.TryWrite(Path.Combine(LevelManager.DesignedLevelsFolder, $"Level{number}.json"), text, sync: false);

    private static List<Level> RunBatchPass(Playtest game)
    {
        game.RunDebugAction("Batch star pass");
        // Moves the clock 1000 times by 10 seconds, 10,000 in all, in small steps so the pass can
        // go on from level to level. The loop does not look for the end; a longer pass would
        // return too few levels.
        for (var pause = 0; pause < 1000; pause++)
        {
            game.Skip(TimeSpan.FromSeconds(10));
        }

        // Reads every saved line of the run, so a test must not save a level before it calls this.
        return SavedLines(game).ConvertAll(Level.Parse<Level>);
    }
}
