namespace Gumtrop.GameScene;

/// <summary>Actions that play together.</summary>
public sealed class GameActionPhase(GameAnimPhase phaseName) : GameActionBase, IGameListAction
{
    private readonly List<IGameAction> listActions = [];

    public GameAnimPhase PhaseName => phaseName;

    /// <summary>
    /// The phase's place among all the scene's phases: one with a lower number never waits for one with a higher.
    /// </summary>
    internal long Order { get; set; }

    public void AddItem(IGameAction action)
    {
        listActions.Add(action);
        if (action is BlockAnimActionBase blockAction)
        {
            blockAction.PhaseOrder = Order;
        }
    }

    protected override Task Action() => Task.WhenAll(listActions.ToArray().Select(action => action.Execute()));
}
