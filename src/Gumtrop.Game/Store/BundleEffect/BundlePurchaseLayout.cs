/*
 * Builds the nodes of the bundle celebration and hands them to a BundlePurchaseVfx attached to
 * their root. The container starts inactive and is switched on by the effect when it plays.
 */
namespace Gumtrop.Store;

/// <summary>The stage of a bundle's celebration: the bundle above, its tickets in the middle, the rest in two rows below.</summary>
internal static class BundlePurchaseLayout
{
    /// <summary>
    /// Shared with BundlePurchaseVfx, which sets the bundle to this scale before starting the tween
    /// that grows from it. Two different values would make the picture jump.
    /// </summary>
    public const float ArrivalScale = 0.55f;

    public static BundlePurchaseVfx Build(Node canvas)
    {
        var root = canvas.Add("BundlePurchaseVfx").Stretched();
        var container = root.Add("Container").Stretched().Inactive();
        container.Attach(new TapArea());
        var panel = container.Add(Theme.Dimmer(1)).Node.Holding(Theme.Confetti());
        var picture = new Image().Sized(560);
        var bundle = container.Add("Bundle").At(0, 520).Holding(Theme.Sunburst(1200), picture, Theme.Twinkles(600, 500, rate: 10));
        // The effect finds its units by index, so their order matters: the first is the ticket, at
        // a size of 240, and the other six, at 180, match the two rows of three places.
        return root.Attach(new BundlePurchaseVfx
        {
            Container = container,
            Panel = panel,
            BundleImage = picture,
            BundleImageTweenUtil = bundle.Attach(new KelvoTweenUtil(CustomTweenParam.Scale(ArrivalScale, 1, 0.9f, Ease.OutElastic))),
            Origin = container.Add("Origin").At(0, 480),
            TargetTicket = container.Add("Ticket").At(0, 100),
            TargetsUpperRow = Places(container, y: -220),
            TargetsLowerRow = Places(container, y: -430),
            MovingParticles = [.. Enumerable.Range(0, 7).Select(index => container.Add(FlyingRewardsLayout.Unit(index == 0 ? 240 : 180)))],
            ScoreText1 = container.Add(Theme.Value("", Theme.Display(100) with { Color = Theme.Gold }).Inactive()),
            ScoreText2 = container.Add(Theme.Value("", Theme.Display(100)).Inactive()),
        });
    }

    /// <summary>
    /// Columns run over -1, 0 and 1, which puts the places at x = -250, 0 and 250.
    /// </summary>
    private static List<Node> Places(Node container, float y) =>
        [.. Enumerable.Range(-1, 3).Select(column => container.Add("Place").At(column * 250, y))];
}
