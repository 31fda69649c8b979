/*
 * Lets the player choose the language of the game. A button's position in LanguageButtons is the
 * numeric value of its language, and that index gives its text, its colour and the choice it
 * makes, so a wrong order would set the wrong language.
 */
namespace Gumtrop.Menu;

/// <summary>The language picker: one button for each language, in its own script.</summary>
public sealed class LanguageSelectPanel : MenuPopup
{
    /// <summary>Raised after every choice.</summary>
    public static event Action<LanguageType>? ONLanguageChanged
    {
        add => MenuListeners.Current.LanguageChosen += value;
        remove => MenuListeners.Current.LanguageChosen -= value;
    }

    /// <summary>In the order of <see cref="LanguageType"/>.</summary>
    public required IReadOnlyList<Button> LanguageButtons { get; init; }

    public override void Show(Action? onComplete = null)
    {
        MarkCurrentLanguage();
        base.Show();
    }

    public void Button_OnClickListener(int languageIndex)
    {
        // Comes first, as the marking and the event below both read the language back from
        // Strings.
        Strings.CurrentLanguage = (LanguageType)languageIndex;
        MarkCurrentLanguage();
        MenuListeners.Current.LanguageChosen?.Invoke(Strings.CurrentLanguage);
        Hide();
    }

    public void Button_SetLanguage() => Hide();

    protected override void OnFirstRun()
    {
        foreach (var (index, button) in LanguageButtons.Index())
        {
            button.Label.Text = Strings.GetLanguageValue((LanguageType)index);
            // Each pass of the loop has its own index, so every handler keeps its button's number.
            button.Clicked += () => Button_OnClickListener(index);
        }
    }

    private void MarkCurrentLanguage()
    {
        foreach (var (index, button) in LanguageButtons.Index())
        {
            // Repaints all buttons, so the former choice turns blue without being remembered.
            button.Node.Get<Image>()!.Key = $"theme/button@{((LanguageType)index == Strings.CurrentLanguage ? Hue.Green : Hue.Blue)}";
        }
    }
}
