/*
 * Builds the node tree of the leagues page and connects its components. AddTo puts the background,
 * the ladder's list, the opening chest and the strip on the page, then attaches the
 * ZV_LeaguesSelection that runs them. Rung is the factory handed to the RecyclingList, and
 * ZV_ItemsScroll later fills the rows it makes. NewLeague builds the popup for a finished ladder,
 * whose button is hooked up last, once the screen exists.
 */
using Gumtrop.Store;

namespace Gumtrop.Versus;

/// <summary>The page of the leagues: a strip with the cup, the progress and the tokens, over the ladder.</summary>
internal static class LadderLayout
{
    private const float StripHeight = 150;
    private const float CardWidth = 880;
    private const float CardHeight = 204;
    private const float CardX = 70;
    private const float TrackX = -456;
    private const float ButtonX = 292;
    private const float FaceX = -326;

    public static ZV_LeaguesSelection AddTo(MenuScene menu, out Label tokenTimer)
    {
        var page = menu.AddPage(titleKey: null, out var body).Named("LeaguesPage");
        var data = page.Attach(new ZV_LeaguesData
        {
            LeagueAllItemsDatas = ZV_LeagueAllItemsData.Current,
            AllAvatarsData = ZV_AllAvatarsData.Current,
        });

        var background = body.Add(new Solid(Theme.Ink).Stretched(new Insets(0, -200, 0, -200)).Faded(0.62f));
        var list = new RecyclingList<ZV_QualityItemUnit>(ZV_ItemsScroll.Pitch, Rung) { Margin = 70 };
        // The inset is half the strip's height, 75, so list and strip overlap; the strip is added
        // later and lies over the rungs.
        body.Add(list.Named("Ladder").Stretched(new Insets(0, StripHeight / 2, 0, 0)));
        var chest = new Rig("versus/chest").Zoomed(1.7f);
        // The show of a claimed chest places, scales and activates this node as
        // OpeningChest.Node.Parent, so the chest must stay its direct child.
        body.Add("OpeningChest").Holding(Theme.Sunburst(1100), chest).Inactive();

        var strip = body.Add(Theme.Card(1040, StripHeight).Docked(Anchors.Top, 0, -4)).Node;
        strip.Attach(new TapArea());
        var cup = strip.Add(new Image().Sized(190).At(-410, 16).Named("Cup"));
        var progress = strip.Add(Theme.ProgressBar(480, 64).At(-80, 4));
        var tokens = strip.Add(Theme.Counter("icons/token", 250, hasPlus: false).At(350, 4));
        // The counter's value label goes out to the caller as the timer; the number of tokens is
        // written to the badge on the icon instead.
        tokenTimer = tokens.Value.Named("LadderTokenTimer");

        var heading = page.Find("ribbon/Title")!;
        // The click handler belongs to the screen and the screen requires the panel, so the button
        // is handed out here and connected after both exist.
        var newLeague = NewLeague(page, out var start);
        // The two tweens sit on the cup's node, so the clips scale the cup and not the page, and
        // their names must equal the constants that PlayAnimation is given. MovingParticles needs
        // three units, as the chest's show takes them by position.
        var screen = page.Attach(new ZV_LeaguesSelection
        {
            Tab = MenuTab.Leagues,
            LeaguesData = data,
            ItemsScroll = list.Node.Attach(new ZV_ItemsScroll { List = list, LeaguesData = data }),
            LadderContainer = list.Node,
            HeadingText = heading.Get<Label>()!,
            HeadingImage = heading.Parent!.Get<Image>()!,
            BackgroundImage = background,
            Cup = cup,
            ProgressBar = progress,
            ProgressText = progress.Node.Add(Theme.Value("", Theme.Display(44)).Named("LeagueProgress")),
            TokensCountText = tokens.Icon.Node.Add(Theme.Badge("").Zoomed(0.8f).At(Anchors.BottomRight, -14, 14)),
            NewLeaguePanel = newLeague,
            OpeningChest = chest,
            MovingParticles = [.. Enumerable.Range(0, 3).Select(_ => menu.Popups.Add(FlyingRewardsLayout.Unit()))],
            Animator = cup.Node.Attach(new KelvoTweenUtil(
                CustomTweenParam.Scale(0, 1, 0.5f) with { TweenName = ZV_LeaguesSelection.AppearClip, TweenDelay = 0.15f },
                CustomTweenParam.Scale(1, 0, 0.3f, Ease.InBack) with { TweenName = ZV_LeaguesSelection.DisappearClip })),
        });
        start.Clicked += screen.Button_StartANewLeague;
        return screen;
    }

