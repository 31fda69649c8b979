/*
 * Opens as a card for the chosen ability, and closes when the same one is chosen again. Choosing
 * another while it is open swaps the contents in place. The type held here decides what the use
 * button does, and closing disarms the ability through AbilityController.
 */
namespace Gumtrop.GameScene;

/// <summary>Says what the armed ability does. Those that need no block have a button here.</summary>
public sealed class AbilityUsesOverlay : LevelPanel
{
    private OutOfBoosterType boosterType;

    public required Image AbilityImage { get; init; }

    public required Label TitleNameText { get; init; }

    public required Label UseDescriptionText { get; init; }

    public required Button UseButton { get; init; }

    /// <summary>Marks the armed ability's box on the bar.</summary>
    public required Node Highlight { get; init; }

    public void ActivateAbilityOverlay(OutOfBoosterType boosterTypeSelected)
    {
        // The type is kept after closing, so it can't tell alone whether the card is open; without
        // the first test, choosing the same ability again would hide a hidden card.
        if (IsActive && boosterTypeSelected == boosterType)
        {
            Hide();
            return;
        }

        Show();
        boosterType = boosterTypeSelected;
        SetAsPerSelectedAbility(boosterType is OutOfBoosterType.Clock_Timer or OutOfBoosterType.Shuffle, (int)boosterType);
    }

    public void Button_Use()
    {
        // The button is active only for Shuffle and Clock_Timer, so the other branch means
        // Clock_Timer.
        if (boosterType == OutOfBoosterType.Shuffle)
        {
            AbilityController.instance.UseAbilityShuffle();
        }
        else
        {
            AbilityController.instance.UseAbilityAddMove();
        }
    }

    public void CloseAbilityOverlay() => Hide();

    /// <summary>However it is closed, the back button included, nothing stays armed unseen.</summary>
    public override void Hide(Action? onComplete = null)
    {
        base.Hide(onComplete);
        AbilityController.instance.IsUsingAbility = false;
    }

    private void SetAsPerSelectedAbility(bool isUseBtnEnabled, int index)
    {
        var look = AbilityLook.All[index];
        UseButton.Node.SetActive(isUseBtnEnabled);
        Strings.SetTextValueAndFontAlsoForKey(TitleNameText, look.HeadingKey);
        Strings.SetTextValueAndFontAlsoForKey(UseDescriptionText, look.DescriptionKey);
        AbilityImage.Key = look.Icon;
        // The highlight and the boxes have different parents, so the place is carried over in
        // screen coordinates.
        Highlight.ScreenPosition = AbilityController.instance.Boxes[index].Node.ScreenPosition;
    }
}
