namespace Gumtrop.GameScene;

/// <summary>Shows or hides the glow of a booster that touches another.</summary>
public sealed class ChangeSpriteBoostersAnimAction(BaseShapePresenter shapePresenter, bool isMulti)
    : BlockAnimActionBase(shapePresenter, isNeedSequence: false)
{
    protected override Task Action()
    {
        (View as Booster)?.MultipleBoosterEffect(isMulti);
        return Task.CompletedTask;
    }
}
