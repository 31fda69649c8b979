/*
 * Assembles the editor's node tree in code and connects its controls to LEController,
 * EditorModeSwitcher and the tutorial grid. Build runs in order of need: the form card, goal slots
 * and board come first because the controller is made from them, then the handlers that call it,
 * and last the tools and palette, which take the finished controller. Clicks go to the
 * controller's methods, and its BlockSelected event carries a selection back to the description
 * and the swatches.
 */
namespace Gumtrop.Tools;

/// <summary>The editor's scene, from the top: the level's numbers, its goals, the grid with its tools, and the palette.</summary>
internal static partial class LevelEditorLayout
{
    public const string Scene = "LevelEditor";

    private const string FirstHint = "Pick a block, then click or drag on the grid, or click a goal slot.";
    private const float PageWidth = 1050;
    private const float ButtonHeight = 84;
    private const float FieldZoom = 0.6f;
    private const float ToolsX = 428;
    private const float ToolsWidth = 194;

    public static void Build(Node root)
    {
        var canvas = ToolsLayout.Screen(root, "Level Editor", titleX: -230);
        var form = canvas.Add(Theme.Card(PageWidth, 262).At(0, 726)).Node;
        var goals = canvas.Add(new Row(14).At(0, 480));
        // Kept in a variable because AddTools hands this card to the mode switcher, which shows it
        // only for duels.
        var opponent = GoalsCard("Opponent", Hue.Red, out var opponentSlots);
        goals.Holding(GoalsCard("Goals", Hue.Purple, out var playerSlots), opponent);
        var board = AddBoard(canvas);
        var brush = canvas.Add(Theme.Card(ToolsWidth, 310).At(ToolsX, 218)).Node;

        var editor = canvas.Attach(new LEController
        {
            Fields = AddFields(form),
            Goals = playerSlots,
            Goals_ZV = opponentSlots,
            Cells = AddCells(board),
            SelectedBlockImage = brush.Add(new Image().Sized(120).At(0, 68)),
            StatusText = canvas.Add(Theme.Value(FirstHint, Theme.Display(32)).Named("Status").Sized(PageWidth, 60).At(0, -912)),
        });
        // foreach gives each pass its own index, so a handler keeps the number of its slot, which
        // is also its place in Goals or Goals_ZV.
        foreach (var index in Enumerable.Range(0, LEController.GoalSlotCount))
        {
            playerSlots[index].Button.Clicked += () => editor.RequirementSet(index);
            opponentSlots[index].Button.Clicked += () => editor.ZV_RequirementSet(index);
        }

        var description = brush.Add(Theme.Value("", Theme.Plain(28) with { Wraps = true }).Sized(ToolsWidth - 44, 116).At(0, -62));
        // Describe needs a code that has block data, which holds here because the event is raised
        // only after a sprite has loaded. A block of 2 columns by 1 row adds "paint 2 × 1" under
        // its name.
        editor.BlockSelected += code => description.Text = $"{code}\n{BlockPalette.Describe(code)}";

        form.Holding(
            Command("Load", Hue.Blue, editor.LoadLevel).At(-215, 50),
            Command("Save", Hue.Orange, editor.SaveLevel).At(-25, 50),
            Command("Play", Hue.Green, () => editor.PlayLevel().Forget()).At(405, 50));
        AddTools(canvas, editor, AddTutorialGrid(board, editor.Cells), opponent);
        AddPalette(canvas, editor);
    }

    private static LevelFields AddFields(Node form)
    {
        var fields = new LevelFields
        {
            LevelNo = AddField(form, "Level", x: -405, y: 40, width: 170),
            PlayLevelNo = AddField(form, "Level to play", x: 215, y: 40, width: 170),
            NumberOfMoves = AddField(form, "Moves", x: -425, y: -68, width: 130),
            LevelStarValue = AddField(form, "3-star score", x: -255, y: -68, width: 190),
            ToughnessType = AddField(form, "Hard 0-2", x: -85, y: -68, width: 130),
            NewBlockTypes = AddField(form, "Refill codes", x: 242, y: -68, width: 504),
        };
        // Read throws on an empty field, so these starting numbers let Save work before anything
        // is typed. Clear empties moves, score and toughness, but leaves the level numbers and the
        // refill codes.
        fields.LevelNo.Text = fields.PlayLevelNo.Text = "1";
        (fields.NumberOfMoves.Text, fields.LevelStarValue.Text, fields.ToughnessType.Text) = ("20", "10000", "0");
        (fields.NewBlockTypes.Text, fields.NewBlockTypes.MaxLength) = ("0,1,2,3,", 80);
        form.Add(new Row(2) { Gather = 1 }.Sized(340, 34).At(318, -14)).Node.Attach(new RefillPreview(fields.NewBlockTypes));
        return fields;
    }

