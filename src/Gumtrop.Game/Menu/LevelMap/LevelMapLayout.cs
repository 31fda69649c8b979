/*
 * Builds the level map: AddTo makes the page with its recycling list, and GridPopup makes the
 * popup with its level buttons. The list gets EpisodeCard as a factory and makes its cards through
 * it. The builders create nodes with empty texts and pictures and hand the references to
 * LevelsEpisodeUnit, LevelGrid and LevelSelectBtn, which are filled in later.
 */
namespace Gumtrop.Menu;

/// <summary>The page of episode cards, and the popup with an episode's levels.</summary>
internal static class LevelMapLayout
{
    /// <summary>
    /// A card is 600 high, which leaves 100 between neighbours.
    /// </summary>
    private const float CardPitch = 700;
    private const float UnderAwning = 160;
    private const int GridColumns = 5;
    /// <summary>
    /// LevelGrid fills or hides the buttons it is given and adds none, so a longer episode needs a
    /// higher number here.
    /// </summary>
    private const int LongestEpisode = 50;
    private const float BlinkSeconds = 0.5f;

    public static LevelSelectionScreen AddTo(MenuScene menu)
    {
        var page = menu.AddPage("Episodes", out var body);
        var list = new RecyclingList<LevelsEpisodeUnit>(CardPitch, EpisodeCard) { Margin = UnderAwning + 40 };
        // The list reaches 160 up under the awning, so cards scroll beneath it. The margin of 200
        // makes up for that and starts the first card 40 below the awning.
        body.Add(list.Named("EpisodeList").Stretched(new Insets(0, -UnderAwning, 0, 0)));
        var episodes = list.Node.Attach(new EpisodesItemScroll { List = list });
        return page.Attach(new LevelSelectionScreen { Tab = MenuTab.Episodes, Episodes = episodes, Grid = GridPopup(menu.Popups) });
    }

    private static LevelsEpisodeUnit EpisodeCard()
    {
        var card = new Node("Episode").Sized(960, 600);
        var face = card.Add("Face").Stretched();
        var frame = face.Add(Theme.Tile(960, 600, Hue.Red));
        face.Add(Theme.Plate(912, 432, Theme.Ink).At(0, 20));
        var picture = face.Add(new Image { IsDrawnAhead = true }.Sized(900, 420).At(0, 20));
        var heading = Theme.Ribbon(out var ribbon, null, 1040);
        face.Add(ribbon.Zoomed(0.8f).At(Anchors.Top, 0, -8));
        var range = face.Add(Theme.Value("", Theme.Display(50)).Sized(440, 70).At(0, -234));

        // The lights, the lock and the markers hang on the card beside the face, not inside it, so
        // a change to the face node alone does not reach them.
        var lights = card.Add("Lights");
        foreach (var (index, x) in new[] { -420, -365, -310, -255, 255, 310, 365, 420 }.Index())
        {
            // The dark bulb belongs to the face and the lit one lies at the same spot, so hiding
            // the lights leaves a row of dark bulbs.
            face.Add(new Image("menu/bulb#off").At(x, -234));
            // The remainder gives neighbouring bulbs opposite phases.
            lights.Add(new Image("menu/bulb#on").At(x, -234)).Node.Attach(Blink(index % 2));
        }

        var bear = new Rig("characters/bear").Zoomed(0.72f).At(-385, 225).Rotated(10);
        bear.Node.Attach(Motion.Bob(8));
        return card.Attach(new LevelsEpisodeUnit
        {
            ClickArea = card.Attach(new Button()),
            Face = face,
            Frame = frame,
            Picture = picture,
            HeadingImage = ribbon.Get<Image>()!,
            HeadingText = heading,
            RangeText = range,
            Lights = lights,
            LockIcon = card.Add(Theme.Picture("icons/lock", 200).At(0, 20).Named("Lock")).Node,
            HereMarker = card.Add(bear).Node,
            FinishedMarker = card.Add(Theme.Picture("icons/tick", 120).At(395, -135)).Node,
        });
    }

    /// <summary>
    /// Alpha swings between 1 and 0.2, and a full cycle takes one second. At the start a bulb of
    /// phase 0 has 1 and one of phase 1 has 0.2; half a second later they have changed places.
    /// </summary>
    private static Motion Blink(int phase) =>
        new((bulb, seconds) => bulb.Alpha = 0.6f + (0.4f * MathF.Cos(((seconds / BlinkSeconds) + phase) * MathF.PI)));

    private static LevelGrid GridPopup(Node parent)
    {
        var popup = Theme.Popup(parent, title: null, width: 960);
        var picture = new Image().Sized(750, 350);
        var previous = Theme.RoundButton("icons/arrow", Hue.Orange, 120).Named("Previous").At(-385, 0);
        // Both buttons use the same arrow picture, so this one is turned round to point the other
        // way.
        previous.Node.Find("Icon")!.Rotated(180);
        var next = Theme.RoundButton("icons/arrow", Hue.Orange, 120).Named("Next").At(385, 0);
        popup.Body.Add(Theme.Plate(762, 362, Theme.Ink).Holding(picture, previous, next));

        var buttons = Enumerable.Range(0, LongestEpisode).Select(_ => LevelButton()).ToList();
        // Five cells of 164 take 820 of the 850 in width. Fifty buttons make ten rows of 186, or
        // 1860, against a view 776 high, hence the scrolling.
        var grid = new Grid(GridColumns, new Vector2(164, 186)) { FitsContent = true, Padding = new Insets(0, 10, 0, 22) };
        var scroll = new ScrollView(grid.Holding([.. buttons])).Sized(850, 776).Named("Levels");
        popup.Body.Add(Theme.Well(850, 790).Holding(scroll));

        return popup.Attach(new LevelGrid
        {
            Title = popup.Title,
            Picture = picture,
            Scroll = scroll.Node.Attach(new ScrollViewScript { ScrollRect = scroll }),
            LevelButtons = buttons,
            PreviousButton = previous,
            NextButton = next,
        });
    }

    private static LevelSelectBtn LevelButton()
    {
        var node = new Node("Level").Sized(146);
        var halo = node.Add(Theme.Picture("effects/rays", 290)).Node;
        halo.Attach(new LightingScript());
        var tile = node.Add(Theme.Tile(146, 146, Hue.Blue));
        // The same three images go under the stars' parent and to the component, in order from
        // left to right, with the middle one set slightly lower.
        Image[] stars = [Star(-46, 0), Star(0, -8), Star(46, 0)];
        return node.Attach(new LevelSelectBtn
        {
            Button = node.Attach(new Button()),
            Tile = tile,
            Halo = halo,
            NumberText = node.Add(Theme.Value("", Theme.Display(62)).Sized(124, 80).At(0, 16)),
            LockImage = node.Add(Theme.Picture("icons/lock", 84).At(0, 6)).Node,
            StarsParent = node.Add("Stars").At(0, -56).Holding(stars),
            Stars = stars,
        });

        static Image Star(float x, float y) => Theme.Picture("icons/star-empty", 56).At(x, y);
    }
}
