namespace Gumtrop.Platform.Text;

/// <summary>Where lines stand. In right-to-left text the start is on the right.</summary>
public enum TextAlign
{
    Center,
    Start,
    End,
}

/// <summary>The look of a label.</summary>
/// <param name="Size">The font size that it has when there is room.</param>
/// <param name="Color">The colour of the letters.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A line round the letters, thicker below.</summary>
    public Color? Outline { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether it may break into more lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;link=id&gt;</c> spans. Never for what a stranger typed.</summary>
    public bool IsRich { get; init; }
}
