/*
 * Runs the effects that special blocks of one kind have together. SetShape files each block in the
 * list of its kind, and the methods here read the lists through Standing, which leaves out blocks
 * that are being destroyed. Moles and clowns act only while their flag for the move is up; bunnies
 * are spared singly, through the list that NoteHit fills.
 */
namespace Gumtrop.Engine;

// The kinds that act together: moles, bunnies, tricky clowns, crystal balls and star bulbs.
public sealed partial class ShapesArray
{
    private readonly List<BaseShapePresenter> whackAMoles = [];
    private readonly List<BaseShapePresenter> trickyClowns = [];
    private readonly List<BaseShapePresenter> crystalBalls = [];
    private readonly List<BaseShapePresenter> bunnyInAHat_All = [];
    private readonly List<BaseShapePresenter> bunnyInAHat_DontHideAll = [];
    private readonly List<BaseShapePresenter> starBulbs = [];

    public bool DontHideThisBunny(BaseShapePresenter bunny) => bunnyInAHat_DontHideAll.Contains(bunny);

    public void HideWhackMole()
    {
        if (IsHideWhackAMole)
        {
            Standing<WhackAMolePresenter>(whackAMoles).ForEach(mole => mole.TakeMoleDown());
        }
    }

    public void ChangeTrickyClownToNextColor()
    {
        if (IsChangeTrickyClownsColor)
        {
            Standing<TrickyClownPresenter>(trickyClowns).ForEach(clown => clown.ChangeToNextColor());
        }
    }

    public void HideBunnyInAHat()
    {
        foreach (var bunny in Standing<BunnyInAHatPresenter>(bunnyInAHat_All).Where(bunny => !DontHideThisBunny(bunny)))
        {
            bunny.TakeBunnyDown();
        }

        // Cleared only after the loop, whose filter reads it, so a hit spares a bunny for one
        // round.
        bunnyInAHat_DontHideAll.Clear();
    }

    public void CheckIfCrystalBallsAreSameColorThenDestroyThem()
    {
        var balls = Standing<CrystalBallsPresenter>(crystalBalls);
        // Nothing starts if there are no balls or the first is already being destroyed. Types 2,
        // 2, 2 destroy all three balls; 2, 2, 3 destroy none.
        if (crystalBalls is [{ IsDestroying: false }, ..]
            && balls.TrueForAll(ball => ball.CrystalBallType == balls[0].CrystalBallType))
        {
            balls.ForEach(ball => ball.DestroyThisCrystalBall());
        }
    }

    public void CheckIfAllStarBulbsAreONThenDestroyThem()
    {
        if (starBulbs is [{ IsDestroying: false }, ..] && starBulbs.OfType<StarBulbPresenter>().All(bulb => bulb.BulbState))
        {
            Standing<StarBulbPresenter>(starBulbs).ForEach(bulb => bulb.DestroyThisBulb());
        }
    }

    /// <summary>
    /// Builds a new list, so a loop over it holds even if an effect changes the tracked one.
    /// </summary>
    private static List<TKind> Standing<TKind>(List<BaseShapePresenter> blocks) =>
        [.. blocks.Where(block => !block.IsDestroying).OfType<TKind>()];
}
