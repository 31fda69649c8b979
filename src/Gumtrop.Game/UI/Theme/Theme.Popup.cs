namespace Gumtrop.UI;

public static partial class Theme
{
    /// <summary>A closed popup over the whole of its parent. It grows in height with what is added to its body.</summary>
    /// <param name="parent">A canvas, or a node that fills one.</param>
    /// <param name="title">The key of the heading; without one, the caller sets <c>Title.Text</c>.</param>
    /// <param name="width">The width of the panel.</param>
    /// <param name="hue">The colour of the ribbon.</param>
    public static Popup Popup(Node parent, string? title, float width = 880, string hue = Hue.Red)
    {
        var root = new Node(title is null ? "Popup" : $"Popup_{title}").Stretched().Faded(0);
        var dimmer = root.Add(Dimmer());
        var window = root.Add("Window").Sized(width, 0).At(0, -20);
        var crest = window.Add("Crest").At(Anchors.Top, 0, 190);
        window.Add(Panel(width, 0).Stretched());
        var heading = Ribbon(out var ribbon, title, Math.Min(width + 70, Canvas.Width - 30), hue);
        window.Add(ribbon.At(Anchors.Top, 0, 0));

        return parent.Add(root.Attach(new Popup
        {
            Dimmer = dimmer,
            Window = window,
            Crest = crest,
            Title = heading,
            Body = window.Add(new Column(28) { FitsContent = true }.Named("Body")),
            Actions = window.Add(new Row(24).Named("Actions").At(Anchors.Bottom, 0, 20)),
        }));
    }
}
