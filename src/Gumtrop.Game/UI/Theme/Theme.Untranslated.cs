namespace Gumtrop.UI;

public static partial class Theme
{
    /// <summary>A button for a developer's screen: it is named after its text, which is not translated.</summary>
    public static Button PlainButton(string text, string hue, float width, float height, string? icon = null)
    {
        var button = Button(null, hue, width, height, icon).Named(text);
        button.Label.Text = text;
        return button;
    }
}
