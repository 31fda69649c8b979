namespace Gumtrop.GameScene;

/// <summary>Names the phases of a wave. Phases play in the order they were queued, not in this order.</summary>
public enum GameAnimPhase
{
    InitBoard,
    ChangeSprites,
    Shuffle,
    CreateBooster,
    Destroy,
    FlyToRequire,
    FallBlocks,
    CreateNewBlock,
    FallNewBlock,
    ChangeRocketDirection,
    TriggerBooster,
    TriggerMultipleBooster,
}
