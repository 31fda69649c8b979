namespace Gumtrop.GameScene;

/// <summary>The scene in which a level or a duel is played.</summary>
internal static class GameSceneLayout
{
    /// <summary>Screen pixels to a cell: nine of them and the frame just fit between the top and bottom bars.</summary>
    private const float CellOnScreen = 112;

    private const float CameraHeight = -0.27f;

    [Scene("GameScene")]
    public static void Build(Node root)
    {
        BuildBoard(root);
        HudLayout.Build(root);
    }

    /// <summary>The board and its engine, without the interface around them.</summary>
    public static void BuildBoard(Node root)
    {
        Camera.Main.HalfHeight = Canvas.Height / 2 / CellOnScreen * GameConstants.CellSize;
        Camera.Main.Position = new Vector2(0, CameraHeight);

        root.Add(new BoardView());
        root.Add(new GameAnimationManager());
        root.Add(new UserInputManager { ClickEffect = root.Add(new Image("effects/tap-marker").InWorld().Inactive()).Node });
        root.Add(new BoosterController());
        root.Add(new RequirementsController());
        root.Add(new AbilityController());
        root.Add(new GameManagerAsync());
    }
}
