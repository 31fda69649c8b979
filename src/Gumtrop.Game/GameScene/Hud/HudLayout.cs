/*
 * Assembles the game scene's interface on three canvases: the bars, the notices and the popups.
 * Build creates the popups first, because the bars' buttons open them, then the bars and the
 * lessons, and last the UIGameScene, which takes nearly all of these parts as required properties.
 * It finds the board's controllers under the root, so the board has to stand there already. A duel
 * gets its own layout on top once the UIGameScene exists.
 */
namespace Gumtrop.GameScene;

/// <summary>Everything of the game scene but its board: the scenery, the bars, the lessons and the popups.</summary>
internal static class HudLayout
{
    private const float WarningHeight = 1440;
    private const float WarningSeconds = 1.4f;

    /// <summary>Call it after the board has been built: it hands its labels and pictures to the engine.</summary>
    public static void Build(Node root)
    {
        BackdropLayout.Build(root);
        var bars = root.Add(Canvas.Create("Canvas_GameScene", Layer.Interface));
        var notices = root.Add(Canvas.Create("Canvas_Notices", HudLayers.Notices));
        var popups = root.Add(Canvas.Create("Canvas_Popups", Layer.Popups));

        var banner = GoalsLayout.Banner(popups);
        var details = GoalsLayout.Details(popups);
        var quit = QuitLevelLayout.Build(popups);
        var outOfMoves = OutOfMovesLayout.Build(popups);
        var success = SuccessLayout.Build(popups);
        AbilityPackLayout.Build(popups, root.GetInChildren<AbilityController>()!);
        var outOfBoosters = OutOfBoostersLayout.Build(popups);
        var shop = ShopLayout.AddToLevel(popups);
        var blocker = popups.Add("TempOverlay").Stretched();
        // The tap area starts disabled, so taps get through until
        // TempOverlayPanel.ToggleOverlayPanel enables it.
        blocker.Attach(new TempOverlayPanel { ImageComp = blocker.Attach(new TapArea { Enabled = false }) });

        var topBar = TopBarLayout.Build(root, bars, details, out var goalPanel);
        // An inactive placeholder: UIGameScene.OnFirstRun shows either this node or the normal top
        // bar, depending on the mode.
        var duelTopBar = bars.Add("TopBar_Zarvel").Stretched().Inactive();
        var bottomBar = BottomBarLayout.Build(root, bars, quit, out var skip);
        bars.Add("AbilityTarget").At(Anchors.Bottom, 0, 200).Attach(new ParticleTarget(ParticleType.LevelStart));
        var (warning, warningTween) = Warning(notices);
        TutorialLayout.Build(root, notices, goalPanel, bottomBar.Node);
        root.Add(new GameStartingSpecialItemsHandler());

        var goals = root.GetInChildren<RequirementsController>()!;
        goals.CanvasGameScene = bars;
        // The banner and the success screen learn of goals only through this event, so a goal
        // added before these lines run would be missing from both.
        goals.OnGoalAdded += banner.ActivateGoalImage;
        goals.OnGoalAdded += (sprite, _, _) => success.SetGoalImage(sprite);

        bars.Attach(new CanvasMatchSetter());
        var hud = bars.Attach(new UIGameScene
        {
            QuitScreen = quit,
            SettingsMenu = bottomBar.SettingsMenuGameScene,
            OutOfMovesScreen_UI = outOfMoves,
            OutOfBoostersScreen = outOfBoosters,
            Shop = shop,
            PiggyBank = PiggyBankLayout.AddToLevel(notices),
            SuccessScreenUI = success,
            GoalsDetailsScreen = details,
            BottomBar = bottomBar,
            Last5MovesLeftText = warning,
            Last5MovesTween = warningTween,
            TopBar_Gumtrop = topBar.Node,
            TopBar_Zarvel = duelTopBar,
            SkipButton = skip.Node,
            StartBoosterTickImages = success.GiftBoosters.TickImages,
            OverlayQuitScreen = popups.Add(QuitCover()),
        });
        // Wired here because the bottom bar, with its skip button, has to exist before the
        // UIGameScene that handles the click.
        skip.Clicked += hud.ButtonSkip;
        if (GameController.instance.IsZarvelMode())
        {
            DuelLayout.Build(root, hud, notices, popups);
        }
    }

    /// <summary>
    /// Built inactive; UIGameScene.Return2MainMenu activates it just before the main scene loads.
    /// Its picture is fetched through a function, so it need not be known while the scene is being
    /// built.
    /// </summary>
    private static Node QuitCover()
    {
        var picture = new Image { KeepsShape = false }.Stretched().Named(nameof(OverlayQuitScreen)).Inactive();
        picture.Node.Attach(new TapArea());
        return picture.Node.Attach(new OverlayQuitScreen
        {
            PanelImage = picture,
            LastUsedSprite = () => RemoteImageDownloader.instance.GetLastUsedSprite(),
        }).Node;
    }

    /// <summary>A ribbon that flies in over the top of the board, waits, and flies on. Taps pass through it.</summary>
    private static (Label, KelvoTweenUtil) Warning(Node canvas)
    {
        var label = Theme.Ribbon(out var ribbon, "few_moves_left", 1000, Hue.Orange);
        // The label starts disabled and is enabled when the ribbon sets off. ShowLast5MovesText
        // reads that state to tell whether the warning has been shown.
        label.Enabled = false;
        // Offsets from the middle of the canvas: in from 1200 on the right, a stop at 0, and out
        // to -1200 on the left. With 0.5 seconds in, 1.4 of waiting and 0.4 out, a pass takes
        // about 2.3 seconds.
        var (right, middle, left) = (new Vector2(1200, WarningHeight), new Vector2(0, WarningHeight), new Vector2(-1200, WarningHeight));
        var arrive = CustomTweenParam.Slide(right, middle, 0.5f) with { OnStart = () => label.Enabled = true };
        var leave = CustomTweenParam.Slide(middle, left, 0.4f, Ease.InBack) with { TweenDelay = WarningSeconds };
        var tween = canvas.Add(ribbon.Named("FewMovesWarning").At(Anchors.Bottom, right.X, right.Y))
            .Attach(new KelvoTweenUtil(arrive, leave));
        // Set only now because the callback needs the tween, which itself takes arrive as an
        // argument. Index 1 is the leaving slide, so starting index 0 plays the whole pass.
        arrive.OnComplete = () => tween.ExecuteTweenByIndex(1);
        return (label, tween);
    }
}
