/*
 * Holds its phase until the presenter's sprite change ends, or completes at once when no usable
 * view exists.
 */
namespace Gumtrop.GameScene;

/// <summary>Shows or hides a block's booster hint.</summary>
public sealed class ChangeSpritesAnimAction(BaseShapePresenter shapePresenter, bool toBooster, int listCount)
    : BlockAnimActionBase(shapePresenter, isNeedSequence: false)
{
    protected override Task Action() => View is null ? Task.CompletedTask : ShapePresenter.ChangeSprite(toBooster, listCount);
}
