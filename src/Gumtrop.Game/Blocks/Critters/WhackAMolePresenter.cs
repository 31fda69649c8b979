namespace Gumtrop.Blocks;

/// <summary>The moles stay up together for as long as every move hits one of them.</summary>
public sealed class WhackAMolePresenter(ShapeModel model) : CritterPresenter(model)
{
    public int MoleState => State;

    public void TakeMoleDown() => TakeDown<WhackAMole>(view => view.TakeMoleDown());

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        GameManagerAsync.Trace("Whack A Mole Got Hit");
        base.HitInternal(st, directHit, currentAnimPhase, delayAnimTime);
    }
}
