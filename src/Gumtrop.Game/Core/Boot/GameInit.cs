using _Gumtrop.Scripts.Utils.Timer;

namespace Services;

/// <summary>Registers the services that live as long as the game, once, and starts the one-second beat.</summary>
public sealed class GameInit : Component
{
    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        var state = Host.State<State>();
        if (!state.IsRegistered)
        {
            RegisterServices();
            state.IsRegistered = true;
        }

        GenericTimer.StartTimer();
    }

    // The order is the order in which the services hear of a scene switch.
    private static void RegisterServices()
    {
        new ScreenFlowInstaller().InstallBindings();
        ServiceLocatorLazy.Instance.RegisterSingleton(new MainMenu.ControlIAPPopupAtMainMenu());
        ServiceLocatorLazy.Instance.RegisterSingleton(new LimitedOfferController());
        ServiceLocatorLazy.Instance.RegisterSingleton(new PurchaseServices());
        ServiceLocatorLazy.Instance.RegisterSingleton(new StartedPackController());
    }

    private sealed class State
    {
        public bool IsRegistered;
    }
}
