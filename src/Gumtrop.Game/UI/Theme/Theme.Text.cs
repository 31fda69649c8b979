namespace Gumtrop.UI;

public static partial class Theme
{
    /// <summary>White with an ink outline: for headings, buttons, and anything that stands on a picture.</summary>
    public static TextStyle Display(float size) => new(size, Color.White) { Outline = Ink };

    /// <summary>Ink, for what stands on cream.</summary>
    public static TextStyle Plain(float size) => new(size, Ink);

    /// <summary>
    /// A label that shows the text of a key and follows the language; without a key, the caller sets the text. Give it a size,
    /// or it cannot shrink for the longer languages.
    /// </summary>
    public static Label Text(string? key, TextStyle style)
    {
        var label = new Label(string.Empty, style).Named(key ?? "Text");
        if (key is not null)
        {
            label.Node.Attach(new UITextSetter { KeyValue = key });
        }

        return label;
    }

    /// <summary>A few wrapped lines in a popup.</summary>
    public static Label Paragraph(string? key, float width = 700, float height = 170) =>
        Text(key, Plain(48) with { Wraps = true }).Sized(width, height);

    /// <summary>A number, a name, or anything else that is not translated.</summary>
    public static Label Value(string text, TextStyle style) => new Label(text, style).Named("Value");
}
