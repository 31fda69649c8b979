/*
 * Holds the tweens that advance by themselves and steps them with the frame's scaled and unscaled
 * time. A tween joins on construction and drops out at the end of a Step once it has ended or a
 * sequence has taken it over. Until then it stays in the list, so queries filter through
 * IsOnItsOwn.
 */
namespace Gumtrop.Platform.Tweening;

/// <summary>The tweens that the frame loop is playing.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public int PlayingCount => tweens.Count(IsOnItsOwn);

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A node's tweens include those of its components.</summary>
    public List<Tween> Of(ISceneObject target) =>
        tweens.FindAll(tween => IsOnItsOwn(tween) && (tween.Target == target || tween.Target.Node == target));

    public void Step()
    {
        var (delta, unscaledDelta) = (Clock.Delta, Clock.UnscaledDelta);
        // The count is taken up front: a tween created by a callback during this pass first moves
        // in the next Step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                // Checked per tween, since an earlier one's callback may have killed this one or
                // nested it.
                if (IsOnItsOwn(tween))
                {
                    tween.Step(delta, unscaledDelta);
                }
            }
            catch (Exception exception)
            {
                Guard.Report(exception);
                // Killing drops the faulty tween, so it does not throw again each frame, and
                // releases whoever awaits it.
                tween.Kill();
            }
        }

        // Removal waits until after the loop so that indices stay valid while callbacks run.
        tweens.RemoveAll(static tween => !IsOnItsOwn(tween));
    }

    private static bool IsOnItsOwn(Tween tween) => tween is { IsPlaying: true, IsNested: false };
}
