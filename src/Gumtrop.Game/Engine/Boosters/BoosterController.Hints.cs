/*
 * Records the sprite changes that hint at a coming booster or combo, and undoes them. Each change
 * call adds its blocks to a list the controller keeps, and the matching revert walks that list and
 * empties it. Several change calls may therefore precede one revert.
 */
namespace Gumtrop.Engine;

// The marks on groups that would leave a booster, and on boosters that would fire as a combo.
public sealed partial class BoosterController
{
    private readonly List<BaseShapePresenter> listChangedSpriteShape = [];
    private readonly List<BaseShapePresenter> listChangedSpriteBooster = [];

    public void ChangeSprites(List<BaseShapePresenter> matchList)
    {
        listChangedSpriteShape.AddRange(matchList);
        RecordHints(matchList, block => new ChangeSpritesAnimAction(block, toBooster: true, matchList.Count));
    }

    public void RevertChangedSprites()
    {
        // Reverts the blocks gathered since the last revert; with none gathered it records
        // nothing.
        RecordHints(listChangedSpriteShape, block => new ChangeSpritesAnimAction(block, toBooster: false, listCount: 1));
        // Clearing now is harmless to the recorded factories, as each holds its own block and not
        // the list.
        listChangedSpriteShape.Clear();
    }

    public void ChangeBoosterSprites(List<BaseShapePresenter> matchList)
    {
        listChangedSpriteBooster.AddRange(matchList);
        RecordHints(matchList, booster => new ChangeSpriteBoostersAnimAction(booster, isMulti: true));
    }

    public void RevertChangedSpriteBoosters()
    {
        RecordHints(listChangedSpriteBooster, booster => new ChangeSpriteBoostersAnimAction(booster, isMulti: false));
        listChangedSpriteBooster.Clear();
    }

    private static void RecordHints(List<BaseShapePresenter> blocks, Func<BaseShapePresenter, IGameAction> create)
    {
        foreach (var block in blocks)
        {
            GameAnimationContext.AppendActionToLatestPhase(GameAnimPhase.ChangeSprites, () => create(block));
        }
    }
}
