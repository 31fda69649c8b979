/*
 * Adds the duel's own parts to a game scene that is already built, and connects them to the
 * components that drive them. Build makes two mirrored halves of the top bar through AddSide,
 * gives their labels, portraits and slots to the components it finds under the root, and then
 * gathers everything in one Zarvel_GameScene. The same goal slots go to the requirements, the top
 * bar and the result screen, so these must stay shared instances.
 */
namespace Gumtrop.Versus;

/// <summary>The parts that the game scene has only in a duel. It hands their labels and goal slots to the engine.</summary>
internal static class DuelLayout
{
    /// <summary>
    /// Distances from the middle of the bar; AddSide multiplies them by the side's sign.
    /// </summary>
    private const float PortraitX = 438;
    private const float NameX = 222;
    private const float GoalsX = 266;
    private const float GoalsWidth = 508;

    /// <summary>Left for the player, right for the opponent.</summary>
    private enum Side
    {
        /// <summary>
        /// The values are used as signs, not just as names: with GoalsX, -1 gives -266 and 1 gives
        /// 266. Changing them moves the halves.
        /// </summary>
        Player = -1,
        Opponent = 1,
    }

    public static void Build(Node root, UIGameScene hud, Node notices, Node popups)
    {
        var bar = hud.TopBar_Zarvel.Add("DuelBar").Stretched();
        // Added before the sides and the move counter, so that it lies behind them. It is a
        // dimmer, so it also takes taps while active.
        var cover = bar.Add(Theme.Dimmer(0.22f).Named("OpponentTurnCover").Inactive());
        var player = AddSide(bar, Side.Player, Hue.Blue);
        var opponent = AddSide(bar, Side.Opponent, Hue.Red);
        player.Name.Localized("you");
        var moves = bar.Add(Theme.Card(186, 164).At(Anchors.Top, 0, -118)).Node
            .Holding(Theme.Text("moves", Theme.Display(40)).Sized(170, 54).At(Anchors.Top, 0, -4));

        // The lookups here and below expect the engine's components to be under the root already,
        // so Build has to run after they are added.
        var engine = root.GetInChildren<GameManagerAsync>()!;
        engine.ZV_MoveText = moves.Add(Theme.Value("", Theme.Plain(86)).Sized(140, 104).At(0, -4).Named("DuelMovesLeft"));
        engine.BearAnimator = player.Portrait.Figure;
        var goals = root.GetInChildren<RequirementsController>()!;
        (goals.Slots_ZV_PlSide, goals.Slots_ZV_AiSide) = (player.Slots, opponent.Slots);
        var abilities = root.GetInChildren<AbilityController>()!;
        abilities.AiCharacterPosition = opponent.Portrait.Node;
        // The cover hangs in the bottom bar, outside the duel bar, so hiding the duel bar does not
        // hide it.
        abilities.AbilityDisableOverlay_ZV = hud.BottomBar.Node.Add(AbilityCover());
        root.GetInChildren<UserInputManager>()!.ClickEffect.Add(Theme.Picture("icons/hand", 170).At(56, -64));

        // The bar's node carries two components: the AIAvatarUIUnit is attached while this
        // initialiser runs, then the top bar itself.
        var topBar = bar.Attach(new ZV_TopBarGamePlay
        {
            PlayerTurn_FillBar = player.TurnBar,
            OpponentAiTurn_FillBar = opponent.TurnBar,
            OpponentCard = bar.Attach(new AIAvatarUIUnit { Portrait = opponent.Portrait, CharacterName = opponent.Name }),
            TurnWarningParent = bar.Add(TurnWarning()),
            OpponentTurnOverlay = cover.Node,
            RequirementsPlSide = [.. player.Slots.Select(slot => slot.Image)],
            RequirementsAISide = [.. opponent.Slots.Select(slot => slot.Image)],
            GoalDetailsScreen = hud.GoalsDetailsScreen,
        });
        // Connected here and not in AddSide, because the handlers belong to the top bar, which
        // needs both finished sides first.
        player.Goals.Clicked += topBar.Button_GoalBlocksDetails_PlayerSide;
        opponent.Goals.Clicked += topBar.Button_GoalBlocksDetails_AISide;

        // The label is what gets the text, but the ribbon is what is placed and hidden. Its
        // holder, TurnBanner, stays active and carries the component.
        var flyingText = Theme.Ribbon(out var ribbon, null, 880);
        // Filling in these properties also builds the screens. The intro joins the notices after
        // the turn banner, and so lies over it.
        root.Add(new Zarvel_GameScene
        {
            ZarvelTopBarGamePlay = topBar,
            TurnTextMovement = notices.Add("TurnBanner").Holding(ribbon.At(0, 420).Inactive()).Attach(new ZV_TurnTextMovement
            {
                Ribbon = ribbon.Get<Image>()!,
                TextComp = flyingText,
                PlayerTurnText = player.TurnText,
                PlayerTurnTextParent = player.TurnText.Node.Parent!,
                AiTurnText = opponent.TurnText,
                AiTurnTextParent = opponent.TurnText.Node.Parent!,
            }),
            PlayerVsOpponentScreen = notices.Add(DuelIntroLayout.Build()),
            PlayerAvatarBg = player.Portrait.Node,
            AiAvatarBg = opponent.Portrait.Node,
            WinLooseOrAddMovesScreen = DuelResultLayout.Build(popups, player.Slots, opponent.Slots),
            BottomBar = hud.BottomBar.Node,
        });
    }

