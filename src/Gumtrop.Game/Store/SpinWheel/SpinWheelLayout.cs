/*
 * Builds the popup's node tree and the side button, and wires their parts into the components that
 * run them. AddTo makes the turning disc first, because the pointer and the script both need its
 * node, and attaches CandyWheelScript last, when the parts it requires exist. The disc and the
 * name labels are both generated from CandyWheelScript.Segments, so that an index means the same
 * gift in the picture, the label list and the spin.
 */
namespace Gumtrop.Store;

/// <summary>The prize wheel on its stand, and its side button.</summary>
internal static class SpinWheelLayout
{
    private const float AxleHeight = 150;
    private const float ButtonHeight = -640;
    private const float GiftRadius = 255;
    private const float BulbRadius = 409;
    /// <summary>
    /// Sixteen bulbs stand 22.5 degrees apart, two to each 45-degree segment.
    /// </summary>
    private const int Bulbs = 16;

    public static CandyWheelScript AddTo(MenuScene menu)
    {
        var show = Theme.Showcase(menu.Popups, "prize_wheel", 1440);
        var floor = show.Floor;
        show.Rays.At(0, AxleHeight);
        floor.Add(Theme.Picture("store/wheel/stand").At(0, -370));
        // The axle stays still and the disc turns inside it. Rim, hub, bulbs and pointer are the
        // disc's siblings, not its children, so they do not turn with it.
        var axle = floor.Add("Axle").At(0, AxleHeight);
        var wheel = axle.Add(Disc());
        axle.Holding(Theme.Picture("store/wheel/rim"), Theme.Picture("store/wheel/hub"));
        // WheelLights chases in the order of this array, so the bulbs must be listed in their
        // order round the rim.
        Image[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(index => axle.Add(Bulb(index)))];
        // Off until the popup's Show enables it.
        var lights = axle.Attach(new WheelLights(bulbs) { Enabled = false });
        axle.Add(Theme.Picture("store/wheel/pointer").Pivoted(new Vector2(0.5f, 0.7f)).At(0, 452)).Node.Attach(new WheelPointer(wheel));

        var spin = floor.Add(Theme.PrimaryButton("spin", 540).At(0, ButtonHeight));
        spin.Node.Attach(Motion.Pulse());

        var waiting = floor.Add("WillBeAvailable").Inactive();
        waiting.Add(RewardsLayout.WaitingCard("next_spin_in", out _, out var timeLeft, out _).At(0, -330));

        // The gift stands on the hub, so that the segment under the pointer stays in view.
        var prize = floor.Add("Prize").Inactive();
        var medal = prize.Add(Theme.Springing(new Node("Medal").At(0, AxleHeight - 70), 0.5f));
        medal.Holding(Theme.Sunburst(800), Theme.Card(420, 440, Hue.Yellow));

        var widget = MenuScene.SideButton(WidgetType.SpinWheel, Theme.Picture("icons/wheel", 146), Hue.Blue).Inactive();
        // One timer serves two texts: the one on the side button and the one on the waiting card
        // that covers the wheel.
        widget.Node.Attach(new CandyWheelTimerScript { TimerText = widget.ProgressText, AvailableInTimerText = timeLeft });
        menu.LeftItems.Add(widget);

        // Gifts must keep the order of Segments, because the script looks up the won name by
        // segment index.
        return show.Popup.Attach(new CandyWheelScript
        {
            Wheel = wheel,
            Lights = lights,
            SpinButton = spin,
            SpinButtonVideoImage = spin.Node.Add(Theme.Picture("icons/video", 120).Rotated(12).At(Anchors.Left, 20, 36)).Node,
            CloseButton = show.Close,
            WillBeAvailableIn = waiting,
            OkayButton = waiting.Add(Theme.SecondaryButton("ok").At(0, ButtonHeight)),
            Prize = prize,
            FinalGift = medal.Add(new Image().Sized(260).At(0, 50)),
            TicketGiftText = medal.Add(Theme.Value("", Theme.Display(96)).At(80, -46)),
            Gifts = [.. CandyWheelScript.Segments.Select(gift => medal.Add(Name(gift)))],
            CollectButton = prize.Add(Theme.Springing(Theme.PrimaryButton("claim", 540)).Named("Collect").At(0, ButtonHeight)),
            Confetti = prize.Add(Theme.PartyPopper().At(0, AxleHeight)),
        });
    }

    private static Node Disc()
    {
        var disc = Theme.Picture("store/wheel/disc").Node.Named("Wheel");
        foreach (var (index, gift) in CandyWheelScript.Segments.Index())
        {
            // The holder sits at the disc's centre, so rotating it swings its children round the
            // hub. The picture lies 255 + 12 = 267 out and the amount 255 - 86 = 169. Segment 3 is
            // turned by 135 degrees, which a spin of -135 beyond the full turns brings to the top.
            disc.Add("Segment").Rotated(index * CandyWheelScript.SegmentDegrees).Holding(
                new Image(gift.Sprite).Sized(140).At(0, GiftRadius + 12),
                Theme.Value(RewardsLayout.AmountText(gift), Theme.Display(54)).At(0, GiftRadius - 86));
        }

        return disc;
    }

    private static Image Bulb(int index)
    {
        // Sine for x and cosine for y measure the angle from the top. The half step puts bulb 0 at
        // 0.5 / 16 of a turn, 11.25 degrees, so no bulb sits exactly at the top behind the
        // pointer.
        var (sin, cos) = MathF.SinCos((index + 0.5f) / Bulbs * MathF.Tau);
        return new Image("store/wheel/bulb") { Enabled = false }.At(sin * BulbRadius, cos * BulbRadius);
    }

    /// <summary>
    /// The names share one position and start inactive; the script activates the won one.
    /// </summary>
    private static Label Name(Gift gift) => Theme.Text(gift.TextKey, Theme.Plain(56)).Sized(350, 76).At(0, -142).Inactive();
}
