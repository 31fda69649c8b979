/*
 * Holds the table of kinds and the lookup from a block code to its kind. An entry gives name,
 * first code, role and the range of a good amount, and sets only those properties that differ from
 * the defaults in Kind. Kind.Named searches the table by name and Kind.Of goes through ByCode,
 * while Pacing chooses the lead of each level from it. Each name therefore needs an entry in
 * DrawnLevel.Debuts, or Pacing.KindsKnownAt throws.
 */
namespace Gumtrop.Workbench;

// Every kind that levels are built from.
internal sealed partial record Kind
{
    /// <summary>
    /// For the kinds with one code for each colour.
    /// </summary>
    private const int Six = BlockCodes.ColorCount;

    /// <summary>
    /// Static fields are set from top to bottom, so this and Padding must stay above All. Below it
    /// they would still be null when All spreads them, and the type would fail to initialise.
    /// </summary>
    private static readonly string[] Walls = ["crate", "strong-crate", "cage", "cracker", "color-crate", "caramel"];
    /// <summary>
    /// Several kinds hold this very array as their Partners, so changing an element in place would
    /// change it for them all.
    /// </summary>
    private static readonly string[] Padding = ["balloon", "cracker", "bubble", "crate"];

    /// <summary>The kinds that need little thought, and so can keep any other company.</summary>
    public static IReadOnlyList<string> PlainObstacles { get; } =
    [
        "balloon", "crate", "bubble", "color-balloon", "cage", "strong-crate", "cracker", "color-crate",
        "wrapped-candy", "ice-cream", "duck-target", "macaron", "dynamite",
    ];

