namespace Gumtrop.Workbench;

/// <summary>Someone who plays a board by what it shows: no abilities, and no sight of the coming refill.</summary>
internal interface IPlayer
{
    /// <param name="rivalGoals">The other side's goals in a duel; otherwise empty.</param>
    /// <returns>The block to tap; none if the board offers no move.</returns>
    BaseShapePresenter? Choose(GameManagerAsync game, IReadOnlyList<Goal> goals, IReadOnlyList<Goal> rivalGoals, Dice whim);
}

/// <summary>Taps any group or booster. A level that it wins as often as the bot asks for no thought.</summary>
internal sealed class RandomPlayer : IPlayer
{
    public BaseShapePresenter? Choose(GameManagerAsync game, IReadOnlyList<Goal> goals, IReadOnlyList<Goal> rivalGoals, Dice whim)
    {
        List<BaseShapePresenter> taps = [.. game.AllMatches.Select(whim.Pick), .. Bot.FreeBoosters(game.Shapes)];
        return taps.Count > 0 ? whim.Pick(taps) : null;
    }
}
