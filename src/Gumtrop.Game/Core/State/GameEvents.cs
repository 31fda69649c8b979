namespace Gumtrop.Core;

/// <summary>What happens in a level that parts far from the board want to know.</summary>
public static class GameEvents
{
    public static event Action? On5MovesAddedByOutOfMovesScreen
    {
        add => Current.MovesAdded += value;
        remove => Current.MovesAdded -= value;
    }

    /// <summary>True when the placing of pre-level boosters starts; false when it is over or there is nothing to place.</summary>
    public static event Action<bool>? OnSpecialItemsPlacement
    {
        add => Current.Placement += value;
        remove => Current.Placement -= value;
    }

    /// <summary>True for a won level; false when the player gives up a lost one.</summary>
    public static event Action<bool>? OnGumtropLevelWinOrLose
    {
        add => Current.LevelEnded += value;
        remove => Current.LevelEnded -= value;
    }

    private static State Current => Host.State<State>();

    public static void Raise5MovesAddedByOutOfMovesScreen() => Current.MovesAdded?.Invoke();

    public static void RaiseSpecialItemsPlacement(bool isInProgress) => Current.Placement?.Invoke(isInProgress);

    public static void RaiseGumtropLevelWinOrLose(bool isWin) => Current.LevelEnded?.Invoke(isWin);

    private sealed class State
    {
        public Action? MovesAdded;
        public Action<bool>? Placement;
        public Action<bool>? LevelEnded;
    }
}
