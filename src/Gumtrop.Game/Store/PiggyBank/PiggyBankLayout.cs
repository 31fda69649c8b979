/*
 * Builds the piggy bank's nodes and hands them to the components that run them. AddTo makes the
 * side button first and then the popup, because the popup needs the button's frame to reset it
 * after a purchase. AddToLevel makes the hidden counter that PiggyBankController brings up at the
 * end of a level. The three places share one rig at different zooms.
 */
namespace Gumtrop.Store;

/// <summary>The piggy bank in its three places: the side of the menu, its popup, and the end of a won level.</summary>
internal static class PiggyBankLayout
{
    private const string Piggy = "store/piggy-bank";

    /// <summary>How many moves a second are seen to drop into the piggy bank while it swallows them.</summary>
    private const int SwallowedPerSecond = 5;

    public static void AddTo(MenuScene menu)
    {
        var small = new Rig(Piggy).Zoomed(0.48f);
        var widget = menu.LeftItems.Add(MenuScene.SideButton(WidgetType.PiggyBank, small, Hue.Blue));
        widget.Node.Attach(new PiggyBankTimer());
        // The frame uses the widget's one progress label for both the move count and the
        // countdown.
        var frame = widget.Node.Attach(new PiggyBankFrame
        {
            PiggyAnimation = small,
            PiggyImage = widget.Node.Add(Theme.Picture("icons/extra-moves", 56).At(58, 66)).Node,
            ProgressText = widget.ProgressText,
        });

        var popup = Theme.Popup(menu.Popups, "piggy_bank", hue: Hue.Pink);
        var piggy = new Rig(Piggy).Zoomed(1.35f);
        var moves = Theme.Counter("icons/extra-moves", 210, hasPlus: false);
        var bar = Theme.ProgressBar(700, 76, Hue.Pink);
        var progress = bar.Node.Add(Theme.Value("", Theme.Display(48)));
        var filling = Theme.Paragraph("piggy_bank_filling", 720, 140);
        var ready = Theme.Paragraph("piggy_bank_ready", 720, 140);
        // Both paragraphs are added, though only one is seen at a time: Fill activates the one
        // that suits the saved moves.
        popup.Body.Holding(
            StoreLayout.Spotlit(piggy, 460).Holding(moves.At(-270, 170)),
            StoreLayout.TicketAmount(out var tickets, 380, 110),
            bar,
            filling,
            ready);
        // Takes the amount from the constant that the purchase grants, so that the two cannot
        // differ.
        tickets.Text = $"{PiggyBankIAPScreen.Tickets}";
        popup.Attach(new PiggyBankIAPScreen
        {
            PiggyMovesCollectedText = moves.Value,
            MovesCountOutOf100Text = progress,
            ReadyToBeCollected = ready.Node,
            StillNeedsMoreMoves = filling.Node,
            BuyButton = popup.Actions.Add(StoreLayout.PriceButton(PiggyBankIAPScreen.PiggyBankProductId)),
            ProgressBar = bar,
            Piggy = piggy,
            PiggyBankFrame = frame,
        });
    }

    public static PiggyBankController AddToLevel(Node canvas)
    {
        // Starts inactive; ShowPiggyBankCollectingMoves activates it and grows it from zero scale.
        var node = canvas.Add(new Node("PiggyBankCounter").At(Anchors.BottomRight, -130, 470).Inactive());
        var light = node.Add(Theme.Sunburst(460));
        var piggy = node.Add(new Rig(Piggy).Zoomed(0.7f));
        // The stream hangs under the light, so when SetAsAllCollected switches the light off, the
        // stream goes with it.
        AddSwallowedMoves(light, piggy.Node);
        var count = node.Add(Theme.Pill(170, 68).At(0, -112)).Node.Add(Theme.Value("", Theme.Plain(44)).Sized(136, 54));
        return node.Attach(new PiggyBankController { PiggyAnimation = piggy, MovingWhiteLight = light, CountText = count });
    }

    /// <summary>Moves drift from all round into the pig for as long as its light shines.</summary>
    private static void AddSwallowedMoves(Node light, Node piggy)
    {
        var stream = light.Add(new ParticleEmitter(new ParticleStyle
        {
            Area = new Vector2(380, 300),
            Seconds = (0.7f, 1),
            Speed = (40, 110),
            Size = (46, 62),
            EndScale = 0.4f,
        })
        { PlaysWhenEnabled = false });
        // The unit is given the emitter, its texture and its rate, with the pig as the target; at
        // 5 a second, a stream of three seconds drops about 15 moves, whatever number is being
        // counted.
        stream.Node.Attach(new ParticlesUnit
        {
            ParticleImage = stream,
            ParticleTexture = "icons/extra-moves",
            CountRate = SwallowedPerSecond,
            Gradient = [Theme.Gold, Color.White],
            Target = piggy,
        });
    }
}
