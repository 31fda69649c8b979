namespace Gumtrop.UI;

/// <summary>
/// Shows the text of a key on its node's label, and keeps it in the player's language until code writes something else there.
/// </summary>
public sealed class UITextSetter(string key = "", string? additional = "") : Component
{
    private string? shown;

    public string KeyValue { get; set; } = key;

    /// <summary>What stands in for the "{0}" of the text.</summary>
    public string? Additional { get; set; } = additional;

    public bool IsUpperCase { get; set; }

    public void SetText()
    {
        if (KeyValue.Length > 0 && Node.Get<Label>() is { } label
            && Strings.Compose(KeyValue, Additional, IsUpperCase) is { Length: > 0 } text)
        {
            label.Text = shown = text;
        }
    }

    public void UpdateTextKeyAndText(string key)
    {
        KeyValue = key;
        SetText();
    }

    protected override void OnAttached() => SetText();

    protected override void OnEnabled()
    {
        Strings.OnLanguageChangedEvent += Follow;
        Follow(Strings.CurrentLanguage);
    }

    protected override void OnDisabled() => Strings.OnLanguageChangedEvent -= Follow;

    private void Follow(LanguageType language)
    {
        if (shown is null || shown == Node.Get<Label>()?.Text)
        {
            SetText();
        }
    }
}
