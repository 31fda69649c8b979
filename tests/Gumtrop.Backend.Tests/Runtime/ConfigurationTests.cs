/*
 * Checks how client configurations are chosen, merged and validated, without calling any API
 * operation. Unqualified Configuration and GlobalConfiguration are those of the user package; the
 * wallet and tournament packages serve as contrast. GlobalConfiguration.Instance is static and
 * shared between tests, so a test that replaces it must put it back.
 */
using Kelvo.BUserApi.Api;
using Kelvo.BUserApi.Client;
using Kelvo.BWalletApi.Api;
using Map = System.Collections.Generic.Dictionary<string, object>;
using Texts = System.Collections.Generic.Dictionary<string, string>;

namespace Gumtrop.Backend.Tests;

public class ConfigurationTests
{
    [Fact]
    public void AGlobalConfigurationReachesOnlyItsOwnPackage()
    {
        // Both clients are built while the replacement is in place, and the old instance returns
        // before the assertions, so a failure cannot leak it. The user client must therefore have
        // taken its settings at construction.
        var before = GlobalConfiguration.Instance;
        GlobalConfiguration.Instance = new Configuration { BasePath = "http://elsewhere", AccessToken = "token" };
        var (user, wallet) = (new UserTagRestControllerApi(), new WalletRestControllerApi());
        GlobalConfiguration.Instance = before;

        Assert.Equal(("http://elsewhere", "token"), (user.GetBasePath(), user.Configuration.AccessToken));
        Assert.Equal(("https://wallet.gumtrop.invalid", null), (wallet.GetBasePath(), wallet.Configuration.AccessToken));
    }

    [Fact]
    public void AMergeTakesWhatTheSecondLacksFromTheFirst()
    {
        // The two overlap on purpose: "a" is only in the first, "b" is in both, and "c" is in
        // neither.
        var first = new Configuration(new Texts(), new Texts { ["a"] = "1", ["b"] = "1" }, new Texts(), "http://first");
        first.Servers.Clear();
        var second = new Configuration { BasePath = null, Timeout = TimeSpan.Zero };
        second.AddApiKey("b", "2");
        second.AddApiKeyPrefix("b", "p");

        var merged = Assert.IsType<Configuration>(Configuration.MergeConfigurations(first, second));

        // A null BasePath counts as missing and falls back to the first, but a zero Timeout is a
        // value and wins.
        Assert.Equal(("http://first", TimeSpan.Zero), (merged.BasePath, merged.Timeout));
        // "a" comes from the first without a prefix, "b" takes the second's key and prefix as "p
        // 2", and the unknown "c" gives null.
        Assert.Equal(["1", "p 2", null], new[] { "a", "b", "c" }.Select(merged.GetApiKeyWithPrefix));
        // Merging must not write the second's key into the first's dictionary.
        Assert.Equal("1", first.ApiKey["b"]);
        // The first's list was emptied, so this one server is the default that the second was
        // created with.
        Assert.Single(merged.Servers);
        Assert.Same(first, Configuration.MergeConfigurations(first, null));
        Assert.Same(GlobalConfiguration.Instance, Configuration.MergeConfigurations(null, null));
    }

    [Fact]
    public void EachPackageHasItsOwnServersAndVersions()
    {
        // Indexes start at zero: the user package has a single server, so 1 is out of range, while
        // the tournament package accepts it.
        var error = Assert.Throws<InvalidOperationException>(() => new Configuration().GetServerUrl(1));

        Assert.Equal("Invalid index 1 when selecting the server. Must be less than 1.", error.Message);
        Assert.Equal("http://localhost:8080", new Kelvo.BTournamentApi.Client.Configuration().GetServerUrl(1));
        Assert.EndsWith("    Version of the API: 61.0.0\n    SDK Package Version: 1.0.0\n", Configuration.ToDebugReport());
    }

    [Fact]
    public void ServerVariablesAreFilledInAndChecked()
    {
        // Only "zone" has a list of allowed values, so "moon" is refused while "port" takes 81
        // freely.
        var variables = new Dictionary<string, Map>
        {
            ["zone"] = new() { ["default_value"] = "eu", ["enum_values"] = new List<string> { "eu", "us" } },
            ["port"] = new() { ["default_value"] = "80" },
        };
        var server = new Map { ["url"] = "http://{zone}:{port}", ["variables"] = variables };
        var configuration = new Configuration { Servers = [server] };

        // With no values given, the defaults eu and 80 fill the template.
        Assert.Equal("http://eu:80", configuration.GetServerUrl(0));
        Assert.Equal("http://us:81", configuration.GetServerUrl(0, new() { ["zone"] = "us", ["port"] = "81" }));
        Assert.Throws<InvalidOperationException>(() => configuration.GetServerUrl(0, new() { ["zone"] = "moon" }));
        // An operation without servers of its own gives null, not the general server's address.
        Assert.Null(configuration.GetOperationServerUrl("Get", 0));
    }

    [Fact]
    public void AClientRefusesWhatItCannotWorkWith()
    {
        // Both arguments are null, so the name in the exception shows that the configuration is
        // checked first.
        Assert.Throws<ArgumentNullException>("configuration", () => new UserRestControllerApi(null!, configuration: null!));
        Assert.Throws<ArgumentNullException>("client", () => new UserRestControllerApi(null!, new Configuration()));
        Assert.Equal("basePath cannot be empty", Assert.Throws<ArgumentException>(() => new UserRestControllerApi("")).Message);

        var api = new UserRestControllerApi();
        // The += itself reads the property without trouble; it is the next read, with the extra
        // handler attached, that must throw.
        api.ExceptionFactory += (_, _) => null;
        Assert.Throws<InvalidOperationException>(() => api.ExceptionFactory);
    }
}
