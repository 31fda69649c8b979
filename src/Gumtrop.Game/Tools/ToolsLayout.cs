namespace Gumtrop.Tools;

/// <summary>What the developers' screens share. No player reaches them, so their texts are not translated.</summary>
internal static class ToolsLayout
{
    /// <summary>A canvas with a backdrop, a heading and the way back to the menu.</summary>
    public static Node Screen(Node root, string title, float titleX = 0)
    {
        var canvas = root.Add(Canvas.Create("Canvas_Tools", Layer.Interface));
        return canvas.Holding(
            Theme.Backdrop("backgrounds/level-1"),
            Theme.Dimmer(0.45f),
            Theme.RoundButton("icons/home", side: 88).At(-478, 903).OnClick(SceneDirector.LoadMainScene),
            Theme.Value(title, Theme.Display(56)).At(titleX, 905));
    }

    /// <summary>A dark box with the latest lines of the log.</summary>
    public static LogView LogBox(float width, int lines)
    {
        const float LineHeight = 42;
        var column = new Column();
        var style = new TextStyle(24, Theme.Cream) { Align = TextAlign.Start };
        Label[] labels = [.. Enumerable.Range(0, lines).Select(_ => column.Add(Theme.Value("", style).Sized(width - 50, LineHeight)))];
        return Theme.Plate(width, (lines * LineHeight) + 30, Theme.Night).Holding(column).Node.Attach(new LogView(labels));
    }

    public static Grid Buttons(IEnumerable<DebugAction> actions, string hue) =>
        new Grid(2, new Vector2(450, 104)) { FitsContent = true }
            .Holding([.. actions.Select(action => Theme.PlainButton(action.Name, hue, 436, 92).OnClick(action.Run))]);
}
