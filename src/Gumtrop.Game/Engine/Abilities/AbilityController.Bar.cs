namespace Gumtrop.Engine;

// The bar's boxes and the panel that sells three uses for tickets. The scene's layout hands them over.
public sealed partial class AbilityController
{
    public const int PackSize = 3;

    private static readonly string[] PackEvents =
        ["B_BubbleGum_sp", "B_GummyBear_sp", "B_CandyCane_sp", "B_Lollipop_sp", "B_Topping_sp"];

    /// <summary>The boxes in the order of <see cref="AbilityType"/>.</summary>
    public IReadOnlyList<AbilityBox> Boxes { get; set; } = [];

    /// <summary>
    /// Says when a locked ability unlocks. Its parent is the bubble, which is moved sideways over the box and shown; it hides
    /// itself again.
    /// </summary>
    public Label? UnlockAbilityInfoText { get; set; }

    public AbilityUsesOverlay? AbilityUsesOverlay { get; set; }

    public SettingsMenuGameScene? SettingsMenuGameScene { get; set; }

    /// <summary>Blocks the bar for a while after an ability in a duel.</summary>
    public Node? AbilityDisableOverlay_ZV { get; set; }

    /// <summary>The opponent's avatar, where its abilities set out from.</summary>
    public Node? AiCharacterPosition { get; set; }

    public Node? MiniTransactionsScreen { get; set; }

    /// <summary>One view for each ability in the purchase panel. The active one is on sale.</summary>
    public IReadOnlyList<Node> MiniTransactionAbilities { get; set; } = [];

    public void SetAbilities()
    {
        for (var index = 0; index < Boxes.Count; index++)
        {
            Boxes[index].Show(IsUnlocked(index), Settings.GetAbilityCount(index));
        }
    }

    public void ButtonMiniTransactionBuy()
    {
        var index = Math.Max(MiniTransactionAbilities.ToList().FindLastIndex(view => view.IsActive), 0);
        var price = GameConstants.GetMinitransactionAbilityPrice(index);
        if (Settings.GetTicketCount() >= price)
        {
            Settings.RemoveTickets(price);
            Settings.AddAbility(index, PackSize);
            SetAbilities();
            MiniTransactionsScreen?.SetActive(false);
            Utilities.LogFirebaseEvent(PackEvents[index]);
        }
    }

    public void ButtonMiniTransactionScreenIAP()
    {
        UIGameScene.instance?.IAPScreenOpen();
        GameAnimationContext.PlaySound(GameSounds.buttonClick);
    }

    public void ButtonMiniTransactionScreenX()
    {
        MiniTransactionsScreen?.SetActive(false);
        GameAnimationContext.PlaySound(GameSounds.closePopup);
    }

    private void ShowUnlockInfo(int index)
    {
        if (UnlockAbilityInfoText is not { Node.Parent: { } bubble } text)
        {
            return;
        }

        text.Text = Strings.GetLangValueForTheKey("reach_to_unlock", GameConstants.AbilityUnlockLevels[index].ToString());
        var half = bubble.Size.X / 2;
        bubble.ScreenPosition =
            bubble.ScreenPosition with { X = Math.Clamp(Boxes[index].Node.ScreenPosition.X, half, Canvas.Width - half) };

        // Shown afresh, so that a second tap gives the bubble its whole time again.
        bubble.SetActive(false);
        bubble.SetActive(true);
        bubble.Punch(0.1f);
    }
}
