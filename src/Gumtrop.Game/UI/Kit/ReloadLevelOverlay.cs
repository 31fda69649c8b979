using Gumtrop.Engine;
using Gumtrop.GameScene;
using Gumtrop.Menu;

namespace Gumtrop.UI;

/// <summary>Restarts a lost level with extra moves, and hides the way through the menu behind its first child.</summary>
public sealed class ReloadLevelOverlay : Component
{
    private const float HelpPackSeconds = 3;
    private const float BeatSeconds = 0.5f;
    private const float ToMenuSeconds = 1.5f;
    private const float ToLevelSeconds = 1;

    private int? moreMovesCount;

    public void SetToRetryWithMoreMoves(int additionalMovesCount) => moreMovesCount = additionalMovesCount;

    public void RestartSameLevel(bool isByHelpPackIap) => Restart(isByHelpPackIap ? HelpPackSeconds : BeatSeconds).Forget();

    protected override void OnFirstRun() => Node.KeepAcrossScenes();

    private async Task Restart(float afterSeconds)
    {
        var cover = Node.Children[0];
        await Delay(afterSeconds);
        cover.SetActive(true);
        UIGameScene.instance?.ButtonOutOfMovesScreenEndGame();

        await Delay(ToMenuSeconds);
        UIMainMenu.instance?.StartGameWithAdding5Moves();

        await Delay(ToLevelSeconds);
        if (moreMovesCount is { } moves)
        {
            moreMovesCount = null;
            GameManagerAsync.instance?.KeepPlayingMoreMoves(moves);
            await Delay(BeatSeconds);
        }

        cover.SetActive(false);
    }
}
