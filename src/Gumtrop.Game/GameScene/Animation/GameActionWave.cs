namespace Gumtrop.GameScene;

/// <summary>The show of one move: phases and lone actions that play strictly one after another.</summary>
public sealed class GameActionWave(long firstOrder = 0) : GameActionBase, IGameListAction
{
    private readonly Queue<IGameAction> actionQueue = [];
    private readonly Dictionary<GameAnimPhase, GameActionPhase> lastPhases = [];
    private bool isDequeuing;

    /// <summary>The order of the last phase queued; a later wave goes on counting from here.</summary>
    internal long LastOrder { get; private set; } = firstOrder;

    internal bool IsWaitingToPlay => actionQueue.Count > 0 && !isDequeuing;

    public void AddItem(IGameAction action) => Enqueue(action);

    public void Enqueue(IGameAction action)
    {
        actionQueue.Enqueue(action);
        if (action is GameActionPhase phase)
        {
            phase.Order = ++LastOrder;
            lastPhases[phase.PhaseName] = phase;
        }
    }

    public void AppendToLatestPhase(GameAnimPhase phaseName, IGameAction action)
    {
        if (!lastPhases.ContainsKey(phaseName))
        {
            Enqueue(new GameActionPhase(phaseName));
        }

        lastPhases[phaseName].AddItem(action);
    }

    /// <summary>Completes at once on a wave that is playing: its loop also plays what was queued since.</summary>
    public override Task Execute() => isDequeuing ? Task.CompletedTask : base.Execute();

    protected override async Task Action()
    {
        isDequeuing = true;
        try
        {
            while (actionQueue.TryDequeue(out var item))
            {
                // A phase that has started takes no more actions: a late one opens a new phase instead of being lost.
                if (item is GameActionPhase phase && lastPhases.GetValueOrDefault(phase.PhaseName) == phase)
                {
                    lastPhases.Remove(phase.PhaseName);
                }

                await item.Execute();
            }
        }
        finally
        {
            isDequeuing = false;
        }
    }
}
