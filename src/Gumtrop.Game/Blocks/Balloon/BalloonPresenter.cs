namespace Gumtrop.Blocks;

/// <summary>A regular balloon pops at any hit; a coloured one beside a group of its colour, or when it is struck itself.</summary>
public sealed class BalloonPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit || StaticData is BalloonModel { IsRegular: true } || IsColorMatch(st, ColoredType))
        {
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
            GameAnimationContext.PlaySound(GameSounds.Balloon);
        }
    }
}
