/*
 * Builds the node tree of the duel's opening and hands its moving parts to a
 * ZV_PlayerVsOpponentScreen, which Build returns. Both curtains hang under one line node, and each
 * carries a card with a portrait and a name ribbon. The whole tree starts inactive, and the sparks
 * are switched off separately, so activating the screen alone does not start them.
 */
namespace Gumtrop.Versus;

/// <summary>The two curtains that open a duel. They catch every click while they are up.</summary>
internal static class DuelIntroLayout
{
    private const float CurtainWidth = 1100;
    private const float CurtainHeight = 2400;
    private const float LightsLength = 300;

    public static ZV_PlayerVsOpponentScreen Build()
    {
        var screen = new Node("DuelIntro").Stretched().Masked().Inactive();
        screen.Attach(new TapArea());
        screen.Add(Theme.Dimmer());
        var line = screen.Add("Line");

        // Read while building, so the player's avatar data must be in place before Build is
        // called.
        var playerColor = Utilities.GetColorFromHexValue(ZV_AllAvatarsData.Current.Player.PlVsOpponentBg_HexCode);
        // The seam is the curtain's inner edge: right for the player, left for the opponent. It
        // serves as the pivot and as the anchor of the lights.
        var playerCurtain = line.Add(Curtain(playerColor, seam: Anchors.Right));
        var playerCard = playerCurtain.Node.Add(Card(out _, out var you).At(Anchors.Right, -420, 330));
        you.Localized("you");

        var opponentCurtain = line.Add(Curtain(Theme.Alarm, seam: Anchors.Left));
        var opponentCard = opponentCurtain.Node.Add(Card(out var portrait, out var name).At(Anchors.Left, 400, -260));
        // The opponent's portrait and name are left to this unit, whereas the player's label has a
        // fixed key.
        opponentCard.Attach(new AIAvatarUIUnit { Portrait = portrait, CharacterName = name });

        var emblem = Theme.Picture("icons/versus", 330);
        emblem.Node.Attach(Motion.Pulse(0.05f, 0.8f));
        return screen.Attach(new ZV_PlayerVsOpponentScreen
        {
            Line = line,
            PlayerCurtain = playerCurtain.Node,
            OpponentCurtain = opponentCurtain,
            Cards = [playerCard, opponentCard],
            CollisionParticle = screen.Add(Sparks().Inactive()).Node,
            Emblem = screen.Add("Emblem").Holding(emblem),
        });
    }

    private static Solid Curtain(Color color, Vector2 seam)
    {
        const float Stripe = 110;
        var curtain = new Solid(color).Sized(CurtainWidth, CurtainHeight).Pivoted(seam).Named("Curtain");
        // Stripes and gaps are equally wide: centres fall at 55, 275, 495, 715 and 935, and the
        // next, 1155, is past the edge.
        for (var x = Stripe / 2; x < CurtainWidth; x += 2 * Stripe)
        {
            curtain.Node.Add(new Solid(Color.White.WithAlpha(0.09f)).Sized(Stripe, CurtainHeight).At(Anchors.Left, x, 0));
        }

        // Starts half a length inside one end: y runs from -1050 to 1050 in steps of 300, eight
        // pictures along the seam.
        for (var y = (LightsLength - CurtainHeight) / 2; y < CurtainHeight / 2; y += LightsLength)
        {
            curtain.Node.Add(new Image("versus/lights").At(seam, 0, y));
        }

        return curtain;
    }

    /// <summary>
    /// The ribbon gets no key, so the name stays empty until the caller fills the label it
    /// receives.
    /// </summary>
    private static Node Card(out Portrait portrait, out Label name)
    {
        portrait = Portrait.Build(470);
        name = Theme.Ribbon(out var ribbon, null, 640, Hue.Purple);
        return new Node("Duellist").Holding(Theme.Sunburst(800), portrait, ribbon.Zoomed(0.85f).At(0, -270));
    }

    /// <summary>
    /// A strip 20 wide and 1920 high, so the sparks come from along the seam and not from one
    /// point.
    /// </summary>
    private static ParticleEmitter Sparks() => new(new ParticleStyle("effects/spark", "effects/star")
    {
        Burst = 60,
        Rate = 24,
        Area = new Vector2(20, CurtainHeight * 0.8f),
        Speed = (200, 800),
        Drag = 2.5f,
        Size = (30, 70),
        Spin = 240,
        EndScale = 0.2f,
        Tints = [Theme.Gold, Color.White],
    });
}
