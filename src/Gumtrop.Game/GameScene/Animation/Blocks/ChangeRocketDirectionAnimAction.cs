/*
 * Turns the view only if it is a live booster, and completes without awaiting anything the turn
 * starts.
 */
namespace Gumtrop.GameScene;

/// <summary>Starts a rocket's quarter turn.</summary>
public sealed class ChangeRocketDirectionAnimAction(BaseShapePresenter shapePresenter, bool toHorizontal)
    : BlockAnimActionBase(shapePresenter, isNeedSequence: false)
{
    protected override Task Action()
    {
        (View as Booster)?.Turn(toHorizontal);
        return Task.CompletedTask;
    }
}
