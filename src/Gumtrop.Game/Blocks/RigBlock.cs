namespace Gumtrop.Blocks;

/// <summary>The view of a kind whose icon in the catalogue is a rig, with a skin for each stage of damage.</summary>
public abstract class RigBlock : BasicShapeView
{
    protected RigBlock(BaseShapePresenter presenter)
        : base(presenter) => Rig = AddRig(presenter.StaticData.SpriteName);

    public Rig Rig { get; }

    /// <summary>Flinches, and shows the next stage of damage.</summary>
    protected void ShowDamage(string skin, GameSounds sound)
    {
        Rig.Skin = skin;
        Rig.Play("hit", then: Rig.HasClip("idle") ? "idle" : null);
        PlaySound(sound);
    }

    /// <summary>Falls apart in front of its neighbours, then goes.</summary>
    protected async Task BreakApart(GameSounds sound)
    {
        Node.Z = BoardSpace.FrontZ;
        Rig.Play("break");
        PlaySound(sound);
        await Pause(Rig.DurationOf("break"));
        Presenter.RemoveView();
    }

    /// <summary>Bursts and falls apart without holding up the wave.</summary>
    protected Task Vanish(GameSounds sound = GameSounds.none)
    {
        Burst();
        BreakApart(sound).Forget();
        return Task.CompletedTask;
    }
}
