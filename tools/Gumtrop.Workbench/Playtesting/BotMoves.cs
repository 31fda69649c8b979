namespace Gumtrop.Workbench;

/// <summary>The level bot at the controls of the real screen.</summary>
internal static class BotMoves
{
    /// <summary>Has the bot click so many times, or until the level is decided.</summary>
    public static void LetBotPlay(this Playtest game, int taps)
    {
        var (engine, bot, whim) = (GameManagerAsync.instance, new Bot(), new Dice(taps));
        for (var tap = 0; tap < taps && engine.GameState == GameState.None; tap++)
        {
            var block = bot.Choose(engine, RequirementsController.instance.Goals, [], whim)!;
            var place = GameConstants.GetBoardPosition(block.Row, block.Column).AsVector2();
            game.RunUntil(() => BoardView.instance.ViewAt(place)?.Presenter == block, seconds: 30);
            game.TapCell(block.Row, block.Column);
            game.RunUntil(() => engine.GameState != GameState.ProcessMatching, seconds: 60);
        }
    }
}
