/*
 * Builds the canvas for flying rewards and gives its UIParticlesManger what it works with: a
 * picture, spark colours and a landing place for each type of particle, two pools of units, and
 * the emitters for streams, trails and bursts. The bundle celebration is built on the same canvas
 * and uses the same kind of unit. Emitters made here do not start by themselves when enabled.
 */
namespace Gumtrop.Store;

/// <summary>The canvas, above every popup, on which rewards fly.</summary>
internal static class FlyingRewardsLayout
{
    /// <summary>
    /// Size of each pool; there are two, so twenty units are created up front.
    /// </summary>
    private const int PoolSize = 10;
    private const float UnitSide = 120;

    private static readonly Color[] Golden = [Theme.Gold, Color.Hex(0xfff3a1), Color.White];
    private static readonly Color[] Rosy = [Color.Hex(0xff8585), Color.Hex(0xffb3dc), Color.White];

    public static UIParticlesManger Build()
    {
        var canvas = Canvas.Create("FlyingRewards", Layer.Rewards);
        // Landing places are plain nodes at fixed positions. Nothing here reads where the counters
        // really are, so if a counter moves, its target must be moved by hand.
        var tickets = canvas.Add("TicketTarget").At(-40, 870);
        var lives = canvas.Add("LifeTarget").At(-440, 870);
        var start = canvas.Add("LevelStartTarget").At(0, -520);

        // The initialisers run in written order, and most of them also add a child to the canvas.
        // Reordering them therefore changes which nodes lie above others.
        return canvas.Attach(new UIParticlesManger
        {
            BundlePurchaseVfx = BundlePurchaseLayout.Build(canvas),
            ParticleUnitsData =
            [
                Kind(ParticleType.Ticket, "icons/ticket", tickets),
                Kind(ParticleType.TicketShop, "icons/ticket", canvas.Add("ShopTicketTarget").At(-40, 870)),
                new(ParticleType.Life, new("icons/life", Rosy, lives)),
                Kind(ParticleType.Token, "icons/token", canvas.Add("TokenTarget").At(240, 870)),
                Kind(ParticleType.Hammer, "icons/hammer", start),
                Kind(ParticleType.BumperCar, "icons/bumper-car", start),
                Kind(ParticleType.Hat, "icons/magic-hat", start),
                Kind(ParticleType.Timer, "icons/extra-moves", start),
                Kind(ParticleType.Shuffle, "icons/shuffle", start),
                Kind(ParticleType.LevelStart, "icons/star", start),
                Kind(ParticleType.Rocket, "blocks/rocket", start),
                Kind(ParticleType.Bomb, "blocks/bomb", start),
                Kind(ParticleType.Tent, "blocks/tent@red", start),
            ],
            LifeGameSceneTarget = canvas.Add("LevelLifeTarget").At(-440, 870),
            TicketGameSceneTarget = canvas.Add("LevelTicketTarget").At(-40, 870),
            CommonTrail = canvas.Add(Emitter(Sparks(Golden) with { Burst = 0, Rate = 30, Seconds = (0.8f, 1) })),
            ParticleImageCommon = canvas.Add(Stream(tickets, "icons/ticket")),
            HeartParticle = canvas.Add(Stream(lives, "icons/life")),
            TicketParticle = canvas.Add(Stream(tickets, "icons/ticket")),
            AbilitiesParticle = canvas.Add(Stream(start, "icons/hammer", "icons/bumper-car", "icons/magic-hat", "icons/extra-moves")),
            MovingParticlesList1 = Pool(canvas),
            MovingParticlesList2 = Pool(canvas),
            ImageOneUnit = canvas.Add(new Image().Sized(UnitSide).Inactive()),
            SparklingParticle = tickets.Add(Emitter(Sparks(Golden) with { Burst = 0, Rate = 24 })),
            SparklingBurstWhite = canvas.Add(Emitter(Sparks([Color.White]) with { Burst = 18, Speed = (400, 900) })),
            SparklingBurstYellow = canvas.Add(Emitter(Sparks(Golden))),
        });
    }

    /// <summary>One picture to fly, with a burst of sparks for its landing.</summary>
    public static MovingParticleUnit Unit(float side = UnitSide)
    {
        // Starts inactive, so a waiting unit is not seen. The side sets the size of the picture
        // alone; the sparks stay the same for a unit of 120 or 240.
        var node = new Node("FlyingReward").Inactive();
        return node.Attach(new MovingParticleUnit
        {
            ParticleImage = node.Add(new Image().Sized(side)),
            ChildParticleImage = node.Add(Emitter(Sparks(Golden))),
        });
    }

    /// <summary>
    /// Gives the type golden sparks. The life is written out in full above because it is the one
    /// with rosy ones.
    /// </summary>
    private static ParticleUnitData Kind(ParticleType type, string sprite, Node target) => new(type, new(sprite, Golden, target));

    private static MovingParticleUnit[] Pool(Node canvas) => [.. Enumerable.Range(0, PoolSize).Select(_ => canvas.Add(Unit()))];

    /// <summary>
    /// The base is a single burst of nine sparks, which callers adjust using a with expression.
    /// Setting Burst to 0 and giving a Rate, as the common trail does, turns it into a steady
    /// trickle.
    /// </summary>
    private static ParticleStyle Sparks(Color[] tints) => new("effects/spark")
    {
        Burst = 9,
        Seconds = (0.35f, 0.6f),
        Speed = (250, 600),
        Size = (36, 70),
        Drag = 4,
        EndScale = 0.2f,
        Tints = tints,
    };

    /// <summary>
    /// The attractor draws the particles to the target, so a stream needs no flight path of its
    /// own. Several sprites can be given, as the abilities do with four.
    /// </summary>
    private static ParticleEmitter Stream(Node target, params string[] sprites)
    {
        var emitter = Emitter(new ParticleStyle(sprites) { Seconds = (0.8f, 1), Size = (80, 100), Drag = 2 });
        emitter.Attractor = target;
        return emitter;
    }

    /// <summary>
    /// Turned off so that activating a unit or the canvas does not set off sparks; an emitter has
    /// to be started explicitly.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style) => new(style) { PlaysWhenEnabled = false };
}
