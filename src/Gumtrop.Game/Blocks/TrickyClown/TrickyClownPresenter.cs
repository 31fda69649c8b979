namespace Gumtrop.Blocks;

/// <summary>
/// A tricky clown changes colour after every move. Caught by the colour he wears, he counts as a clown of that colour and
/// as the target that stands for any of them.
/// </summary>
public sealed class TrickyClownPresenter : BaseShapePresenter
{
    public const int FirstCode = 102;
    public const int TargetCode = 108;

    public TrickyClownPresenter(ShapeModel model)
        : base(model) => CurrentTrickyClownType = ColoredType;

    public ColoredTypes CurrentTrickyClownType { get; private set; }

    public void ChangeToNextColor()
    {
        if (IsSettled)
        {
            CurrentTrickyClownType = (ColoredTypes)(((int)CurrentTrickyClownType + 1) % BlockCodes.ColorCount);
            RecordCue<TrickyClown>(view => view.ChangeToNextColor());
        }
    }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        GameManagerAsync.Trace($"Tricky 1 : {st} : {CurrentTrickyClownType}");
        if (IsSettled && (directHit || IsColorMatch(st, CurrentTrickyClownType)))
        {
            Credit(TargetCode, currentAnimPhase, delayAnimTime);
            Credit(FirstCode + (int)CurrentTrickyClownType, currentAnimPhase, delayAnimTime);
            DontCheckRequirementWhenDestroy();
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
    }
}
