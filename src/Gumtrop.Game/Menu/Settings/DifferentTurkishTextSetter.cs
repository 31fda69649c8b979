using System.Globalization;

namespace Gumtrop.Menu;

/// <summary>Shows the leaderboard's heading in capitals on its node's label; Turkish has a wording of its own.</summary>
public sealed class DifferentTurkishTextSetter : Component
{
    public string TrTextValue { get; init; } = "LİDERLİK TABLOSU";

    protected override void OnEnabled()
    {
        Strings.OnLanguageChangedEvent += Show;
        Show(Strings.CurrentLanguage);
    }

    protected override void OnDisabled() => Strings.OnLanguageChangedEvent -= Show;

    private void Show(LanguageType language) => Node.Get<Label>()?.Text = language == LanguageType.TR
        ? TrTextValue
        : Strings.GetLangValueForTheKey("leaderboard").ToUpper(CultureInfo.InvariantCulture);
}