    /// <summary>
    /// Makes a row without an entry. It carries the parts of a duel and of a chest alike, because a
    /// recycled row may have to show either; ShowPart picks one at each filling.
    /// </summary>
    private static ZV_QualityItemUnit Rung()
    {
        var rung = new Node("Rung").Sized(Canvas.Width, ZV_ItemsScroll.Pitch);

        // From rim to rim of the discs, as neighbouring rungs are drawn in no fixed order.
        var track = rung.Add(new Solid(Theme.Ink).Sized(20, ZV_ItemsScroll.Pitch - 110).At(TrackX, ZV_ItemsScroll.Pitch / 2));
        var disc = rung.Add(new Image().Sized(116).At(TrackX, 0));
        // Added before the face, the plate lies behind the card and juts out 9 units on the left
        // and on the right.
        var halo = rung.Add(Theme.Plate(CardWidth + 18, CardHeight + 10, Theme.Gold).At(CardX, 4)).Node;
        halo.Attach(Motion.Pulse(0.012f));
        // The grey scale is attached to this node, so whatever must keep its colour on a finished
        // rung, such as the disc, the track and the marks, has to stay outside it.
        var face = rung.Add("Face").At(CardX, 0);
        var card = face.Add(Theme.Card(CardWidth, CardHeight));
        var (duel, chest) = (face.Add("Duel"), face.Add("Chest"));
        var rewards = chest.Add(new Row(22).At(-40, 14));
        // The marks are not inside the face and must add its offset themselves: 70 + 292 = 362,
        // the spot where both buttons stand.
        var marks = rung.Add("Marks").At(CardX + ButtonX, 4);
        var duelButton = duel.Add(Theme.Button("duel", Hue.Green, 240, 124).Named("StartDuel").At(ButtonX, 4));
        var claimButton = chest.Add(Theme.Button("claim", Hue.Orange, 240, 124).Named("ClaimChest").At(ButtonX, 4));

        return rung.Attach(new ZV_QualityItemUnit
        {
            Face = face,
            FaceGrayScale = face.Attach(new ImageChangeGrayScale()),
            Card = card,
            Halo = halo,
            Track = track,
            NumberDisc = disc,
            SerialNumberText = disc.Node.Add(Theme.Value("", Theme.Display(52)).Sized(90, 70).At(0, 5)),
            LeagueRelated = duel,
            Portrait = duel.Add(Portrait.Build(176).At(FaceX, 6)),
            NameText = duel.Add(Theme.Text(null, Theme.Plain(62)).Sized(340, 90).At(-40, 6)),
            DuelButton = duelButton,
            DuelButtonGrayScale = duelButton.Node.Attach(new ImageChangeGrayScale()),
            RewardsRelated = chest,
            Chest = chest.Add(new Image().Sized(230).At(FaceX, 18)),
            RewardImages = [.. Enumerable.Range(0, 3).Select(_ => rewards.Add(Reward()))],
            ClaimReward_Button = claimButton,
            ClaimButtonGrayScale = claimButton.Node.Attach(new ImageChangeGrayScale()),
            LockImage = marks.Add(Theme.Picture("icons/lock", 80).At(0, 6)).Node,
            TickMark = marks.Add(Theme.Picture("icons/tick", 96).At(0, 18)).Node,
            ClearedText = marks.Add(Theme.Text("cleared", Theme.Plain(34)).Sized(230, 46).At(0, -52)),
        });

        // ShowReward finds the amount by searching the icon's children for a Label, so the icon
        // cannot do without this one.
        static Image Reward() => new Image().Sized(100).Holding(Theme.Value("", Theme.Display(40)).At(0, -58));
    }

    private static NewLeaguePanel NewLeague(Node page, out Button start)
    {
        var popup = Theme.Popup(page, title: null, hue: Hue.Green).Named("NewLeague");
        var cup = new Image().Sized(420);
        cup.Node.Attach(Motion.Bob());
        popup.Body.Add(new Node("Prize").Sized(700, 420).Holding(new Image("effects/glow") { Tint = Theme.Gold }.Sized(620), cup));
        start = popup.Actions.Add(Theme.PrimaryButton("continue").Named("StartNewLeague"));
        // The confetti does not start by being enabled, since Offer plays it and Close stops it.
        return popup.Attach(new NewLeaguePanel
        {
            Popup = popup,
            Cup = cup,
            LeagueName = popup.Body.Add(Theme.Text(null, Theme.Display(72)).Sized(740, 90)),
            Message = popup.Body.Add(Theme.Paragraph(null, 720, 130)),
            Confetti = popup.Node.Add(Theme.Confetti(playsWhenEnabled: false)),
        });
    }
}
