namespace Gumtrop.GameScene;

/// <summary>Owns the wave being recorded. Earlier waves play on beside it, so the next tap never waits for the last.</summary>
public sealed class GameAnimationManager : SingletonBehaviour<GameAnimationManager>
{
    private GameActionWave? lastWave;
    private int runningWaves;

    public bool IsPlaying => runningWaves > 0;

    public GameActionWave CreateNewActionWave()
    {
        // Later actions may wait for what the old wave still holds, so it must not be left unplayed.
        if (lastWave is { IsWaitingToPlay: true })
        {
            RunAllAnimation().Forget();
        }

        return lastWave = new GameActionWave(lastWave?.LastOrder ?? 0);
    }

    public GameActionWave GetCurrentWave() => lastWave ?? CreateNewActionWave();

    public async Task RunAllAnimation()
    {
        runningWaves++;
        try
        {
            await GetCurrentWave().Execute();
        }
        finally
        {
            runningWaves--;
        }
    }
}
