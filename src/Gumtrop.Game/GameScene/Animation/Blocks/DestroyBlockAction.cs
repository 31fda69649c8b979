/*
 * Plays the block's destroy sound and holds its phase until the presenter's DestroyView task ends.
 */
namespace Gumtrop.GameScene;

/// <summary>Bursts a block's view.</summary>
public sealed class DestroyBlockAction : BlockAnimActionBase
{
    private readonly bool isCreateBooster;

    public DestroyBlockAction(BaseShapePresenter shapePresenter, bool isCreateBooster)
        : base(shapePresenter)
    {
        this.isCreateBooster = isCreateBooster;
        // The base constructor has already added this action, so a count of 1 is this one alone.
        if (shapePresenter.CurrentAnimAction.Count(action => action is DestroyBlockAction) > 1)
        {
            Log.Error("Destroy more than 1 time");
        }
    }

    protected override Task Action()
    {
        GameAnimationContext.PlaySound(ShapePresenter.StaticData.DestroySfx);
        return ShapePresenter.DestroyView(isCreateBooster);
    }
}
