namespace Gumtrop.Workbench;

/// <summary>The bot plays ten levels from across the game on screen. Each is shown at its start and half-way through.</summary>
internal sealed class PlaythroughTour : ITour
{
    private static readonly int[] Levels = [16, 37, 66, 132, 268, 399, 524, 677, 799, 1999];

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        foreach (var level in Levels)
        {
            game.EnterLevel(level);
            game.WaitForBoard();
            camera.Snap(game, $"{level}-start", 1.5f);
            game.LetBotPlay(GameManagerAsync.instance.MovesLeft / 2);
            camera.Snap(game, $"{level}-half-way", 2.5f);
            game.LetBotPlay(GameManagerAsync.instance.MovesLeft);
            game.RunUntil(
                () => UIGameScene.instance.SuccessScreenUI.IsActive || UIGameScene.instance.OutOfMovesScreen_UI.IsActive,
                seconds: 120);
        }
    }
}
