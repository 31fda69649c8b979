/*
 * Colours the rig from the presenter's current colour, read afresh on each use, so the view keeps
 * no copy to fall out of step. The presenter moves to its next colour before it records the cue
 * for ChangeToNextColor, so the variant set there is the new one.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a tricky clown, who spins round into each new colour.</summary>
public sealed class TrickyClown : RigBlock
{
    public TrickyClown(BaseShapePresenter presenter)
        : base(presenter) => SetAsPerColorSelected();

    private ColoredTypes CurrentColor => ((TrickyClownPresenter)Presenter).CurrentTrickyClownType;

    public void ChangeToNextColor()
    {
        SetAsPerColorSelected();
        ShowDamage("default", GameSounds.trickyClownColorChanged);
    }

    public override Task DestroyView(bool isCreatingBooster) => Vanish();

    protected override void Burst() => BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/confetti", CurrentColor));

    private void SetAsPerColorSelected() => Rig.Variant = BlockSprites.Variant(CurrentColor);
}
