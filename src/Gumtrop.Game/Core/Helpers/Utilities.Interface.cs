using System.Collections;

namespace Gumtrop.Core;

// The pointer, and small tweens of the interface.
public static partial class Utilities
{
    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    public static Tween ChangeCanvasGroupAlpha(Node canvasGroup, float startingValue = 1, float endingValue = 0, float duration = 0.5f) =>
        canvasGroup.TweenValue(startingValue, endingValue, duration, alpha => canvasGroup.Alpha = alpha);

    public static Tween ChangeImageAlpha(
        Graphic imageObject, float startingValue = 1, float endingValue = 0, float duration = 0.5f, Action? onComplete = null) =>
        KelvoTweenUtil.ChangeImageAlphaByTween(imageObject, startingValue, endingValue, duration, onComplete);

    public static Tween ShowFillingFillImage(
        Image fillImage, float fromValue, float toValue, float duration = 1, Action? onCompleteAction = null) =>
        fillImage.TweenValue(fromValue, toValue, duration, fill => fillImage.Fill = fill).OnComplete(onCompleteAction);

    public static void SetAnimation(Rig rig, string animation, bool loop, float timeScale = 1)
    {
        rig.Play(animation, loop: loop);
        rig.Speed = timeScale;
    }

    /// <summary>A rig on a canvas plays as one in the world does.</summary>
    public static void SetAnimation_UI(Rig rig, string animation, bool loop, float timeScale = 1) =>
        SetAnimation(rig, animation, loop, timeScale);

    /// <summary>Shows in the log that tweens are running: one turn of a sine, over a second.</summary>
    public static Tween DoFloatValueChange() =>
        Stage.Persistent.TweenValue(0, 360, 1, angle => Log.Info($"{MathF.Sin(float.DegreesToRadians(angle))}"));

    /// <summary>A hint that fades a group of blocks down and up once.</summary>
    public static IEnumerator AnimatePotentialMatches(IReadOnlyList<Node> views)
    {
        const int FaintestTenths = 3;
        var up = Enumerable.Range(FaintestTenths, 11 - FaintestTenths).ToList();
        foreach (var tenths in Enumerable.Reverse(up).Concat(up))
        {
            foreach (var view in views)
            {
                view.Alpha = tenths / 10f;
            }

            yield return new WaitSeconds(GameConstants.OpacityAnimationFrameDelay);
        }
    }
}
