/*
 * Labels a panel's title bar by text key through Strings, so the title follows later changes of
 * language.
 */
namespace Gumtrop.UI;

/// <summary>The title bar of a panel.</summary>
public sealed class Heading : Component
{
    public required Label HeadingText { get; init; }

    public Button? CloseButton { get; init; }

    public void SetHeadingTextByKey(string headingValueKey) => Strings.SetTextValueAndFontAlsoForKey(HeadingText, headingValueKey);
}
