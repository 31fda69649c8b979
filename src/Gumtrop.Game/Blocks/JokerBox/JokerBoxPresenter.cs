namespace Gumtrop.Blocks;

/// <summary>The first hit opens a joker box. The second lets out an explosion, or a prize that lands on a random plain block.</summary>
public sealed class JokerBoxPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    private const int Explosion = -1;
    private const int PrizeKinds = 5;

    public int HitCount { get; private set; }

    public bool IsExplode { get; private set; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        GameManagerAsync.Trace("Joker box got hit 2");
        HitCount++;
        if (HitCount == 1)
        {
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
            return;
        }

        var prize = GetRandomSelectedShapeToGenerate();
        IsExplode = prize == Explosion;
        if (IsExplode)
        {
            GameManagerAsync.Trace("Explode here");
            Blast_5x5_Blocks(Row, Column, currentAnimPhase, delayAnimTime);
            Leave(replaced: this);
        }
        else if (TakePlainBlock(currentAnimPhase, delayAnimTime) is { } replaced)
        {
            Game.CreateShapeAtOfType(Row, Column, replaced.Row, replaced.Column, prize, currentAnimPhase, delayAnimTime);
            Leave(replaced);
        }

        // With nowhere to put its prize the box stays open, and draws again at the next hit.
        void Leave(BaseShapePresenter replaced)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime, IsExplode, replaced);
        }
    }

    private static int GetRandomSelectedShapeToGenerate() => Chance.Rules.Range(0, PrizeKinds) switch
    {
        0 => BlockCodes.Caramel,
        1 => Chance.Rules.Range(0, 2) == 0 ? GameConstants.VerticalBoosterCode : GameConstants.HorizontalBoosterCode,
        2 => BlockCodes.Bomb,
        3 => Explosion,
        _ => Chance.Rules.Range(TrickyClownPresenter.FirstCode, TrickyClownPresenter.TargetCode + 1),
    };
}
