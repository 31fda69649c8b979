/*
 * Makes block presenters, records the animations that show them, and puts them on the board. Place
 * does all three and is the base of Grow and Spawn, which only add what happens once the block is
 * shown. NewOverlay stops short of the board and returns the overlay to its caller. The board
 * changes at once while the view appears later, so work on the view belongs in the onShown
 * callback that WhenShown attaches.
 */
namespace Gumtrop.Engine;

// Putting new blocks on the board, each with the recording of its appearance.
public sealed partial class GameManagerAsync
{
    public void CreateShape(int row, int col, int type, GameAnimPhase currentAnimPhase, float delayAnimTime) =>
        Place(row, col, type, currentAnimPhase, delayAnimTime, onShown: null);

    /// <summary>An overlay for the caller to put into its layer of the board.</summary>
    public BaseShapePresenter? CreateOverlapBlock(int row, int col, int type, bool isKeepZPosPrefab, float zPosOffset) =>
        NewOverlay(row, col, type, isKeepZPosPrefab, zPosOffset, onShown: null);

    /// <summary>Puts a block into the target cell at once, and shows it jumping there from the block that made it.</summary>
    public void CreateShapeAtOfType(
        int row, int col, int targetRow, int targetCol, int type, GameAnimPhase currentAnimPhase, float delayTime) =>
        Spawn(row, col, targetRow, targetCol, type, currentAnimPhase, delayTime, GameSounds.popcornCreate);

    public void CreatePopcornByPopcornBag(
        int row, int col, int targetRow, int targetCol, int type, GameAnimPhase currentAnimPhase, float delayTime) =>
        CreateShapeAtOfType(row, col, targetRow, targetCol, type, currentAnimPhase, delayTime);

    /// <summary>
    /// Shares the popcorn's jump and its sound.
    /// </summary>
    public void CreateIceCreamByIceCreamVan(
        int row, int col, int targetRow, int targetCol, int type, GameAnimPhase currentAnimPhase, float delayTime) =>
        CreateShapeAtOfType(row, col, targetRow, targetCol, type, currentAnimPhase, delayTime);

    /// <summary>
    /// Jumps as popcorn does, but goes to Spawn directly so that it can pass no sound.
    /// </summary>
    public void CreateChocolateBlockByChocolateFountain(
        int row, int col, int targetRow, int targetCol, int type, GameAnimPhase currentAnimPhase, float delayTime) =>
        Spawn(row, col, targetRow, targetCol, type, currentAnimPhase, delayTime, GameSounds.none);

    /// <summary>
    /// Turns a random plain block outside the tutorial's cells into a booster: 0 a rocket, 1 a bomb, 2 a tent.
    /// </summary>
    /// <returns>None when no block can make way for it.</returns>
    public BaseShapePresenter? CreateBooster(int boosterIndex, Predicate<BaseShapePresenter>? isSpared = null)
    {
        // Without isSpared the test yields null, which is not true, so no block is spared.
        var candidates = Shapes.Blocks
            .Where(block => BlockCodes.IsPlain(block.GeneralTypeCode) && isSpared?.Invoke(block) != true)
            .Where(block => !TutorialManager.IsLessonCell(block.Row, block.Column))
            .ToList();
        // Leaving before the wave is created keeps an empty one from being recorded.
        if (candidates.Count == 0)
        {
            return null;
        }

        // The wave comes first so that the replacement is recorded in it. Matches are searched
        // again because a plain block has gone, and only then is the wave run. The method does not
        // wait for it to finish.
        GameAnimationContext.CreateNewActionWave();
        var booster = BoosterController.instance.ReplaceWithStartBooster(Chance.Rules.Pick(candidates), boosterIndex);
        FindMatchesAsync.FindAllMatches();
        GameAnimationContext.RunAllAnimation().Forget();
        return booster;
    }

    public void GrowNewCaramel(BaseShapePresenter rootShape, int row, int col, int type) => Grow(rootShape, row, col, type);

