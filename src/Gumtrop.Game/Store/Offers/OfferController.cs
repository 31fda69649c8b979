using Core.ScreenFlow.Signals;
using MainMenu;

namespace Gumtrop.Store;

/// <summary>
/// An offer that is chosen each time the menu loads, and has a side button and a popup there. It grants its own packages, so a
/// purchase arrives once whether the popup is open, closed or long gone.
/// </summary>
public abstract class OfferController : IProductGranter
{
    private const string SideColumn = "Canvas_UIMainMenu/SafeAreaPanel/Right_Items/Container";
    private const int TicketParticles = 6;

    private Node? sideButton;

    protected OfferController()
    {
        var services = ServiceLocatorLazy.Instance;
        services.Resolve<StartLoadingNewSceneSignal>().AddListener(scene => InMenu(scene, OnStartLoadingMenu));
        services.Resolve<FinishLoadingNewSceneSignal>().AddListener(scene => InMenu(scene, OnFinishLoadingMenu));
        CodedIAPManager.AddGranter(this);
    }

    protected static int ActiveLevel => UserSettings.instance.GetActiveLevel();

    /// <summary>Only in the menu is it known which offer a purchase belongs to; and a package needs the store's product.</summary>
    public bool Grants(string productId) =>
        UIMainMenu.instance is not null && Sells(productId) && IAPManager.Instance?.TryGetOfferProductWithID(productId, out _) == true;

    public void OnProductPurchased(Order order)
    {
        if (Grants(order.ProductId))
        {
            PurchaseIAPSuccessSignal.DispatchFor(order);
            var particles = UIParticlesManger.instance;
            particles.PlayParticleNewList1(ParticleType.Ticket, TicketParticles, particles.Node.WorldPosition);
            Claim(order.ProductId);
        }
    }

    protected static void GreetWith<TPresenter>() =>
        ServiceLocatorLazy.Instance.Resolve<ShowIAPScreenAtMainMenuSignal>().Dispatch(typeof(TPresenter));

    protected abstract bool Sells(string productId);

    protected abstract void Claim(string productId);

    protected abstract void OnStartLoadingMenu();

    protected abstract void OnFinishLoadingMenu();

    protected void AddSideButton(string template)
    {
        if (Stage.Find(SideColumn) is not { } column)
        {
            Log.Error("Don't find container object at Canvas/Right_Items/Container");
            return;
        }

        sideButton = GameAssets.ForceLoadAsset<Template>(template).Instantiate(column);
    }

    protected void Withdraw<TPresenter>()
    {
        if (ServiceLocatorLazy.Instance.Resolve<IScreenManager>() is { CurrentScreen: TPresenter } screens)
        {
            screens.CloseCurrentScreen();
        }

        if (sideButton is { IsAlive: true })
        {
            sideButton.Destroy();
        }

        sideButton = null;
    }

    private static void InMenu(string scene, Action action)
    {
        if (scene == SceneName.SCENE_MAIN)
        {
            action();
        }
    }
}
