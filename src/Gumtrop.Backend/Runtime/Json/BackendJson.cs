using Newtonsoft.Json.Serialization;

namespace Gumtrop.Backend;

/// <summary>The JSON settings of the backend. A client's settings are laid over the process-wide defaults at every use.</summary>
public static class BackendJson
{
    // Not the ready-made camel-case resolver, which would also re-case declared names and the keys of maps.
    private static readonly DefaultContractResolver Resolver = new() { NamingStrategy = new CamelCaseNamingStrategy() };

    /// <summary>From now on, all JSON of the process leaves nulls out and names undeclared members in camel case.</summary>
    public static void InstallDefaults() => JsonConvert.DefaultSettings = NewDefaults;

    public static JsonSerializerSettings NewDefaults() =>
        new() { NullValueHandling = NullValueHandling.Ignore, ContractResolver = Resolver };

    public static JsonSerializerSettings NewClientSettings() =>
        new() { ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor, ContractResolver = Resolver };

    internal static JsonSerializerSettings NewClientSettings(MissingMemberHandling unknownMembers)
    {
        var settings = NewClientSettings();
        settings.MissingMemberHandling = unknownMembers;
        return settings;
    }
}
