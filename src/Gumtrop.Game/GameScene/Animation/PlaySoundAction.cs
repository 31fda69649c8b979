namespace Gumtrop.GameScene;

/// <summary>Starts a sound in its turn.</summary>
public sealed class PlaySoundAction(GameSounds sound, float waitTime = 0) : GameActionBase
{
    protected override async Task Action()
    {
        await Pause(waitTime);
        GameAnimationContext.PlaySound(sound);
    }
}
