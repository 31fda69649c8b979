using Gumtrop.Services;
using KelvoApi.Auth;
using KelvoApi.Logger;
using KelvoApi.Progress;
using KelvoApi.Purchase;
using KelvoApi.Utils;
using KelvoApiClient;

namespace KelvoApi.Core;

/// <summary>
/// The game's one way to the backend. Its services are always there, but send nothing unless the login has succeeded,
/// so that no win and no purchase ever depends on the backend.
/// </summary>
public sealed class KelvoSdk : PersistentService<KelvoSdk>
{
    public const string GameIdSetting = "Backend:GameId";

    private bool isSetUp;

    /// <summary>Null when the settings name no backend.</summary>
    public static KelvoSdk? Instance => instance;

    public string gameId { get; init; } = Settings.Get(GameIdSetting);

    public AuthService Authentication { get; } = new();

    public PurchaseService Purchase { get; } = new();

    public ProgressService LevelProgress { get; } = new();

    public LoggerService Logger { get; } = new();

    /// <summary>Reports an order that has been granted. It returns at once and never throws.</summary>
    public static void SendServerEventIAP(Order order) =>
        Instance?.Purchase.SendPurchaseToServer(order, UserSettings.instance.GetActiveLevel(), isPlayPassUser: () => false);

    public static void SendServerEventLevel() =>
        Instance?.LevelProgress.SendLevelCompleteEventAsync(UserSettings.instance.GetActiveLevel()).Forget();

    /// <summary>Whether the login has succeeded; if not, the operation is named in a warning.</summary>
    internal static bool CanRun(string operation)
    {
        if (Instance is { Authentication.IsAuthenticated: true })
        {
            return true;
        }

        Log.Warning($"Cannot run {operation}. Authentication is not completed.");
        return false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnChosen()
    {
        if (gameId.Length == 0)
        {
            Log.Error("GameId is required but was not set.");
            return;
        }

        VendorCalls.Try("The backend cannot be set up", () =>
        {
            ApiUtil.Init(gameId, Host.Current.Options.DataDirectory, new KelvoLogger());
            isSetUp = true;
        });
    }

    protected override void OnFirstRun()
    {
        if (isSetUp)
        {
            Authentication.AuthenticateAsync().Forget();
        }
    }
}
