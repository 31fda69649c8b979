/*
 * Builds the leaderboard page from shared theme pieces and hands its parts to a controller, which
 * this code only constructs and wires. AddTo lays out the tabs, the caption strip and the
 * scrolling list, then attaches the controller disabled and connects it to the tab and page
 * events. Row is passed on as a factory, so the controller can make rows when it needs them.
 * Captions and rows read the same column constants, so changing one moves a heading together with
 * the values under it.
 */
namespace Gumtrop.Online;

/// <summary>The leaderboard page: three tabs over a list of players with their medals and portraits.</summary>
internal static class LeaderboardLayout
{
    private const float RowWidth = 1000;
    private const float RowHeight = 146;
    private const float HeaderHeight = 200;
    private const float RoomForRaisedTab = 56;
    private const float CaptionWidth = 170;
    /// <summary>
    /// A left edge, while At takes centres, so users add half their own width. The name is placed
    /// at -222 + 170 = -52 and its caption at -222 + 85 = -137, and both boxes start at -222.
    /// </summary>
    private const float NameLeft = -222;
    private const float NameWidth = 340;
    private const float ScoreColumn = 205;
    private const float StarsColumn = 388;

    public static LeaderboardController AddTo(MenuScene menu)
    {
        var page = menu.AddPage("leaderboard", out var body);
        page.Find("ribbon/Title")!.Attach(new DifferentTurkishTextSetter());

        var rows = new Column(8) { FitsContent = true, Padding = new Insets(0, 8, 0, RoomForRaisedTab) };
        var list = body.Add(new ScrollView(rows).Named("Players").Stretched(new Insets(0, HeaderHeight, 0, 0)));
        var tabs = Theme.Tabs(RowWidth, "leaderboard_daily", "leaderboard_weekly", "leaderboard_monthly");
        body.Add(tabs.At(Anchors.Top, 0, -68));
        var captions = body.Add(Theme.Capsule(RowWidth, 56, Theme.Night.WithAlpha(0.55f)).At(Anchors.Top, 0, -165)).Node;
        captions.Add(Caption("leaderboard_player").At(NameLeft + (CaptionWidth / 2), 0));
        captions.Add(Caption("leaderboard_stars").At(StarsColumn, 0));

        var screen = page.Attach(new LeaderboardController
        {
            Enabled = false,
            Tab = MenuTab.Leaderboard,
            leaderboardScrollRect = list,
            lbUnitContentsParent = list.Content,
            titlesParentImages = tabs,
            ScoreCaption = captions.Add(Caption("leaderboard_wins").At(ScoreColumn, 0)),
            userNamePopup = menu.Popups.GetInChildren<UserNamePopup>(includeInactive: true)!,
            leaderboardUserPrefab = Row,
            ownerBGSprite = Sprite.Find("online/row@yellow"),
            firstBadgeSprite = Sprite.Find("online/rosette@gold"),
            secondBadgeSprite = Sprite.Find("online/rosette@silver"),
            internetNotRechable = body.Add(Unreachable().Inactive()),
            loadingLeaderboard = body.Add(Loading().Inactive()),
        });
        tabs.Picked += screen.ButtonTitle;
        screen.OnShow += screen.OpenLeaderboardScreen;
        // Returns the controller to the disabled state it was attached in. Nothing here sets
        // Enabled to true, so hiding the page has to undo whatever did.
        screen.OnHide += () => screen.Enabled = false;
        return screen;
    }

    private static Label Caption(string key) => Theme.Text(key, new TextStyle(32, Theme.Cream)).Sized(CaptionWidth, 46);

    private static LeaderboardUserScript Row()
    {
        var row = new Image("online/row").Sized(RowWidth, RowHeight).Named("Player").Node;
        var face = row.Add("Face").At(0, 5);
        // Made ahead of the initializer because the label is needed twice: the name component sits
        // on its node and also writes to it. Line adds to face, so face must be assigned first.
        var name = Line(Theme.Plain(44), 16, 56);
        face.Add(Theme.Capsule(134, 72, Theme.Ink.WithAlpha(0.12f)).At(ScoreColumn, 0));
        face.Add(Theme.Capsule(160, 72, Theme.Ink.WithAlpha(0.12f)).At(StarsColumn, 0));
        // The star is 70 wide around 324 and ends at 359; the number is 96 wide around 408 and
        // starts at 360. They only just clear each other, so change their sizes and offsets
        // together.
        face.Add(Theme.Picture("icons/star", 70).At(StarsColumn - 64, 2));

        return row.Attach(new LeaderboardUserScript
        {
            badgeImage = face.Add(Theme.Picture("online/rosette@bronze", 136).Named("Medal").At(-422, -6)),
            rankText = face.Add(Theme.Value("", Theme.Display(50)).Named("Rank").Sized(100, 64).At(-422, 2)),
            icons = [Portrait(1), Portrait(2), Portrait(3)],
            displayNameText = name.Node.Attach(new LeaderboardNameTextSet { nameText = name }),
            userNameText = Line(new TextStyle(27, Theme.SoftInk), -29, 36),
            levelText = face.Add(Theme.Value("", Theme.Plain(44)).Sized(110, 56).At(ScoreColumn, 0)),
            scoreText = face.Add(Theme.Value("", Theme.Plain(40)).Sized(96, 56).At(StarsColumn + 20, 0)),
        });

        // The portraits are stacked on one spot, and SetVariables leaves at most one of them
        // active.
        Node Portrait(int icon) => face.Add(Theme.Picture($"characters/avatars/{icon}", 112).At(-296, 0)).Node;

        Label Line(TextStyle style, float y, float height) =>
            face.Add(Theme.Value("", style with { Align = TextAlign.Start }).Sized(NameWidth, height).At(NameLeft + (NameWidth / 2), y));
    }

    private static Node Loading()
    {
        var wheel = Theme.Picture("icons/wheel", 240).At(0, 60);
        // The angle is computed from the seconds, not added up frame by frame: 0.5 gives -90 and 2
        // gives -360.
        wheel.Node.Attach(new Motion((node, seconds) => node.Rotation = -180 * seconds));
        return new Node("LeaderboardLoading").Holding(wheel, Theme.Text("loading", Theme.Display(60)).Sized(800, 90).At(0, -140));
    }

    private static Node Unreachable() => Theme.Panel(820, 640).Named("LeaderboardUnreachable").At(0, -40).Holding(
        new Rig("characters/bear") { Skin = "sad" }.Zoomed(1.1f).At(0, 110),
        Theme.Picture("icons/no-connection", 130).At(150, 20),
        Theme.Paragraph("leaderboard_unreachable", 680, 180).At(0, -160)).Node;
}