    /// <summary>
    /// The ivy's change is made straight away, not when its growth is shown. It is skipped if the
    /// type is unknown or makes another kind of presenter.
    /// </summary>
    public void GrowNewIvyBlock(BaseShapePresenter rootShape, int row, int col, int type) =>
        (Grow(rootShape, row, col, type) as IvyBlockPresenter)?.ChangeIvyToRandom();

    public BaseShapePresenter? GrowNewCottonCandy(
        BaseShapePresenter rootShape, int row, int col, int type, bool isKeepZPosPrefab, float zPosOffset) =>
        NewOverlay(row, col, type, isKeepZPosPrefab, zPosOffset, view => ShowGrowth(rootShape, view, GameSounds.cottonCandyGrow));

    private static void ReportUnknownType(int type) => Log.Error($"There is no shape with type = {type}");

    /// <summary>
    /// An unknown type is logged and gives null, which Place and NewOverlay hand on without
    /// recording anything.
    /// </summary>
    private static BaseShapePresenter? NewPresenter(int type)
    {
        if (BlockDatabase.Current.ContainsBlock(type))
        {
            return BlockPresenterFactory.CreateShapePresenter(type);
        }

        ReportUnknownType(type);
        return null;
    }

    private static BaseShapePresenter? NewOverlay(
        int row, int col, int type, bool isKeepZPosPrefab, float zPosOffset, Action<BasicShapeView>? onShown)
    {
        var overlay = NewPresenter(type);
        if (overlay is not null)
        {
            var creation = GameAnimationContext.AppendActionToLatestPhase(
                GameAnimPhase.CreateNewBlock, () =>
                    new CreateSpecialBlockWithZPosAnimAction(overlay, row, col, isKeepZPosPrefab, zPosOffset));
            WhenShown(creation, overlay, onShown);
        }

        return overlay;
    }

    /// <summary>
    /// The view is looked up only when the creation has run, since the block may have none before.
    /// If no action was recorded, or there is still no view, onShown is not called.
    /// </summary>
    private static void WhenShown(IGameAction? creation, BaseShapePresenter block, Action<BasicShapeView>? onShown) =>
        creation?.ContinueWith(() =>
        {
            if (block.ShapeView is { } view)
            {
                onShown?.Invoke(view);
            }
        });

    private static void ShowGrowth(BaseShapePresenter source, BasicShapeView grown, GameSounds sound)
    {
        grown.GrowFrom(source.ShapeView);
        GameAnimationContext.PlaySound(sound);
    }

    private BaseShapePresenter? Grow(BaseShapePresenter source, int row, int col, int type) =>
        Place(row, col, type, GameAnimPhase.CreateNewBlock, 0, view => ShowGrowth(source, view, GameSounds.caramelGrow));

    private void Spawn(
        int row, int col, int targetRow, int targetCol, int type, GameAnimPhase phase, float delay, GameSounds sound)
    {
        // Tested here so that an unknown type is passed over silently; Place would log it as an
        // error.
        if (BlockDatabase.Current.ContainsBlock(type))
        {
            Place(targetRow, targetCol, type, phase, delay, view =>
            {
                // The source cell only gives the start of the jump. The block already belongs to
                // the target cell.
                view.JumpInFrom(GameConstants.GetBoardPosition(row, col));
                GameAnimationContext.PlaySound(sound);
            });
        }
    }

    private BaseShapePresenter? Place(int row, int col, int type, GameAnimPhase phase, float delay, Action<BasicShapeView>? onShown)
    {
        var block = NewPresenter(type);
        if (block is not null)
        {
            var creation = GameAnimationContext.AppendActionToLatestPhase(phase, () => new CreateBlockAction(block, row, col));
            WhenShown(creation?.SetDelay(delay), block, onShown);
            // Set now and not when the animation runs, so that later steps of the same move find
            // the cell taken. This happens even when no action was recorded.
            Shapes.SetShape(row, col, block);
        }

        return block;
    }
}
