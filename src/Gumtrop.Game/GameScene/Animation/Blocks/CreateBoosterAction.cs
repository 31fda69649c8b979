namespace Gumtrop.GameScene;

/// <summary>Makes a booster's view in front of the board, hidden at first while its group gathers into it.</summary>
public sealed class CreateBoosterAction(
    BaseShapePresenter shapePresenter, int newRow, int newCol, bool isNeedToHideImageAfterCreate)
    : CreateBlockAction(shapePresenter, newRow, newCol)
{
    protected override Vector3 GetBlockPos(Vector3 templatePosition) => CellPosition with { Z = BoardSpace.FrontZ };

    protected override void Finish()
    {
        if (View is Booster booster)
        {
            if (isNeedToHideImageAfterCreate)
            {
                booster.HideBoosterImageAfterCreate();
            }
            else
            {
                booster.Appear();
            }
        }

        base.Finish();
    }
}
