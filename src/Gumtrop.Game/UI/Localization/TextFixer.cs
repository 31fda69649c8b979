namespace Gumtrop.UI;

/// <summary>Shows a fixed text of several paragraphs, such as an Arabic notice, wrapped in reading order.</summary>
public sealed class TextFixer : Component
{
    public required string EnterText { get; init; }

    protected override void OnFirstRun()
    {
        if (Node.Get<Label>() is { } label)
        {
            label.Style = label.Style with { Wraps = true };
            label.Text = EnterText;
        }
    }
}
