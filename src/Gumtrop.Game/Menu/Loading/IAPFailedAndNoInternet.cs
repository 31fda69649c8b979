/*
 * Swaps two views under one node, a message card and a spinner, and switches the node on with
 * whichever was asked for. Joining the back stack is a separate call, which LoadingScreen makes
 * just before it shows a view. Leaving the stack depends on the node still being active, so it has
 * to come before the node is switched off.
 */
namespace Gumtrop.Menu;

/// <summary>The card that says what went wrong, or the spinner that stands in its place while a purchase is under way.</summary>
public sealed class IAPFailedAndNoInternet : Component, IBackPressable
{
    public required Node Container { get; init; }

    public required Label HeadingText { get; init; }

    public required Label MessageText { get; init; }

    public required Image MainImage { get; init; }

    public required Button OkButton { get; init; }

    public required Node LoadingRotatingImage { get; init; }

    public Node RelatedObj => Node;

    public void ShowNoConnection() => ShowCard("Error", "NoInternetAvailable", "icons/no-connection");

    public void ShowPurchaseFailed() => ShowCard("PurchaseFailed", "PurchaseNotCompleted", "icons/warning");

    public void ShowLevelFailed() => ShowCard("Error", "level_load_failed", "icons/warning");

    public void ShowPurchaseInProgress()
    {
        Container.ReplaceWith(LoadingRotatingImage);
        Node.SetActive(true);
    }

    public void DeactivateScreen()
    {
        // Comes first, because an inactive panel is not removed from the stack.
        LeaveBackStack();
        Node.SetActive(false);
    }

    public void AddToBackPressStack() => BackPressManager.instance?.AddToBackPressStack(this);

    public void LeaveBackStack()
    {
        // An inactive panel counts as already off the stack, so closing it twice removes nothing
        // more.
        if (Node.IsActive)
        {
            BackPressManager.instance?.RemoveFromStack(this);
        }
    }

    /// <summary>It closes the card, does nothing to the spinner, and never reaches what lies behind them.</summary>
    public void OnBackPress()
    {
        BackPressManager.instance.DisablePopBecauseOfButton();
        if (Container.IsActive)
        {
            // Takes the same path as a tap on OK, so the handler that LoadingScreen puts on the
            // button closes the canvas.
            OkButton.RaiseClicked();
        }
    }

    private void ShowCard(string headingKey, string messageKey, string picture)
    {
        Strings.SetTextValueAndFontAlsoForKey(HeadingText, headingKey);
        Strings.SetTextValueAndFontAlsoForKey(MessageText, messageKey);
        MainImage.Key = picture;
        LoadingRotatingImage.ReplaceWith(Container);
        Node.SetActive(true);
    }
}