    private static TextInput AddField(Node form, string caption, float x, float y, float width)
    {
        var style = Theme.Plain(24) with { Color = Theme.SoftInk, Align = TextAlign.Start };
        form.Add(Theme.Value(caption, style).Sized(width - 16, 30).At(x, y + 50));
        // The caption becomes the node's name, which LevelFields.Read quotes when the text is no
        // number: "Moves" needs a whole number.
        return form.Add(Field(width, FieldZoom).Named(caption).At(x, y));
    }

    /// <summary>
    /// Dividing by the zoom first keeps the width on screen as asked: 170 at 0.6 is built about 283
    /// wide and shrunk back to 170.
    /// </summary>
    private static TextInput Field(float width, float zoom) => Theme.TextField(width / zoom).Zoomed(zoom);

    private static Node GoalsCard(string title, string hue, out EditorGoalSlot[] slots)
    {
        slots = [.. Enumerable.Range(0, LEController.GoalSlotCount).Select(index => GoalSlot($"{title}{index}"))];
        return Theme.Card(518, 204, hue).Node.Holding(
            new Row(6).At(0, 2).Holding([.. slots]),
            Theme.Value(title, Theme.Display(32)).At(Anchors.Top, 0, 0));
    }

    private static EditorGoalSlot GoalSlot(string name)
    {
        // The button goes on this well and not on the whole slot, so the amount below stays a
        // separate control to type in.
        var well = Theme.Well(112, 88).Named("Block").At(0, 26).Node;
        var amount = Field(112, zoom: 0.45f).Named("Amount").At(0, -48);
        return new Node(name).Sized(112, 150).Holding(well, amount).Attach(new EditorGoalSlot
        {
            Button = well.Attach(new Button()),
            Picture = well.Add(new Image().Sized(74)),
            Amount = amount,
        });
    }

    private static void AddTools(Node canvas, LEController editor, LevelsTutorialsDataManager tutorials, Node opponentGoals)
    {
        var mode = canvas.Add(Theme.PlainButton("Mode", Hue.Pink, 270, ButtonHeight).At(390, 903));
        var league = Choice("League", "Bronze", "Silver +", isSecond =>
            editor.League = isSecond ? ZV_LeagueTypes.SilverLeague : ZV_LeagueTypes.BronzeLeague);
        // Choice does not call back at the start, so its first label has to agree with the
        // editor's initial setting, as "Shipped" does with FromLevelsContainer.
        var source = Choice("Source", "Shipped", "My folder", isSecond =>
            editor.LevelLoadType = isSecond ? LevelLoadType.FromResourcesFolder : LevelLoadType.FromLevelsContainer);
        var switcher = canvas.Attach(new EditorModeSwitcher
        {
            ZarvelModeGameobjects = [opponentGoals, league.Node],
            ModeText = mode.Label,
            GridCellButtons = editor.Cells,
        });
        mode.Clicked += switcher.Button_SwitchMode;
        canvas.Add(source.At(148, 903));
        canvas.Add(new Column(16) { Gather = 0 }.Sized(ToolsWidth, 490).At(ToolsX, -203)).Holding(
            Command("Fill", Hue.Blue, switcher.Button_Populate),
            Command("Tutorial", Hue.Blue, tutorials.Button_TutorialGridToggle),
            Command("Clear", Hue.Red, editor.ButtonClearAll),
            league);
    }

    private static Button Command(string text, string hue, Action onClick) =>
        Theme.PlainButton(text, hue, 180, ButtonHeight).OnClick(onClick);

    /// <summary>A button that shows one of two settings, and changes to the other.</summary>
    private static Button Choice(string name, string first, string second, Action<bool> choose)
    {
        var button = Theme.PlainButton(first, Hue.Purple, ToolsWidth, ButtonHeight).Named(name);
        return button.OnClick(() =>
        {
            // The label is the only record of the state, so the two texts must differ. A click on
            // "Bronze" gives true, shows "Silver +" and passes true on; the next click gives false
            // and goes back.
            var isSecond = button.Label.Text == first;
            button.Label.Text = isSecond ? second : first;
            choose(isSecond);
        });
    }
}
