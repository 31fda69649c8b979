/*
 * Builds the node trees in which goals are shown and attaches the components that fill them later.
 * Slots and rows start inactive: GoalSlot and BlockDetailsUnit are handed their labels and
 * pictures here, and get their content once the goals are known. Banner and Details each hang
 * their panel component on a popup, so that buttons can be wired to it.
 */
namespace Gumtrop.GameScene;

/// <summary>The goals wherever they are shown: their slots, the banner at the start of a level, and their explanations.</summary>
internal static class GoalsLayout
{
    /// <summary>
    /// Sizes both the banner's slots and the rows of the details. Goals past this count are passed
    /// over by the screens, not reported.
    /// </summary>
    public const int MostGoals = 4;

    /// <summary>Fills a layout with hidden slots, each a picture of the given size with a number or a tick at its corner.</summary>
    public static IReadOnlyList<GoalSlot> Slots(Layout layout, float side) =>
        [.. Enumerable.Range(0, MostGoals).Select(_ => layout.Add(Slot(side)))];

    public static LevelStartingScreen Banner(Node canvas)
    {
        var popup = Theme.Popup(canvas, "goal", 760, Hue.Blue).Named("LevelStartingScreen");
        popup.Dimmer.Tint = Theme.Night.WithAlpha(0.55f);
        popup.Crest.Add(new Rig("characters/bear").Zoomed(1.2f));
        // The height is provisional: LevelStartingScreen sets it to suit one or two rows of slots
        // before it shows itself.
        var well = popup.Body.Add(Theme.Well(620, 350)).Node;
        var banner = popup.Attach(new LevelStartingScreen
        {
            BgForBlocks = well,
            Slots = Slots(well.Add(new Grid(2, new Vector2(270, 245)).At(0, 8)), side: 180),
        });

        // A player who knows the level need not wait.
        popup.Node.Add("Dismiss").Stretched().Attach(new Button { Squashes = false }).OnClick(() => banner.Hide());
        return banner;
    }

    public static GoalsDetailsScreen Details(Node canvas)
    {
        var popup = Theme.Popup(canvas, "goal", 960, Hue.Blue).Named("GoalsDetailsScreen");
        popup.Attach(new BackPressableObject());
        var screen = popup.Attach(new GoalsDetailsScreen
        {
            BlockDetailUnits = [.. Enumerable.Range(0, MostGoals).Select(_ => popup.Body.Add(DetailsRow()))],
        });

        popup.AddCloseButton().OnClick(screen.Button_CloseGaolDetailsScreen);
        popup.Actions.Add(Theme.PrimaryButton("play_on")).OnClick(screen.Button_CloseGaolDetailsScreen);
        return screen;
    }

    private static GoalSlot Slot(float side)
    {
        var node = new Node("Goal").Sized(side).Inactive();
        // Offsets scale with the side, so a slot looks alike at any size. A side of 180 puts the
        // number at 43.2, -79.2 and the tick at 64.8, -71.28.
        var (x, y) = (side * 0.24f, side * -0.44f);
        return node.Attach(new GoalSlot
        {
            Image = node.Add(new Image().Sized(side)),
            AmountText = node.Add(Theme.Value("", Theme.Display(side * 0.48f)).Sized(side * 0.8f, side * 0.62f).At(x, y)),
            Tick = node.Add(Theme.Picture("icons/tick", side * 0.56f).At(x * 1.5f, y * 0.9f)).Node,
        });
    }

    private static BlockDetailsUnit DetailsRow()
    {
        // Stays hidden until SetBlockDetailUnitData gives it a goal, so a level with two goals
        // leaves two rows out of sight.
        var row = Theme.Well(820, 220).Node.Inactive();
        var style = Theme.Plain(40) with { Wraps = true, Align = TextAlign.Start };
        return row.Attach(new BlockDetailsUnit
        {
            Pictures = row.Add("Pictures").At(-290, 0),
            DescriptionText = row.Add(Theme.Text(null, style).Sized(550, 190).At(110, 0)),
        });
    }
}
