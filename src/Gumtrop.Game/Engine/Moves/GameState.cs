namespace Gumtrop.Engine;

/// <summary>What the move engine is doing. Taps are taken only in <see cref="None"/>.</summary>
public enum GameState
{
    None,
    SelectionStarted,
    ProcessMatching,
    Animating,
    Success,
    Over,
    ZV_PlOrAiWon,
    ZV_AddExtraMoves,
}
