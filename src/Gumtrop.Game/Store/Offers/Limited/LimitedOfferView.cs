/*
 * Shows and hides the limited offer's popup on top of the back-stack handling in OfferView, and
 * tells the main menu whether it is open. The presenter fills the list and then calls FitList to
 * size it.
 */
namespace Gumtrop.Store;

/// <summary>The limited offer's popup. It never opens for a player with the play pass.</summary>
public sealed class LimitedOfferView : OfferView
{
    private const float TallestList = 1070;

    public required Label Title { get; init; }

    public required Label CountdownTimerTxt { get; init; }

    public required ScrollView LtoItemsScrollRect { get; init; }

    public Node ViewRootCanvasGroup => ViewRoot;

    public override void Open()
    {
        // With a play pass the whole opening is skipped, including the back stack and the menu's
        // flag.
        if (!UserSettings.instance.IsPlayPassActive())
        {
            base.Open();
            Node.Get<BackPressAllowBlock>()?.BlockBackPress();
            UIMainMenu.instance?.IsLimitedOfferScreenActive = true;
        }
    }

    public override void Close()
    {
        base.Close();
        Node.Get<BackPressAllowBlock>()?.AllowBackPress();
        UIMainMenu.instance?.IsLimitedOfferScreenActive = false;
    }

    /// <summary>The popup shrinks as its cards are claimed.</summary>
    public void FitList()
    {
        // Content 800 high gives a list of 800; content 1500 high is held at 1070 and scrolls.
        // Cards must be added before this is called.
        var list = LtoItemsScrollRect;
        list.ScrollTo(0);
        list.Node.Size = list.Node.Size with { Y = Math.Min(list.Content.Size.Y, TallestList) };
    }

    public void ShowLimitedOfferView() => ViewRoot.Alpha = 1;

    public void HideLimitedOfferView() => ViewRoot.Alpha = 0;

    protected override void OnFirstRun() => UIMainMenu.instance?.LimitedOfferView = this;
}
