namespace Gumtrop.UI;

/// <summary>Lets a row of labels share its width in Arabic, whose words are wider than the row was laid out for.</summary>
public sealed class PressedFixedMainMenuForArabic : Component
{
    public required Row HorizontalLayout { get; init; }

    protected override void OnEnabled()
    {
        if (Strings.CurrentLanguage != LanguageType.AR)
        {
            return;
        }

        var row = HorizontalLayout.Node;
        foreach (var child in row.Children)
        {
            child.Size = child.Size with { X = row.Size.X / row.Children.Count };
        }
    }
}
