/*
 * Places child tweens on one timeline by start time and, as its own progress advances, seeks each
 * child to its local time. Insert takes a child over and stretches Duration, Apply drives it, and
 * BeginNextLoop readies it for another pass. Set a child's delay and loops before adding it,
 * because its length is read once, on insertion.
 */
namespace Gumtrop.Platform.Tweening;

/// <summary>Tweens, pauses and calls on one timeline, played and killed as one.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    public Sequence(ISceneObject owner)
        : base(owner, 0) => Eased(Ease.Linear);

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays together with the last step.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence ThenCall(Action action) => Then(Target.TweenValue(0, 1, 0, _ => { }).OnComplete(action));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        steps.Add((atSeconds, tween));
        lastStart = atSeconds;
        // A child of 0.5 seconds in all, placed at 1, stretches a Duration of 1 to 1.5; an endless
        // child counts as one run.
        Duration = Math.Max(Duration, atSeconds + tween.TotalSeconds);
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        // A child's callback may kill the sequence, so IsPlaying is checked before each child.
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            // At the end the seek goes to MaxValue, so rounding cannot leave a child just short of
            // completing.
            steps[i].Tween.Seek(progress >= 1 ? float.MaxValue : (progress * Duration) - steps[i].Start);
        }
    }

    private protected override void BeginNextLoop()
    {
        // Completes children whose end fell between two frames, before Rewind lets them play
        // again.
        Apply(1);
        steps.ForEach(static step => step.Tween.Rewind());
    }
}
