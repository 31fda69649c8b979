/*
 * Fills the starter pack popup from the pack that StartedPackController has activated, and handles
 * its closing. The pack is looked up afresh on each use, so both opening and binding check that it
 * is still there. Texts and icon come from the pack itself, while the amounts come from the shop
 * package that shares its product id.
 */
using Core.ScreenFlow.BaseScreen.Presenter;
using MainMenu.StartedPack.View;

namespace MainMenu.StartedPack.Presenter;

/// <summary>Shows the starter pack on offer. Its controller grants a purchase, claims the pack, and so closes this popup.</summary>
[ScreenInfo(ViewKey)]
public sealed class StartedPackPresenter : BaseScreenPresenter<StartedPackView>
{
    public const string ViewKey = "UIPopupStartedPack";

    private const float SoundDelay = 0.1f;

    private static StartedPackStaticData? Pack => StartedPackController.Current.StartedPackActivatedModel?.StartedPackStaticData;

    /// <summary>The pack may have gone while its popup was waiting in the menu's queue.</summary>
    public override void OpenView()
    {
        if (Pack is not null)
        {
            base.OpenView();
        }
    }

    public override void BindData()
    {
        // Drops the handlers of an earlier binding first, or binding twice would run CloseThisView
        // twice for one click.
        Dispose();
        View.BackgroundButton.Clicked += CloseThisView;
        View.CloseButton.Clicked += CloseThisView;
        // The close handlers are attached before this check, so the popup can be closed even
        // without a pack.
        if (Pack is not { } pack)
        {
            return;
        }

        Log.Info("Here : " + pack.PackName);
        View.Description.Localized(pack.Description);
        View.PackageIcon.Key = pack.PackageIconName;
        View.IAPButton1.Sell(pack.IAPPackageId);
        if (IAPPackageCollection.Current.GetIAPPackageByBundleID(pack.IAPPackageId) is { } package)
        {
            View.TicketAmount.Text = $"x{package.FirstQuantityOf(ItemType.Tickets)}";
            View.BoosterAmount.Text = $"x{package.ComboMultiplicationAmount}";
            Log.Info("Here : 4");
            SoundController.instance?.PlaySound(GameSounds.LimitedPack_Notification, SoundDelay);
        }
    }

    public void CloseThisView()
    {
        CloseView();
        // Lowers the flag that StartedPackFrame.OnClickButton raised.
        UIMainMenu.instance?.IsWelcomePackStartedPackActive = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        View.BackgroundButton.Clicked -= CloseThisView;
        View.CloseButton.Clicked -= CloseThisView;
    }

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        Dispose();
    }
}
