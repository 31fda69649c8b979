namespace Gumtrop.GameScene;

/// <summary>
/// How the rules record what the player is to see. When the rules run without views there is no animation manager: no
/// action is even made, and every wait is over at once.
/// </summary>
public static class GameAnimationContext
{
    public static bool IsShown => Manager is not null;

    private static GameAnimationManager? Manager => GameAnimationManager.instance;

    public static GameActionWave? CreateNewActionWave() => Manager?.CreateNewActionWave();

    /// <summary>Queues a new phase, which takes the later actions of its name.</summary>
    public static GameActionPhase? CreateActionPhase(GameAnimPhase phaseName) =>
        AddAction(() => new GameActionPhase(phaseName)) as GameActionPhase;

    /// <summary>Queues an action that plays by itself, in turn with the phases.</summary>
    public static IGameAction? AddAction(Func<IGameAction> create)
    {
        if (Manager is not { } manager)
        {
            return null;
        }

        var action = create();
        manager.GetCurrentWave().Enqueue(action);
        return action;
    }

    public static IGameAction? AppendActionToLatestPhase(GameAnimPhase phaseName, Func<IGameAction> create)
    {
        if (Manager is not { } manager)
        {
            return null;
        }

        var action = create();
        manager.GetCurrentWave().AppendToLatestPhase(phaseName, action);
        return action;
    }

    public static Task RunAllAnimation() => Manager?.RunAllAnimation() ?? Task.CompletedTask;

    /// <summary>A wait that belongs to the scene, not to a view that may be gone before it is over.</summary>
    public static Task Pause(float seconds) => Manager is { } manager ? Wait.Seconds(seconds, manager) : Task.CompletedTask;

    /// <summary>Plays a sound now, unless the rules run without views.</summary>
    public static void PlaySound(GameSounds sound, float waitTime = 0, float volume = 0)
    {
        if (IsShown && sound != GameSounds.none)
        {
            SoundController.instance?.PlaySound(sound, waitTime, volume);
        }
    }
}
