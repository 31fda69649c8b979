namespace Gumtrop.Tools;

/// <summary>The debug panel: a list of buttons by category, over the end of the log, where the actions report.</summary>
internal static class DebugPanelLayout
{
    private static readonly string[] Hues = [Hue.Blue, Hue.Green, Hue.Orange, Hue.Purple, Hue.Pink];

    public static DebugPanel Build()
    {
        var canvas = Canvas.Create("Canvas_Debug", Layer.Debug);
        var popup = Theme.Popup(canvas, title: null, width: 1000, Hue.Blue);
        popup.Title.Text = "Debug options";
        popup.AddCloseButton().Named("CloseDebugPanel").OnClick(popup.Close);
        // In a well, so that a row scrolled half out of sight slides under its rim rather than ending in the open.
        var list = Theme.ScrollList(910, 1166, spacing: 4);
        popup.Body.Add(Theme.Well(930, 1180).Holding(list));
        popup.Body.Add(ToolsLayout.LogBox(890, lines: 5));
        canvas.Attach(new TimeScaleController());
        return canvas.Attach(new DebugPanel { Popup = popup, List = list });
    }

    public static void AddCategory(Node list, int index, IGrouping<string, DebugAction> category) => list.Holding(
        Theme.Value(category.Key, Theme.Plain(40) with { Align = TextAlign.Start }).Sized(860, 66),
        ToolsLayout.Buttons(category, Hues[index % Hues.Length]));
}