    /// <summary>
    /// Codes must not overlap: with six variants from 57, color-crate ends at 62 and crate follows
    /// at 63. The order matters too. Pacing.Plan takes the first kind that is due for practice, and
    /// otherwise rolls the dice once for each known kind in this order, so moving or adding an
    /// entry can change which kinds lead the levels.
    /// </summary>
    public static IReadOnlyList<Kind> All { get; } =
    [
        new("balloon", 70, Role.Obstacle, 6, 36) { YieldPerMove = 0.45f },
        new("color-balloon", 64, Role.Obstacle, 6, 24) { Variants = Six, IsColorBound = true },
        new("crate", 63, Role.Obstacle, 6, 36) { IsFixed = true },
        new("color-crate", 57, Role.Obstacle, 4, 22) { Variants = Six, IsColorBound = true, IsFixed = true },
        new("strong-crate", 84, Role.Obstacle, 4, 26) { IsFixed = true },
        new("strong-color-crate", 78, Role.Obstacle, 4, 14) { Variants = Six, IsColorBound = true, IsFixed = true },
        new("iron-crate", 123, Role.Obstacle, 4, 16) { IsFixed = true, NeedsBoosters = true, Partners = ["dynamite", .. Padding] },
        new("cracker", BlockCodes.Cracker, Role.Obstacle, 6, 36) { YieldPerMove = 0.45f, Partners = ["bubble", .. Walls] },
        new("caramel", BlockCodes.Caramel, Role.Obstacle, 6, 28) { IsFixed = true },
        new("wrapped-candy", 56, Role.Obstacle, 4, 28),
        new("ice-cream", 71, Role.Obstacle, 4, 18) { Variants = Six, IsColorBound = true },
        new("duck-target", 92, Role.Obstacle, 3, 16) { IsFixed = true },
        new("golden-block", 100, Role.Obstacle, 2, 10) { IsFixed = true, Partners = ["dynamite", .. Padding] },
        new("macaron", 14, Role.Obstacle, 2, 12),
        new("color-macaron", 22, Role.Obstacle, 2, 10) { Variants = Six, IsColorBound = true },
        new("mole", 93, Role.Obstacle, 4, 20),
        new("bunny", 124, Role.Obstacle, 3, 12) { IsFixed = true },
        new("dynamite", 94, Role.Obstacle, 1, 5)
        {
            Variants = Six, IsColorBound = true, Partners = ["iron-crate", "duck-target", .. Walls],
        },
        new("clown", 87, Role.Obstacle, 3, 12),
        new("tricky-clown", 102, Role.Obstacle, 4, 14)
        {
            Variants = Six, IsColorBound = true, GoalCode = TrickyClownPresenter.TargetCode,
        },
        new("crystal-ball", 117, Role.Obstacle, 2, 4)
        {
            Variants = 5, IsColorBound = true, GoalCode = CrystalBallsPresenter.TargetCode, Partners = Padding,
        },
        new("star-bulb", 127, Role.Obstacle, 2, 6) { CreditsEach = 2, Partners = Padding },
        new("surprise-box", 16, Role.Obstacle, 4, 16) { Variants = Six, IsColorBound = true },
        new("joker-box", 128, Role.Obstacle, 4, 18) { Partners = Walls },
        new("windmill", 15, Role.Obstacle, 1, 4) { IsFixed = true, Popularity = 0.6f, Partners = Padding },
        new("ivy", BlockCodes.Ivy, Role.Obstacle, 8, 30),
        new("bubble", GameConstants.BubbleCode, Role.Overlay, 8, 40),
        new("cage", GameConstants.CageCode, Role.Overlay, 6, 30) { IsFixed = true },
        new("cotton-candy", GameConstants.CottonCandyCode, Role.Overlay, 8, 28),
        new("candy-dispenser", 85, Role.Machine, 2, 5)
        {
            GoalCode = CandyDispenserPresenter.CandyCode, YieldPerMove = 0.8f, IsFixed = true,
        },
        new("popcorn-bag", 88, Role.Machine, 2, 4)
        {
            GoalCode = PopcornBagPresenter.PopcornCode, YieldPerMove = 0.55f, IsFixed = true,
        },
        new("fountain", BlockCodes.ChocolateFountain, Role.Machine, 1, 3)
        {
            GoalCode = ChocolateFountain_ParentPresenter.WrappedCandyCode, YieldPerMove = 0.3f,
        },
        new("van", BlockCodes.IceCreamVan, Role.Machine, 2, 2)
        {
            GoalCode = IceCreamVan_ParentPresenter.FirstIceCreamCode, YieldPerMove = 0.1f, IsFixed = true,
        },
        new("toy", BlockCodes.FirstToy, Role.Prize, 2, 5)
        {
            Variants = 8, Popularity = 1.3f, Partners = ["balloon", "wrapped-candy", .. Walls],
        },
        new("hotdog", BlockCodes.Hotdog, Role.Prize, 2, 4) { Partners = ["balloon", "bubble", .. Walls] },
        new("teddy", BlockCodes.FirstTeddyBear, Role.Prize, 2, 2) { Variants = 4, Partners = ["balloon", "bubble", .. Walls] },
        new("hot-air-balloon", BlockCodes.HotAirBalloon, Role.Prize, 2, 2) { NeedsBoosters = true, Partners = Padding },
        new("shooting-duck", BlockCodes.ShootingDuck, Role.Attraction, 2, 4)
        {
            IsFixed = true, NeedsBoosters = true, Partners = Padding,
        },
        new("small-wheel", BlockCodes.FerrisWheelSmall, Role.Attraction, 1, 2) { IsFixed = true },
        new("big-wheel", BlockCodes.FerrisWheelBig, Role.Attraction, 1, 1)
        {
            IsFixed = true, Popularity = 0.6f, Partners = Padding,
        },
    ];

    /// <summary>
    /// Indexed by block code, with null where no kind claims the code. A color-balloon starts at 64
    /// and has six variants, so 64 to 69 lead to it and 70 to balloon. If two ranges overlapped,
    /// the earlier entry would win. Kind.Of throws for a code past BlockCodes.Last or a negative
    /// one such as Draft.AnyCube. This must stay below All, which it reads while it is set.
    /// </summary>
    private static readonly Kind?[] ByCode =
    [
        .. Enumerable.Range(0, BlockCodes.Last + 1)
            .Select(code => All.FirstOrDefault(kind => code >= kind.Code && code < kind.Code + kind.Variants)),
    ];

    /// <summary>
    /// Draft.MarkBaskets goes by this to give baskets their colours. Another wheel has to be named
    /// here as well, or its baskets stay unmarked.
    /// </summary>
    public bool IsWheel => Code is BlockCodes.FerrisWheelBig or BlockCodes.FerrisWheelSmall;
}
