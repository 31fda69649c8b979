/*
 * Covers the way of a level from its JSON text to a built board, together with the level manager's
 * lists and counts. Most tests start a small board first, because LevelManager.instance,
 * UserSettings.instance and GameController.instance are shared objects that they then query or
 * change. Where a change must take effect on loading, the test makes it first and then loads,
 * either through LoadLevel or by loading the Board stage again. Levels come from BoardSetup, so
 * rows are drawn top first, but lists are indexed by column and then by row from the bottom.
 */
namespace Gumtrop.Game.Tests.Engine;

public class LevelLoadingTests
{
    /// <summary>
    /// Read afresh on each use; a test that compares before and after must keep the first array.
    /// </summary>
    private static int[] GiftStocks => [.. Enumerable.Range(0, UserSettings.StartBoosterKinds).Select(UserSettings.instance.GetStartBoosterCount)];

    [Fact]
    public void ALevelSurvivesBeingWrittenAndRead()
    {
        var text = new BoardSetup { Goals = [(2, 5)], OpponentGoals = [(0, 9)] }.ToLevel("R+cage 92+bubble", "Y+candy x").ToJson();

        var level = Level.Parse<ZV_Level>(text);

        Assert.Equal(text, level.ToJson());
        // Column 0 from the bottom up: Y is 0, R is 2, and the undrawn cell above is the missing
        // code 39.
        Assert.Contains("\"gridTypeList0\":[0,2,39,", text);
        Assert.True(level.GetCageList()[0][1]);
    }

    /// <summary>
    /// Each case damages a valid text in one way: no closing braces, a renamed field, a cage list
    /// one entry short, a refill code out of range, the code of a missing cell as refill, or an
    /// array in place of a number.
    /// </summary>
    [Theory]
    [InlineData("}", "")]
    [InlineData("numberOfMoves", "moves")]
    [InlineData("\"gridCageList3\":[false,", "\"gridCageList3\":[")]
    [InlineData("\"newBlockTypesList\":[0", "\"newBlockTypesList\":[700")]
    [InlineData("\"newBlockTypesList\":[0", "\"newBlockTypesList\":[39")]
    [InlineData("\"number\":0", "\"number\":[]")]
    public void AFileThatIsNotALevelIsRefusedByName(string part, string damaged)
    {
        using var game = Play.Board("Y Y");
        Directory.CreateDirectory(LevelManager.DesignedLevelsFolder);
        // The name has to match the active level, which is 30 unless a setup says otherwise.
        File.WriteAllText(
            Path.Combine(LevelManager.DesignedLevelsFolder, "Level30.json"), new BoardSetup().ToLevel("Y Y").ToJson().Replace(part, damaged));
        // Switched only after the board has started, so that the damaged file is met by the
        // LoadLevel call below and not by the start.
        LevelManager.instance.LevelLoadType = LevelLoadType.FromResourcesFolder;

        var failure = Assert.Throws<InvalidDataException>(() => game.Await(LevelManager.instance.LoadLevel()));

        Assert.Contains("Level30.json", failure.Message);
    }

    [Fact]
    public void TouchingLargeBlocksAreBuiltSideBySideAndUnknownCodesAreMissingCells()
    {
        using var game = Play.Board(
            "91 91 91 91 40",
            "90 90 90 90 Y",
            "90 90 90 90 Y",
            "# # # # 500");

        // Four 91s in a row make two blocks of two cells, and the eight 90s make two squares of
        // four.
        Assert.Equal((2, 2), (game.Count(90), game.Count(91)));
        Assert.False(LevelManager.instance.IsPositionAvailable(0, 4));
        // Removes the two Ys under the 40. The cell below them is missing, so row 1 is the lowest
        // of that column, and the 40 is collected there.
        game.Tap(1, 4);
        Assert.Equal(0, game.Count(40));
    }

