/*
 * Builds the whole node tree of the prize box under the canvas and hands the parts to a
 * GatchaBoxManager, which runs the game on them. Slot, Card and Bear each build one piece with its
 * own component attached, and Build places the pieces on the showcase's floor. Cards and bear
 * start inactive, and the card backs and slot icons start without a picture, because the manager
 * fills and shows them at run time. Positions are offsets from the parent's centre.
 */
namespace Gumtrop.Store;

/// <summary>The prize box: three slots at the top, six cards under a spotlight, and the bear in front.</summary>
internal static class GatchaBoxLayout
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ButtonsHeight = -670;

    public static GatchaBoxManager Build(Node canvas)
    {
        var show = Theme.Showcase(canvas, "prize_box", 1480, Hue.Pink);
        // The showcase's own close button is hidden, so the player leaves through the manager's
        // buttons, which grant the prizes on the way out.
        show.Close.Node.SetActive(false);
        var floor = show.Floor;
        var shelf = floor.Add(Theme.Card(800, 280).At(0, 590)).Node;
        var torch = floor.Add("Torch").Holding(
            new Image("effects/glow") { Tint = Theme.Gold }.Sized(760),
            new Image("store/gatcha/torch") { IsAdditive = true }.Zoomed(1.15f).At(0, 220));
        var table = floor.Add("Table").At(0, 20);
        // Used twice: as the slots' first backgrounds and as ItemBackgrounds. The manager indexes
        // both by pick, so there must be at least GatchaBoxReward.Picks of them.
        string[] backgrounds = ["theme/tile@yellow", "theme/tile@purple", "theme/tile@orange"];

        return show.Popup.Attach(new GatchaBoxManager
        {
            GatchaBox_3_RewardItems = [.. backgrounds.Select((key, index) => shelf.Add(Slot(key).At((index - 1) * 236, 4)))],
            RewardCarb_Buttons = [.. Enumerable.Range(0, Columns * Rows).Select(index => table.Add(Card(index)))],
            Table = table,
            TorchLight = torch,
            InstructionText = floor.Add(Theme.Text(null, Theme.Display(58) with { Wraps = true }).Sized(900, 170).At(0, -470)),
            NoThanks_Button = floor.Add(Theme.Springing(Theme.SecondaryButton("no_thanks", 430)).At(-265, ButtonsHeight)),
            WatchAd_Button = floor.Add(
                Theme.Springing(Theme.Button("watch_ad", Hue.Green, 500, icon: "icons/video")).At(230, ButtonsHeight)),
            Continue_Button = floor.Add(Theme.Springing(Theme.PrimaryButton("continue")).At(0, ButtonsHeight)),
            BigBear = floor.Add(Bear().At(0, -200)),
            RewardCardsSprites = [.. new[] { Hue.Blue, Hue.Red, Hue.Green, Hue.Purple }.Select(hue => $"store/gatcha/card@{hue}")],
            ItemBackgrounds = backgrounds,
            SearchIcon = "store/gatcha/search",
        });
    }

    private static GatchaBoxRewardItem Slot(string background)
    {
        var node = new Node("Slot");
        var itemBackground = node.Add(new Image(background).Sized(204));
        return node.Attach(new GatchaBoxRewardItem
        {
            ItemBackground = itemBackground,
            EmptyGrayScale = itemBackground.Node.Attach(new ImageChangeGrayScale()),
            ItemImage = node.Add(new Image().Sized(140).At(0, 10)),
            ItemAmount = node.Add(Theme.Value("", Theme.Display(66)).At(56, -52)),
        });
    }

    /// <summary>
    /// The index runs along the rows and is also the card's place in RewardCarb_Buttons. Index 5
    /// gives column 2 and row 1, so the card stands at x = 310 and y = -188; index 0 stands at -310
    /// and 188.
    /// </summary>
    private static GatchaCard Card(int index)
    {
        var (column, row) = (index % Columns, index / Columns);
        var node = Theme.Springing(new Node($"Card{index}")).Sized(270, 338).At((column - 1) * 310, (0.5f - row) * 376).Inactive();
        var outline = node.Add(Theme.Plate(292, 358, Theme.Gold));
        var back = node.Add(new Image().Sized(270, 338));
        // The face is a child of the back, so it covers the back once shown and sways with it. The
        // sway sits on the back's node, apart from the shake and the turn, which move the card's
        // own node.
        var face = back.Node.Add(Theme.Card(270, 338, Hue.Yellow)).Node;
        return node.Attach(new GatchaCard
        {
            Button = node.Attach(new Button()),
            Back = back,
            Animator = back.Node.Attach(Motion.Sway(2.5f, 2)),
            Face = face,
            Prize = face.Add(new Image().Sized(190)),
            Outline = outline.Node,
        });
    }

    private static GatchaBoxBigBear Bear()
    {
        var shade = new Solid(Theme.Night.WithAlpha(0.7f)).Sized(2 * Canvas.Height);
        // The fade is tied to enabling, so it plays again with each prize.
        shade.Node.Attach(new KelvoTweenUtil(CustomTweenParam.Fade(0, 1, 0.25f) with { EventType = TweenEvent.enable }));
        var node = new Node("BigBear").Holding(shade, Theme.Springing(Theme.Sunburst(1300)).At(0, 390)).Inactive();
        // The manager waits the same ShowSeconds before it fills the slot, so the bear leaves just
        // as the prize lands there.
        node.Attach(new AutoDisableOrDestroy { AfterTime = GatchaBoxBigBear.ShowSeconds });
        return node.Attach(new GatchaBoxBigBear
        {
            Confetti = node.Add(Theme.PartyPopper().At(0, 200)),
            BearAnimation = node.Add(new Rig("store/gatcha/big-bear").Zoomed(1.4f)),
        });
    }
}
