/*
 * Shows the saved moves against the hundred needed, and exchanges a full bank for tickets when its
 * product is bought. Fill derives the whole display from the save, so it can be called whenever
 * the moves change. While enabled, the screen is registered as a granter for purchases and listens
 * for clicks on the piggy bank widget. A purchase adds the tickets, empties the bank, resets the
 * side button and closes the popup after a short delay.
 */
namespace Gumtrop.Store;

/// <summary>The popup that shows how full the piggy bank is, and sells it when it is.</summary>
public sealed class PiggyBankIAPScreen : MenuPopup, IProductGranter
{
    public const string PiggyBankProductId = ProductIds.PiggyBank;
    public const int RequiredMovesForPiggyBank = 100;
    public const int Tickets = 500;

    private const int TicketParticles = 6;
    private const float CloseDelay = 0.5f;

    public required Label PiggyMovesCollectedText { get; init; }

    public required Label MovesCountOutOf100Text { get; init; }

    public required Node ReadyToBeCollected { get; init; }

    public required Node StillNeedsMoreMoves { get; init; }

    public required IAPButtonHandler BuyButton { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required Rig Piggy { get; init; }

    public required PiggyBankFrame PiggyBankFrame { get; init; }

    public override void Show(Action? onComplete = null)
    {
        base.Show(onComplete);
        Fill();
        Piggy.Play("shake", then: "idle");
    }

    public void Fill()
    {
        var saved = UserSettings.instance.GetPiggyBankTotalCollectedMoves();
        Log.Info($" PiggyBankIAPScreen : {saved}");
        // Caps the display: 130 saved moves show as 100/100.
        var moves = Math.Min(saved, RequiredMovesForPiggyBank);
        var isFull = moves == RequiredMovesForPiggyBank;
        PiggyMovesCollectedText.Text = $"{moves}";
        MovesCountOutOf100Text.Text = $"{moves}/{RequiredMovesForPiggyBank}";
        // The cast avoids integer division, which would give 0 for anything below 100; 40 moves
        // give 0.4.
        ProgressBar.Value = (float)moves / RequiredMovesForPiggyBank;
        ReadyToBeCollected.SetActive(isFull);
        StillNeedsMoreMoves.SetActive(!isFull);
        BuyButton.IsOnSale = isFull;
        Piggy.Skin = isFull ? "full" : "default";
    }

    public void Button_ClosePiggyBankIAPScreen() => Hide();

    public void Button_OnBought500TicketsByPiggyBank()
    {
        UserSettings.instance.AddTickets(Tickets);
        // Has to precede the frame's reset, which reads the saved count again.
        UserSettings.instance.ClearPiggyBankMoves();
        PiggyBankFrame.ResetPiggyBankFrame();
        // Set directly instead of through Fill, so the popup keeps its full look while the piggy
        // opens and the tickets fly.
        BuyButton.IsOnSale = false;
        Piggy.Play("open");
        UIParticlesManger.instance.PlayParticleNewList1(ParticleType.Ticket, TicketParticles, ProgressBar.Node.WorldPosition);
        KelvoCommonsStatic.PlayButtonClickSound();
        this.After(CloseDelay, Button_ClosePiggyBankIAPScreen);
    }

    public bool Grants(string productId) => productId == PiggyBankProductId;

    public void OnProductPurchased(Order order)
    {
        // Orders for other products are ignored, so they neither pay out tickets nor empty the
        // bank.
        if (Grants(order.ProductId))
        {
            Button_OnBought500TicketsByPiggyBank();
        }
    }

    protected override void OnEnabled()
    {
        CodedIAPManager.AddGranter(this);
        Widget.OnWidgetBtnClicked += OnWidget;
    }

    protected override void OnDisabled()
    {
        CodedIAPManager.RemoveGranter(this);
        Widget.OnWidgetBtnClicked -= OnWidget;
    }

    private void OnWidget(WidgetType type)
    {
        if (type == WidgetType.PiggyBank)
        {
            Show();
        }
    }
}