    [Theory]
    [InlineData("Y R B # #", true, 3)]
    [InlineData("Y R B # #", false, 0)]
    [InlineData("# # # # #", true, 0)]
    public void GiftBoostersPickedForALevelTakeThreeOfItsPlainCellsAndOneOfEachStock(string row, bool isPicked, int placed)
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, row);
        var stocks = GiftStocks;
        Assert.Equal([3, 3, 3], stocks);
        var level = LevelManager.instance;
        Enumerable.Range(0, isPicked ? UserSettings.StartBoosterKinds : 0).ToList().ForEach(GameController.instance.SelectStartBooster);

        // Boosters are selected first because they are placed, and their selection used up, while
        // the board loads.
        Stage.LoadNow("Board");
        game.Run(2);

        var boosters = game.Shapes.Blocks.Where(block => block.IsBooster).ToList();
        // Counting distinct cells shows that no two boosters share one.
        Assert.Equal(placed, boosters.DistinctBy(booster => (booster.Row, booster.Column)).Count());
        Assert.All(boosters, booster => Assert.True(BlockCodes.IsPlain(level.GetBlockTypeIndexAtRowCol(booster.Row, booster.Column))));
        // A rocket may come out lying or standing, so both directions are treated as one kind.
        var kinds = boosters.Select(booster => booster.BoosterType is BoosterType.VerticalRocket ? BoosterType.HorizontalRocket : booster.BoosterType);
        Assert.Equal(placed == 0 ? [] : [BoosterType.HorizontalRocket, BoosterType.Bomb, BoosterType.DestroyAType], kinds.Order());
        Assert.All(
            game.Shapes.Blocks.Except(boosters), block => Assert.Equal(level.GetBlockTypeIndexAtRowCol(block.Row, block.Column), block.GeneralTypeCode));
        // Where no cell could take a booster the stocks stay whole, although the selection is
        // cleared all the same.
        Assert.Equal(stocks.Select(stock => placed == 0 ? stock : stock - 1), GiftStocks);
        Assert.DoesNotContain(true, Enumerable.Range(0, UserSettings.StartBoosterKinds).Select(GameController.instance.IsStartBoosterSelected));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void GiftBoostersLeaveTheCellsThatALessonPointsAt()
    {
        // The first level's lesson lights rows 3 and 4 of columns 3 to 5.
        var lesson = new BoardSetup { Goals = [(2, 9)] }.ToLevel(
            "# # # R R R",
            "# # # R R R",
            "# # # # # #",
            "# # # # # #",
            "Y B G # # #");
        // Set before the game is built, which is why the level is made by hand here and not
        // through Play.Board.
        lesson.Number = 1;
        using var game = new BoardGame(lesson, new BoardSetup { WithViews = true, ActiveLevel = 1 });
        Enumerable.Range(0, UserSettings.StartBoosterKinds).ToList().ForEach(GameController.instance.SelectStartBooster);

        Stage.LoadNow("Board");
        game.Run(2);

        // All six Rs are still there, so the three boosters had to take the Y, B and G of the
        // bottom row.
        Assert.Equal("RR RR RR", string.Join(' ', Enumerable.Range(3, 3).Select(game.Column)).Replace("#", ""));
        Assert.All(Enumerable.Range(0, 3), column => Assert.True(game.At(0, column)!.IsBooster));
    }

    /// <summary>
    /// Entry n of the list belongs to level n, counted from 1: level 2 gets 12. Past the end, when
    /// disabled, or when the text is no list, the caller's own 50 comes back.
    /// </summary>
    [Theory]
    [InlineData(true, "[11, 12]", 2, 12)]
    [InlineData(true, "[11, 12]", 3, 50)]
    [InlineData(false, "[11, 12]", 2, 50)]
    [InlineData(true, "eleven", 1, 50)]
    public void RemoteMoveCountsApplyWhereTheyAreListed(bool isEnabled, string list, int level, int moves)
    {
        using var game = Play.Board("Y Y");

        LevelManager.instance.SetRemoteMoveCounts(isEnabled, list);

        Assert.Equal(moves, LevelManager.instance.GetRemoteConfigMovesCountForLevel(level, 50));
    }

    [Fact]
    public void ADuelLevelIsRecentUntilThirtyOthersWereDrawn()
    {
        using var game = Play.Board("Y Y");
        var isRecent = LevelManager.instance.IsThisLevelOutOfCoolDownLevels;

        // Asking is what records a number: each of the thirty is new when asked about, and
        // remembered from then on.
        Assert.DoesNotContain(Enumerable.Range(1, 30), number => isRecent(number));
        // The order matters. 1 is still remembered, 31 then pushes it out, and so the last
        // question finds it gone; asking about 1 again had not renewed its place.
        Assert.Equal([true, false, false], [isRecent(1), isRecent(31), isRecent(1)]);
    }

    [Fact]
    public void TheLoadedLevelTellsItsGoalsAndTheCodeTableNamesAllButTheBalloon()
    {
        using var game = Play.Board(new BoardSetup { Goals = [(86, 7), (2, 5)] }, "Y Y");
        var levels = LevelManager.instance;

        levels.GetRequirements(out var codes, out var amounts);

        // The goals come back in order of code, not in the order given, because a level stores its
        // amounts in an array indexed by code.
        Assert.Equal([(2, 5), (86, 7)], codes.Zip(amounts));
        Assert.Equal(Enumerable.Range(0, LevelManager.BlockTypeCount + 1).Except([101]), levels.BlockTypeNames.Keys);
        Assert.Equal(("EmptyGridBlock", "Dynamite# (0)"), (levels.BlockTypeNames[39], levels.BlockTypeNames[94]));
    }

    /// <summary>
    /// Numbers index the list from 0, so with thirty texts 30 is already out of range, and the
    /// fallback is the text at index 25.
    /// </summary>
    [Theory]
    [InlineData(3, "text 3")]
    [InlineData(-1, "text 25")]
    [InlineData(30, "text 25")]
    public void APackOfLevelsFallsBackToItsTwentyFifth(int number, string text)
    {
        using var game = new Driver();
        var pack = new LevelsContainer { Levels = [.. Enumerable.Range(0, 30).Select(level => $"text {level}")] };

        Assert.Equal(text, pack.GetLevelData(number));
    }

    [Fact]
    public void AWheelKeepsTheMarkersItWasBuiltWithAndItsSquareCanBeReserved()
    {
        using var game = Play.Board("110 110 110 . . .", "110 113 110 . . .", "110 112 110 . . .");

        LevelManager.instance.IncrementCountAtIndex(1);
        // The list has only two entries, so index 2 changes nothing.
        LevelManager.instance.IncrementCountAtIndex(2);
        LevelManager.SetPlaceStatusOccupiedFor_FerrisWheel_Small(0, 3);
        LevelManager.SetPlaceStatusOccupiedFor_FerrisWheel_Big(3, 0);

        Assert.Equal([1, 3], LevelManager.instance.BasketColors);
        // The wheel still has the markers from its building while the manager's list has moved on
        // to 3, so the two must not share one list.
        Assert.Equal([1, 2], ((FerrisWheelBlocksParentPresenter)game.At(0, 0)!).ColorDetails);
        var occupied = ShapesArray.AllCells.Count(cell => game.Shapes.GetPlaceStatus(cell.Row, cell.Column) == PlaceStatus.Occupied);
        // The built wheel and the small reserved one take 3 by 3 cells each, the big one 5 by 5,
        // and the spare group two.
        Assert.Equal(9 + 9 + 25 + 2, occupied);
    }

    [Fact]
    public void EveryKindInTheCatalogueHasItsIconRuleAndView()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, "Y Y");

        foreach (var code in Enumerable.Range(0, BlockCodes.Last + 1).Where(BlockCodes.IsBlock))
        {
            // The results are dropped: a kind lacking something shows up as an exception or in the
            // game's errors.
            RequirementsController.IconOf(code);
            BlockTemplates.Build(BlockPresenterFactory.CreateShapePresenter(code)!);
        }

        Assert.Empty(game.Errors);
    }
}
