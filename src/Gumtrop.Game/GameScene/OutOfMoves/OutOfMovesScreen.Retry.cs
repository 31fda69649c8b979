namespace Gumtrop.GameScene;

// The second page, which meets the player in the menu after a level was given up: another try, with or without the help pack.
public sealed partial class OutOfMovesScreen : IProductGranter
{
    public const string HelpPackProductId = ProductIds.HelpPack;

    private const float FadeSeconds = 0.5f;

    private ReloadLevelOverlay? reloadLevelOverlay;

    public required Node IapOrRetryOptions { get; init; }

    public required Button HelpPackButton { get; init; }

    /// <summary>The page has a close button, so the back button closes it as well, unlike the offers inside a level.</summary>
    public required BackPressableObject RetryBackPress { get; init; }

    public void Button_RetrySameLevel(bool isByHelpPackIAP)
    {
        if (isByHelpPackIAP)
        {
            // The overlay waits for the pack's rewards to fly to their counters, then covers the way into the level.
            Node.Interactable = false;
            this.FadeTo(0, FadeSeconds).OnComplete(() => Hide());
            reloadLevelOverlay?.RestartSameLevel(isByHelpPackIap: true);
        }
        else
        {
            Hide();
            UIMainMenu.instance?.ButtonStart_PlayGame();
        }

        KelvoCommonsStatic.PlayButtonClickSound();
        Save.IncrementOrResetLoseCount_Gumtrop(true);
    }

    /// <summary>Declines the offer, which then stays away until the next level that is given up.</summary>
    public void Button_CloseRetryPage()
    {
        GameController.instance.IsShowHelpAndRetryIAPPack = false;
        SoundController.instance?.PlaySound(GameSounds.closePopup);
        Hide();
    }

    /// <summary>Does nothing: giving up leads straight to the menu, where the second page waits.</summary>
    public void Button_CloseAndGoToIAPorRetryOptions()
    {
    }

    /// <summary>Does nothing: the help pack's moves are added when the level starts again.</summary>
    public void AddMoreMovesWhenPurchasedHelpPack()
    {
    }

    /// <summary>Only the menu can start the level again, so inside a level the order waits.</summary>
    public bool Grants(string productId) => productId == HelpPackProductId && !IsInLevel;

    public void OnProductPurchased(Order order)
    {
        if (Grants(order.ProductId))
        {
            OnPurchasedHelpPack();
        }
    }

    public static void OnPurchasedHelpPack() => IAPScript.Button_Purchase_HelpPack();

    private void ActivateOutOfMovesScreen_InMainMenuForRetryIAPPack()
    {
        Show();
        KeepPlayingOptions.SetActive(false);
        IapOrRetryOptions.SetActive(true);
        BackPressAllowBlock.AllowBackPress();
        RetryBackPress.AddToBackPressStack();
        SoundController.instance?.PlaySound(GameSounds.slideIn);
    }
}