    /// <summary>
    /// Builds one half, with x as its mirror. A goals card 508 wide, centred at 266, spans 12 to
    /// 520, which leaves a gap of 24 between the two cards.
    /// </summary>
    private static Corner AddSide(Node bar, Side side, string hue)
    {
        var x = (int)side;
        var goals = bar.Add(Theme.Card(GoalsWidth, 158, hue).At(Anchors.Top, x * GoalsX, -284).Named($"{side}Goals")).Node;
        // Inactive, so the turn text inside stays hidden until this tile is activated. Build
        // reaches the tile again as the parent of TurnText.
        var banner = bar.Add(Theme.Tile(244, 78, hue).At(Anchors.Top, x * NameX, -156).Named($"{side}Turn").Inactive()).Node;
        // The arguments follow the order of Corner's parameters, and that is also the order in
        // which the pieces join the bar.
        return new Corner(
            bar.Add(Portrait.Build(190).At(Anchors.Top, x * PortraitX, -110)),
            bar.Add(Theme.Text(null, Theme.Display(48)).Sized(230, 62).At(Anchors.Top, x * NameX, -54)),
            bar.Add(Theme.ProgressBar(170, 22, hue).At(Anchors.Top, x * NameX, -100)),
            banner.Add(Theme.Text(null, Theme.Display(34)).Sized(214, 50).At(0, 4)),
            goals.Attach(new Button()),
            GoalsLayout.Slots(goals.Add(new Row(26).At(-4, 10)), side: 88));
    }

    /// <summary>Lies over the five abilities, and leaves the cog free.</summary>
    private static Node AbilityCover()
    {
        // The tap area comes with the plate, so abilities are blocked just while the cover is
        // active.
        var cover = Theme.Plate(920, 196, Theme.Night.WithAlpha(0.7f)).At(-74, 0).Named("AbilityCover").Inactive().Node;
        cover.Add(Theme.Picture("icons/clock", 110)).Node.Attach(Motion.Sway(10, 1));
        cover.Attach(new TapArea());
        return cover;
    }

    /// <summary>
    /// The counting component sits on the number's own node, while the counter around it is what is
    /// returned and switched on or off.
    /// </summary>
    private static Node TurnWarning()
    {
        var warning = Theme.Counter("icons/clock", 220, hasPlus: false).At(Anchors.Top, 0, -420).Named("TurnWarning").Inactive();
        warning.Value.Node.Attach(new ZV_TurnWarningCounter());
        return warning.Node;
    }

    /// <summary>One side's half of the top bar.</summary>
    private sealed record Corner(
        Portrait Portrait, Label Name, ProgressBar TurnBar, Label TurnText, Button Goals, IReadOnlyList<GoalSlot> Slots);
}
