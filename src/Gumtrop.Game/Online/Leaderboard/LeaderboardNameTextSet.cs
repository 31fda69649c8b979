using System.Globalization;

namespace Gumtrop.Online;

/// <summary>Shows a name that a stranger typed: on one line, as plain text.</summary>
public sealed class LeaderboardNameTextSet : Component
{
    private const int LongestName = 30;

    public required Label nameText { get; init; }

    public void SetNameText(string nameToSet)
    {
        var letters = new StringInfo(string.Concat(nameToSet.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter))));
        nameText.Text = letters.LengthInTextElements > LongestName ? letters.SubstringByTextElements(0, LongestName) : letters.String;
        if (nameText.Text is LeaderboardMetadata.DefaultName or LeaderboardMetadata.DefaultName + " ")
        {
            Strings.SetTextValueAndFontAlsoForKey(nameText, "new_user");
        }
    }

    /// <summary>Nothing to do: the label follows the language by itself.</summary>
    public void UpdateText()
    {
    }

    /// <inheritdoc cref="UpdateText"/>
    public void SetDefaultValueWithDefaultFontAndLang()
    {
    }

    /// <summary>Always false: the placeholder name is translated as soon as it is set.</summary>
    public bool HasNewUserAsNameFieldText() => false;
}
