namespace Gumtrop.UI;

/// <summary>
/// Restarts a lost level with extra moves, and hides the way through the menu behind its first child. How to give the
/// level up, start it again and grant the moves is handed in by the game, whose scenes come and go under the cover.
/// </summary>
public sealed class ReloadLevelOverlay : Component
{
    private const float HelpPackSeconds = 3;
    private const float BeatSeconds = 0.5f;
    private const float ToMenuSeconds = 1.5f;
    private const float ToLevelSeconds = 1;

    private int? moreMovesCount;

    /// <summary>Ends the running level as giving up does, for a life, and goes back to the menu.</summary>
    public required Action ButtonOutOfMovesScreenEndGame { get; init; }

    /// <summary>Starts the same level again from the menu, with the moves that the cover promises.</summary>
    public required Action StartGameWithAdding5Moves { get; init; }

    /// <summary>Sets the moves left of the running level, and lets play go on.</summary>
    public required Action<int> KeepPlayingMoreMoves { get; init; }

    public void SetToRetryWithMoreMoves(int additionalMovesCount) => moreMovesCount = additionalMovesCount;

    public void RestartSameLevel(bool isByHelpPackIap) => Restart(isByHelpPackIap ? HelpPackSeconds : BeatSeconds).Forget();

    protected override void OnFirstRun() => Node.KeepAcrossScenes();

    private async Task Restart(float afterSeconds)
    {
        var cover = Node.Children[0];
        await Delay(afterSeconds);
        cover.SetActive(true);
        ButtonOutOfMovesScreenEndGame();

        await Delay(ToMenuSeconds);
        StartGameWithAdding5Moves();

        await Delay(ToLevelSeconds);
        if (moreMovesCount is { } moves)
        {
            moreMovesCount = null;
            KeepPlayingMoreMoves(moves);
            await Delay(BeatSeconds);
        }

        cover.SetActive(false);
    }
}
