/*
 * Builds the home view node by node. Each Add method hangs its piece on the given home node and
 * returns what the caller has to wire up, while behaviour is left to the attached components.
 * Small factories make the particle emitters, and PoppingIn wraps the logo and both start buttons
 * so that they appear one after another.
 */
namespace Gumtrop.Menu;

/// <summary>The home view: the fairground with the ringmaster, the side buttons, and the buttons that start a level or a duel.</summary>
internal static class HomeLayout
{
    private const float ButtonsHeight = -505;
    private const string FirstFairground = "backgrounds/menu";
    private const string Ring = "menu/ring";

    private static readonly Color[] Lights = [Theme.Gold, Color.White, Color.Hex(0xffb3e0), Color.Hex(0x9fe3ff)];

    /// <summary>The largest pictures of a newcomer's first menu, which the splash reads while it waits.</summary>
    public static IEnumerable<Sprite?> Art => [Sprite.Find(FirstFairground), Sprite.Find(Ring)];

    public static void AddFairground(Node home)
    {
        var fairground = home.Add("Fairground").Stretched().Masked();

        // The later fairgrounds are hazy, for standing behind a board; the ring and its lights give them a bright middle.
        var backdrop = fairground.Add(new Image().Named("Backdrop").Holding(
            Theme.Sunburst(1500).At(0, 60).Faded(0.7f), Theme.Picture(Ring).At(0, -296)));
        // The painting starts inactive. The changer swaps it in for the backdrop when the chosen
        // sprite is the default one; otherwise the backdrop stays, with its sunburst and ring.
        fairground.Attach(new MainMenuGamePlayBgChanger
        {
            TrueMainMenuFalseGamePlay = true,
            BackgroundSpriteRend = backdrop,
            FirstFairground = fairground.Add(Theme.Backdrop(FirstFairground).Inactive()).Node,
        });
        // The scaler measures the sprite it finds on its first run and does nothing without one,
        // so the changer must have set the sprite by then.
        backdrop.Node.Attach(new CanvasBGScalerScript());

        fairground.Add(Twinkles(new Vector2(Canvas.Width, 700), rate: 7).At(0, 560));
        fairground.Add(Balloons().At(Anchors.Bottom, 0, 100));
        var ringmaster = fairground.Add(new Rig("characters/ringmaster").Named("Ringmaster").At(0, 40));
        fairground.Attach(new Fairground
        {
            Ringmaster = ringmaster,
            RingmasterButton = ringmaster.Node.Attach(new Button { Padding = -60 }),
            Firework = fairground.Add(Firework()),
        });

        var logo = Theme.Picture("logo").Sized(600, 280);
        logo.Node.Attach(Motion.Bob(8, 3.4f));
        fairground.Add(PoppingIn(logo, delay: 0.05f).At(0, 590));
    }

    /// <returns>The column, which fills from the top.</returns>
    public static Node AddSideColumn(Node home, string name, Vector2 corner)
    {
        var side = home.Add(name).Sized(200, 1100).Docked(corner, 0, -200);
        return side.Add(new Column(22) { Gather = 0 }.Named("Container").Stretched()).Node;
    }

    public static Button AddStartButton(Node home, out ParticleEmitter burst)
    {
        var button = Theme.Button(null, Hue.Green, 590, 210).Named("StartButton");
        // Without wrapping, the label stays on one line.
        button.Label.Style = button.Label.Style with { Wraps = false };
        button.Node.Attach(Motion.Pulse(0.025f, 1.6f));
        button.Node.Add(Twinkles(new Vector2(520, 150), rate: 2.5f));
        burst = new ParticleEmitter(new ParticleStyle("effects/star", "effects/spark")
        {
            Burst = 22,
            Speed = (600, 1000),
            Drag = 3,
            Size = (36, 64),
            Spin = 300,
            Area = new Vector2(400, 60),
        })
        { PlaysWhenEnabled = false };
        // The burst hangs on the pop-in holder, not on the button, so the button's pulse does not
        // carry over to it. It stays quiet until the caller plays it.
        home.Add(PoppingIn(button, delay: 0.15f).At(0, ButtonsHeight)).Add(burst);
        return button;
    }

    public static Button AddDuelButton(Node home)
    {
        // Lock and shine are both added without a condition; nothing here tells a locked duel from
        // an open one.
        var button = Theme.TileButton("icons/versus", Hue.Orange, 176).Named("DuelButton").Holding(
            Theme.Text("duel", Theme.Display(44)).Sized(190, 60).At(0, -84),
            Theme.Picture("icons/lock", 86).Named("Lock").At(54, -58),
            Shine());
        home.Add(PoppingIn(button, delay: 0.3f).At(425, ButtonsHeight));
        return button;
    }

    /// <summary>Sparkles on an icon that has something to offer.</summary>
    public static Node Shine() => Twinkles(new Vector2(110), rate: 4).Named("Shine").Node;

    private static ParticleEmitter Twinkles(Vector2 area, float rate) => new(new ParticleStyle("effects/spark")
    {
        Rate = rate,
        Area = area,
        Speed = (0, 12),
        Seconds = (0.7f, 1.3f),
        Size = (26, 54),
        EndScale = 0,
        Tints = Lights,
    });

    /// <summary>They come out from behind the bottom bar, and shrink as they drift up and away.</summary>
    private static ParticleEmitter Balloons() => new(
        new ParticleStyle([.. new[] { Hue.Red, Hue.Yellow, Hue.Blue, Hue.Green }.Select(hue => $"blocks/balloon@{hue}")])
        {
            // The burst sends one balloon at once, and the rate adds another every four seconds.
            // As each lasts 11 to 13 seconds, about three are in view together.
            Burst = 1,
            Rate = 0.25f,
            Area = new Vector2(Canvas.Width, 60),
            Spread = 24,
            Speed = (110, 150),
            Seconds = (11, 13),
            Size = (100, 130),
            EndScale = 0.35f,
        });

    /// <summary>
    /// It has a burst but no rate, so one Play gives 36 sparks and then nothing. They last at most
    /// 1.5 seconds, which empties the emitter well before the next 3.2 second tick in Fairground.
    /// It must not play when enabled, because Fairground first chooses its place.
    /// </summary>
    private static ParticleEmitter Firework() => new(new ParticleStyle("effects/spark")
    {
        Burst = 36,
        Speed = (260, 420),
        Drag = 2.4f,
        Gravity = 110,
        Seconds = (1, 1.5f),
        Size = (22, 36),
        EndScale = 0.3f,
        Fade = 0.5f,
        Tints = Lights,
    })
    { PlaysWhenEnabled = false };

    private static Node PoppingIn(ISceneObject item, float delay)
    {
        // The tween scales a holder instead of the item, so it does not compete with a motion on
        // the item itself, such as the start button's pulse.
        var holder = new Node("PopIn").Holding(item);
        // Tied to the enable event, the growth from nothing plays whenever the holder is enabled.
        // With delays of 0.05, 0.15 and 0.3 seconds, the logo comes first, then the start button,
        // then the duel button.
        holder.Attach(new KelvoTweenUtil(CustomTweenParam.Scale(0, 1, 0.45f) with { EventType = TweenEvent.enable, TweenDelay = delay }));
        return holder;
    }
}
