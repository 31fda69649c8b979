using Gumtrop.Backend;
using Gumtrop.Online;

namespace KelvoApiClient;

/// <summary>Where the backend's services are: each at its own root in "Backend:Hosts", or else at the shared "Backend:Host".</summary>
public static class BackendHosts
{
    public const string SharedRootSetting = "Backend:Host";

    private const string OwnRootsSetting = "Backend:Hosts";

    public static bool AreSet =>
        Settings.Get(SharedRootSetting).Length > 0
        || Settings.All.GetSection(OwnRootsSetting).GetChildren().Any(root => !string.IsNullOrEmpty(root.Value));

    /// <summary>The package "Kelvo.BUserApi" is at "Backend:Hosts:UserApi". With no setting, its root resolves nowhere.</summary>
    public static string RootOf<T>()
        where T : IPackageConfiguration
    {
        string[] roots = [Settings.Get($"{OwnRootsSetting}:{T.Package.Name.Replace("Kelvo.B", "")}"), Settings.Get(SharedRootSetting)];
        return roots.FirstOrDefault(root => root.Length > 0, T.Package.HostRoot).TrimEnd('/');
    }

    internal static T Configure<T>(Dictionary<string, string> apiKeyPrefix, string? accessToken)
        where T : ConfigurationBase<T>, IPackageConfiguration, new()
    {
        var root = RootOf<T>();
        return new T { BasePath = root, Proxy = Connections.ProxyFor(root), ApiKeyPrefix = apiKeyPrefix, AccessToken = accessToken };
    }
}
