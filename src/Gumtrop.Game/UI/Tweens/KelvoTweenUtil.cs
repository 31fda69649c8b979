namespace Gumtrop.UI;

/// <summary>
/// The animations that a layout gives a node: played when it appears, when it is asked to leave, or by index or name.
/// </summary>
public sealed partial class KelvoTweenUtil(params CustomTweenParam[] tweenParameters) : Component
{
    public IReadOnlyList<CustomTweenParam> TweenParameters => tweenParameters;

    /// <summary>Lets tweens overlap. Otherwise a new one stops those that run on the same target.</summary>
    public bool WantMultipleTweens { get; init; }

    public void CustomEnable() => RunAll(set => set.EventType == TweenEvent.enable);

    /// <summary>Plays the leaving sets; the node turns inactive when one of them ends.</summary>
    public void CustomDisable() => RunAll(set => set.EventType == TweenEvent.disable, () => Node.SetActive(false));

    public void ExecuteTweenByIndex(int index) => Run(tweenParameters[index], null);

    public void ExecuteTweenOperation(string? tweenName) =>
        RunAll(set => !string.IsNullOrEmpty(tweenName) && set.TweenName == tweenName && set.EventType == TweenEvent.custom);

    public void CancelTweening()
    {
        if (!WantMultipleTweens)
        {
            Node.KillTweens();
        }
    }

    protected override void OnEnabled() => CustomEnable();

    protected override void OnDisabled() => Node.KillOwnTweens();

    private static Vector2 Flat(Vector3 value) => new(value.X, value.Y);

    private void RunAll(Func<CustomTweenParam, bool> isWanted, Action? afterwards = null)
    {
        foreach (var set in tweenParameters.Where(isWanted))
        {
            Run(set, afterwards);
        }
    }

    private void Run(CustomTweenParam set, Action? afterwards)
    {
        if (!Node.IsActive)
        {
            return;
        }

        set.OnStart?.Invoke();
        var isChained = set.TweenType == TweenProperty.chainedScaling;
        Begin(set)?
            .Delayed(set.TweenDelay)
            .Eased(set.EaseType)
            .OnStart(isChained ? () => Node.Scale = Flat(set.Initial) : set.OnTweenStart)
            .OnComplete(set.OnComplete + afterwards);
    }

    /// <summary>
    /// Sets the start value and returns the tween to the end value. Fades belong to the component, so that moves leave them be.
    /// </summary>
    private Tween? Begin(CustomTweenParam set)
    {
        var seconds = set.TweenDuration;
        switch (set.TweenType)
        {
            case TweenProperty.scale:
                Claim(Node).Scale = Flat(set.Initial);
                return Node.ScaleTo(Flat(set.Final), seconds);
            case TweenProperty.chainedScaling:
                return Claim(Node).ScaleTo(Flat(set.Final), seconds);
            case TweenProperty.position:
                Claim(Node).WorldPoint = set.Initial;
                return Node.MoveWorld(set.Final, seconds);
            case TweenProperty.anchorPosition:
                Claim(Node).Position = Flat(set.Initial);
                return Node.MoveTo(Flat(set.Final), seconds);
            case TweenProperty.rotation:
                Claim(Node).Rotation = set.Initial.Z;
                var angle = set.Final.Z - set.Initial.Z;
                return Node.RotateBy(set.RotateMode == RotateMode.Fast ? angle.ClampAngle_180() : angle, seconds);
            case TweenProperty.color or TweenProperty.textColor:
                Node.Alpha = set.Initial.X;
                return Claim(this).FadeTo(set.Final.X, seconds);
            default:
                return null;
        }
    }

    private T Claim<T>(T target)
        where T : ISceneObject
    {
        if (!WantMultipleTweens)
        {
            target.KillOwnTweens();
        }

        return target;
    }
}
