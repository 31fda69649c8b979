/*
 * Builds the league parts of the menu and wires them to their controllers. AddTo creates the
 * challenge popup first, because the popup for missing tokens needs it to start a paid duel, and
 * then the ladder. The builders pass their countdown labels out, so that a single ZV_TokensTimer
 * can write to all of them, while Zarvel_MenuScreen gets the screens to open. The coming-soon page
 * is only passed on as a function and is built when that is called.
 */
namespace Gumtrop.Versus;

/// <summary>What the leagues add to the main menu: the ladder or its locked stand-in, and the two popups before a duel.</summary>
internal static class VersusMenuLayout
{
    public static void AddTo(MenuScene menu)
    {
        var challenge = Challenge(menu.Popups, out var refillCaption, out var challengeTimer);
        var outOfTokens = OutOfTokens(menu.Popups, challenge, out var outOfTokensTimer);
        var ladder = LadderLayout.AddTo(menu, out var ladderTimer);

        // UIMainMenu must already be attached to the menu's root, since its locked league object
        // is taken from there.
        menu.Root.Attach(new Zarvel_MenuScreen
        {
            Zv_IconLocked = menu.Root.Get<UIMainMenu>()!.LockedLeagueObject,
            ZarvelSelectionScreen = ladder,
            OpponentChallengesYouScreen = challenge,
            OutOfTokensScreen = outOfTokens,
            BuildComingSoonScreen = () => ComingSoon(menu),
        });
        // One timer serves three countdown labels, on the ladder and in both popups, so they show
        // the same time. The caption and the badge are handed over too, because the timer hides
        // them while the tokens are full.
        menu.Root.Attach(new ZV_TokensTimer
        {
            TimeText = ladderTimer,
            TimeText_OutOfTokensScreen = outOfTokensTimer,
            TimeText_OpponentChallengesScreen = challengeTimer,
            TokensRefillInText = refillCaption,
            TextTokensCount = ladder.TokensCountText,
            OutOfTokensScreen = outOfTokens,
        });
    }

    private static ZV_OpponentChallengesYouScreen Challenge(Node canvas, out Label refillCaption, out Label timer)
    {
        // There is no title yet: the screen writes the opponent's name into it each time it is
        // shown.
        var popup = Theme.Popup(canvas, title: null);
        var portrait = Portrait.Build(400);
        popup.Body.Add(new Node("Opponent").Sized(700, 420).Holding(Glow(), portrait));
        var challenge = popup.Body.Add(Theme.Paragraph(null, 720, 110));

        var tokens = Theme.Counter("icons/token", 190, hasPlus: false);
        refillCaption = Theme.Text("TokensRifills", Theme.Plain(36) with { Wraps = true }).Sized(260, 96);
        timer = Theme.Value("", Theme.Display(54)).Sized(170, 70);
        popup.Body.Add(Theme.Well(740, 140).Holding(new Row(12).At(12, 0).Holding(tokens, refillCaption, timer)));

        // Attached before the button is made, because the click handler is a method of this
        // screen.
        var screen = popup.Attach(new ZV_OpponentChallengesYouScreen
        {
            CharacterImage = portrait,
            Heading = popup.Title,
            ChallengeYouText = challenge,
            TokensAmount = tokens.Value,
        });
        popup.Actions.Add(Theme.Button("play", Hue.Green, icon: "icons/token").Named("PlayDuel")).OnClick(screen.Button_Play);
        return screen;
    }

    private static ZV_OutOfTokensScreen OutOfTokens(Node canvas, ZV_OpponentChallengesYouScreen challenge, out Label timer)
    {
        var popup = Theme.Popup(canvas, "out_of_tokens", 920);
        popup.Crest.Add(new Rig("characters/bear") { Skin = "worried" }.Zoomed(1.2f));
        var token = Theme.Picture("icons/token", 200).At(-230, 0);
        token.Node.Attach(Motion.Sway(8));
        timer = Theme.Value("", Theme.Display(96)).Sized(400, 120).At(110, -36).Named("TokenTimer");
        popup.Body.Holding(
            Theme.Well(760, 270).Holding(token, Theme.Text("TokensRifills", Theme.Plain(44)).Sized(440, 60).At(110, 62), timer),
            Theme.Paragraph("out_of_tokens_offer", 740, 120));

        // Made without a text key, as its caption is a number. That comes from DuelPrice, the
        // constant that is also charged and refunded, so the label cannot differ from the price.
        var pay = popup.Actions.Add(Theme.Button(null, Hue.Green, 340, icon: "icons/ticket").Named("PayForDuel"));
        pay.Label.Text = $"{ZV_OutOfTokensScreen.DuelPrice}";
        var watch = popup.Actions.Add(Theme.Button("watch_ad", Hue.Blue, 460, icon: "icons/video").Named("WatchForDuel"));
        // The screen requires the ad button when it is created, so the buttons come first and
        // their handlers are connected afterwards.
        var screen = popup.Attach(new ZV_OutOfTokensScreen { WatchRewardedAdButton = watch, OpponentChallengeYouScreen = challenge });
        pay.Clicked += screen.Button_PlayWith100Tickets;
        watch.Clicked += screen.Button_PlayByWatchingAnAd;
        return screen;
    }

    private static ZarvelComingSoonScreen ComingSoon(MenuScene menu)
    {
        var page = menu.AddPage("Leagues", out var body).Named("LeaguesComingSoon");
        var cast = body.Add("Cast").At(0, 250).Holding(Theme.Sunburst(1200));
        // The first avatar in the list is left out.
        var opponents = ZV_AllAvatarsData.Current.AvatarsData.Skip(1).ToList();
        foreach (var (index, opponent) in opponents.Index())
        {
            // Spreads the portraits evenly along an arc of radius 400, from 200 degrees to -20.
            // Five opponents stand at 200, 145, 90, 35 and -20. The division by Count - 1 needs at
            // least two of them.
            var place = ExtensionMethods.DegreeToVector2(200 - (220f * index / (opponents.Count - 1))) * 400;
            var portrait = cast.Add(Portrait.Build(190).At(place.X, place.Y - 70));
            portrait.Show(opponent);
            // Each portrait gets a slightly larger value than the one before, 2.2, 2.35, 2.5 and
            // so on, so that they do not bob in step.
            portrait.Node.Attach(Motion.Bob(8, 2.2f + (0.15f * index)));
        }

        cast.Add(Theme.Picture("versus/cup@gold", 400).At(0, -40));
        var panel = body.Add(Theme.Panel(900, 430).At(0, -410)).Node.Holding(
            new Rig("characters/bear").Zoomed(0.9f).At(Anchors.Top, 0, 50),
            Theme.Picture("icons/lock", 120).At(-320, 50),
            Theme.Paragraph("leagues_teaser", 760, 110).At(0, -86));
        // BearContainer receives the cast, which holds the sunburst, the portraits and the cup;
        // the bear itself sits on the panel. On a tablet the screen therefore zooms the cast and
        // leaves the panel as it is. The label starts empty and gets the unlock level in the
        // screen's first run.
        return page.Attach(new ZarvelComingSoonScreen
        {
            Tab = MenuTab.Leagues,
            BearContainer = cast,
            ReachLevelText = panel.Add(Theme.Text(null, Theme.Display(66)).Sized(620, 100).At(50, 44)),
        });
    }

    private static Image Glow() => new Image("effects/glow") { Tint = Theme.Gold }.Sized(620);
}
