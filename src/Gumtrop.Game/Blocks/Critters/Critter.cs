namespace Gumtrop.Blocks;

/// <summary>The view of a critter that pops up, ducks and gets caught.</summary>
public abstract class Critter(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private const string UpSkin = "up";

    protected abstract string LogName { get; }

    protected abstract GameSounds AppearSound { get; }

    protected abstract GameSounds CaughtSound { get; }

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        GameManagerAsync.Trace($"{st}{LogName}");
        if (param is [true])
        {
            Rig.Skin = UpSkin;
            return Vanish(CaughtSound);
        }

        ShowState();
        return Task.CompletedTask;
    }

    /// <summary>Catches up with the rule: a hit that plays late must not raise a critter that a quicker tap has sent down.</summary>
    protected void ShowState(float hideSoundWait = 0)
    {
        var isUp = ((CritterPresenter)Presenter).IsUp;
        if (isUp != (Rig.Skin == UpSkin))
        {
            Rig.Skin = isUp ? UpSkin : "default";
            Rig.Play(isUp ? "rise" : "hide", then: "idle");
            PlaySound(isUp ? AppearSound : GameSounds.moleDisappear, isUp ? 0 : hideSoundWait);
        }
    }
}
