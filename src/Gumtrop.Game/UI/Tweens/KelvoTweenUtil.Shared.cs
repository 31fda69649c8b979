/*
 * Runs single motions on targets that the caller passes in, with no CustomTweenParam behind them.
 * AnimateRectsArray finishes with its last node, while the other two methods hand back the tween.
 * None goes through Claim, which is what stops earlier tweens for the sets.
 */
namespace Gumtrop.UI;

// Motions that code starts directly, without a tween set.
public sealed partial class KelvoTweenUtil
{
    private const float StaggerSeconds = 0.04f;

    /// <summary>Slides the nodes in from the side, one just after the other.</summary>
    public static async Task AnimateRectsArray(
        IReadOnlyList<Node> rectTransformsArray,
        Ease ease = Ease.OutBack,
        float startXPosValue = 1500,
        float endXPosValue = 0,
        float duration = 0.5f,
        bool isInvertPositions = false,
        Action? onComplete = null)
    {
        // With the defaults, nodes travel from 1500 to 0; inverted, they leave from 0 to 1500.
        var (start, end) = isInvertPositions ? (endXPosValue, startXPosValue) : (startXPosValue, endXPosValue);
        Tween? last = null;
        foreach (var (index, node) in rectTransformsArray.Index())
        {
            // Set before any delay runs, so that waiting nodes already stand at the start. Y is
            // kept.
            node.Position = node.Position with { X = start };
            last = node.MoveX(end, duration).Eased(ease).Delayed(index * StaggerSeconds);
        }

        if (last is not null)
        {
            // The last node waits longest, so its end is everyone's: five nodes take 4 * 0.04 +
            // 0.5 = 0.66 s. An empty list never gets here, and onComplete is not called.
            await last.OnComplete(onComplete);
        }
    }

    public static Tween ChangeImageAlphaByTween(
        Graphic targetImage, float initialAlphaValue = 0.5f, float finalAlphaValue = 1, float duration = 0.5f, Action? onComplete = null)
    {
        // Read once: each step writes this colour back with a new alpha, over any tint set
        // meanwhile.
        var tint = targetImage.Tint;
        return targetImage
            .TweenValue(initialAlphaValue, finalAlphaValue, duration, alpha => targetImage.Tint = tint.WithAlpha(alpha))
            .OnComplete(onComplete);
    }

    /// <summary>Moves between two world positions.</summary>
    public static Tween MoveTransformPosition(
        Node targetTransform,
        Vector2 initialPosition,
        Vector2 finalPosition,
        Ease ease = Ease.Linear,
        float duration = 0.5f,
        float delay = 0,
        Action? onComplete = null)
    {
        targetTransform.WorldPosition = initialPosition;
        return targetTransform.MoveWorld(finalPosition, duration).Eased(ease).Delayed(delay).OnComplete(onComplete);
    }
}
