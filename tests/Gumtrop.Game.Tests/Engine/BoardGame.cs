namespace Gumtrop.Game.Tests;

/// <summary>One level under test, with or without views. Row 0 is the bottom row.</summary>
internal sealed class BoardGame : Driver
{
    private readonly PuzzleSimulation? simulation;

    public BoardGame(Level level, BoardSetup setup)
    {
        Stage.Persistent.Add(new UserSettings());
        Stage.Persistent.Add(new BackPressManager());
        var state = Stage.Persistent.Add(new GameController { ActiveLevel = setup.ActiveLevel });
        if (!setup.WithViews)
        {
            simulation = new PuzzleSimulation { SecondsPerMove = 0 };
            simulation.Start(level, setup.Seed);
            return;
        }

        state.GameMode = level is ZV_Level ? GameModeType.ZarvelMode : GameModeType.GumtropMode;
        state.GamePlayTurn = GamePlayTurn.Player_Turn;
        Stage.Persistent.Add(new LevelManager { IsOverrideMovesFromAdditionalDetails = false }).SetLoadedLevel(level);
        Chance.Rules.Reseed(setup.Seed);
        Stage.Register("Board", GameSceneLayout.BuildBoard);
        Stage.LoadNow("Board");
        RunUntil(() => Engine.HasLevelStarted);
    }

    public GameManagerAsync Engine => GameManagerAsync.instance;

    public ShapesArray Shapes => Engine.Shapes;

    public int Moves => Engine.MovesLeft;

    public int Score => Engine.Score;

    /// <summary>The whole grid with its overlays, for comparing two games.</summary>
    public string Picture => string.Join(' ', ShapesArray.AllCells.Select(cell => Sign(cell.Row, cell.Column) + string.Concat(
        Overlays(cell.Row, cell.Column).Select(overlay => $"+{overlay.GeneralTypeCode}"))));

    public BaseShapePresenter? At(int row, int column) => Shapes.BlockAt(row, column);

    /// <summary>The code in a cell; -1 when it holds no block.</summary>
    public int Code(int row, int column) => At(row, column)?.GeneralTypeCode ?? -1;

    public int Count(int code) => Shapes.Blocks.Count(block => block.GeneralTypeCode == code);

    /// <summary>What is left of the player's goal for a code.</summary>
    public int Goal(int code) => RequirementsController.instance.Goals.Single(goal => goal.Code == code).Amount;

    /// <summary>The cells that exist in a column, top first.</summary>
    public string Column(int column) =>
        string.Concat(Enumerable.Range(0, GameConstants.Rows).Reverse().Select(row => Sign(row, column))).Trim('x');

    /// <summary>Taps after a second's thought, and lets the whole move play.</summary>
    public void Tap(int row, int column)
    {
        Step(1);
        TapNow(row, column);
        Settle();
    }

    /// <summary>Taps without letting any time pass, before or after.</summary>
    public void TapNow(int row, int column)
    {
        var block = At(row, column) ?? throw new InvalidOperationException($"There is no block at ({row}, {column}).");
        if (simulation is not null)
        {
            simulation.Tap(block);
        }
        else if (Engine.GameState == GameState.None)
        {
            Engine.ClickedOnTheShape(block);
        }
    }

    /// <summary>A move of one direct hit on a cell, as a hammer's, with or without views.</summary>
    public void Strike(int row, int column)
    {
        Step(1);
        GameAnimationContext.CreateNewActionWave();
        Engine.NewDestroyWave();
        List<Action> queue = [];
        BoosterController.instance.DestroyBlockByBooster(row, column, 0, queue);
        BoosterController.FireQueued(queue);
        Engine.TryRearrangeBoard();
        FindMatchesAsync.FindAllMatches();
        GameAnimationContext.RunAllAnimation().Forget();
        Settle();
    }

    /// <summary>Lets every wave play to its end and every block come to rest.</summary>
    public void Settle()
    {
        if (simulation is null)
        {
            RunUntil(() => !GameAnimationManager.instance.IsPlaying && Engine.GameState != GameState.ProcessMatching, seconds: 120);
            Run(1.2f);
        }
    }

    /// <summary>
    /// Each block and overlay has exactly one view, over its cells; there is no other view, and no error was logged.
    /// </summary>
    public void AssertViewsMatchBoard()
    {
        Assert.Empty(Errors);
        var blocks = Shapes.Blocks.Concat(ShapesArray.AllCells.SelectMany(cell => Overlays(cell.Row, cell.Column))).ToList();
        var views = BoardView.instance.Views.ToList();
        Assert.Empty(views.Where(view => !blocks.Contains(view.Presenter)).Select(view => $"a ghost of {view.Node.Name}"));
        foreach (var block in blocks)
        {
            var view = Assert.Single(views, view => view.Presenter == block);
            var place = block.Footprint.CenterAround(block.Row, block.Column).AsVector2();
            Assert.True(
                Vector2.Distance(view.Body.WorldPosition, place) < 0.01f && view.Node.Alpha > 0.99f,
                $"{view.Node.Name} of ({block.Row}, {block.Column}) is at {view.Body.WorldPosition}, not {place}, or faded.");
        }
    }

    private IEnumerable<BaseShapePresenter> Overlays(int row, int column) =>
        new[] { Shapes.Bubbles[row, column], Shapes.CCage[row, column], Shapes.CCandies[row, column] }.OfType<BaseShapePresenter>();

    private string Sign(int row, int column) => BoardSetup.SignOf(At(row, column)?.GeneralTypeCode
        ?? (Shapes.GetPlaceStatus(row, column) == PlaceStatus.Empty ? BlockCodes.EmptyAtFirst : BlockCodes.Missing));
}
