/*
 * Passes a hit of any type, direct or not, straight to DestroyShape with the caller's phase and
 * delay.
 */
namespace Gumtrop.Blocks;

/// <summary>Popcorn is collected by any hit.</summary>
public sealed class PopcornPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime) =>
        DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
}
