namespace Gumtrop.Sandbox;

/// <summary>
/// The local stand-ins for every vendor. Tests reach them through <see cref="Current"/>, to look at them or make them fail.
/// </summary>
public sealed class SandboxVendors
{
    private SandboxVendors(Host host)
    {
        Stage.Persistent.Add(new BackKeyGuard());
        Mediation = new SandboxMediation(Ads);
        Store = new SandboxStore(Ads);
        host.Provide<IMobileAds>(Stage.Persistent.Add(new SandboxMobileAds(Ads)));
        host.Provide<IMediationSdk>(Mediation);
        host.Provide<IConsentPlatform>(Consent);
        host.Provide<IRemoteConfig>(RemoteConfig);
        host.Provide<IAnalytics>(Analytics);
        host.Provide<ICrashReporter>(new SandboxCrashReporter(host));
        host.Provide<IAttribution>(Attribution);
        host.Provide<INotificationCenter>(Notifications);
        host.Provide<IWebRequests>(Web);
        host.Provide<IVideoPlayers>(new SandboxVideoPlayers());
        host.Provide<IAppStore>(AppStore);
        host.Provide<IStoreController>(Store);
        host.Provide(Server);

        Web.ServeText(
            Settings.Get("Consent:GeolocationHost"),
            _ => Json.Write(new { Consent.Location.country, Consent.Location.region }));
        Web.ServeText(Settings.Get("CrossPromo:Host"), InventedGame.PromotionPage);
    }

    public static SandboxVendors Current => Host.Service<SandboxVendors>();

    public SandboxAds Ads { get; } = new();

    public SandboxMediation Mediation { get; }

    public SandboxConsent Consent { get; } = new();

    public SandboxRemoteConfig RemoteConfig { get; } = new();

    public SandboxAnalytics Analytics { get; } = new();

    public SandboxAttribution Attribution { get; } = new();

    public SandboxNotifications Notifications { get; } = new();

    public SandboxWeb Web { get; } = new();

    public SandboxAppStore AppStore { get; } = new();

    public SandboxStore Store { get; }

    /// <summary>It runs only once it is started; without it or another server, the game's online features stay off.</summary>
    public LoopbackServer Server { get; } = new();

    /// <summary>Provides them all to a host, before its first scene is loaded.</summary>
    public static SandboxVendors Install(Host host) => host.Provide(new SandboxVendors(host));
}
