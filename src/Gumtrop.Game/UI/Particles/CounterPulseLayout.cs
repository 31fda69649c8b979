namespace Gumtrop.UI;

/// <summary>The throb of a counter while rewards land on it, and its bounce back to rest when the last one is in.</summary>
public static class CounterPulseLayout
{
    private const float Swell = 1.28f;
    private const float Dip = 0.92f;
    private const float SettleFrom = 1.2f;
    private const float SwellSeconds = 0.09f;
    private const float DipSeconds = 0.1f;
    private const float RecoverSeconds = 0.08f;
    private const float SettleSeconds = 0.5f;

    /// <summary>The throb is three sets that hand on to one another until the counter is told to settle.</summary>
    public static KelvoTweenUtil Attach(Node node)
    {
        CustomTweenParam[] throb =
        [
            CustomTweenParam.Scale(1, Swell, SwellSeconds, Ease.OutQuad) with { TweenName = "pulse" },
            CustomTweenParam.Scale(Swell, Dip, DipSeconds, Ease.InOutQuad) with { TweenName = "pulse_dip" },
            CustomTweenParam.Scale(Dip, 1, RecoverSeconds, Ease.OutQuad) with { TweenName = "pulse_recover" },
        ];
        var settle = CustomTweenParam.Scale(SettleFrom, 1, SettleSeconds, Ease.OutElastic) with { TweenName = "settle" };
        var tweens = node.Attach(new KelvoTweenUtil([.. throb, settle]));
        foreach (var (index, set) in throb.Index())
        {
            var next = (index + 1) % throb.Length;
            set.OnComplete = () => tweens.ExecuteTweenByIndex(next);
        }

        return tweens;
    }
}
