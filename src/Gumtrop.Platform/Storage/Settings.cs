using Microsoft.Extensions.Configuration;

namespace Gumtrop.Platform.Storage;

/// <summary>
/// Hosts, keys and ids: content/settings.json, then settings.json in the data directory, then the environment
/// ("Backend:GameId" is GUMTROP_Backend__GameId).
/// </summary>
public static class Settings
{
    private const string FileName = "settings.json";

    public static IConfiguration All => Host.State<State>().Configuration;

    /// <summary>The value at a path such as "Backend:GameId"; empty when it is not set.</summary>
    public static string Get(string key) => All[key] ?? string.Empty;

    private sealed class State
    {
        public State()
        {
            var options = Host.Current.Options;
            var builder = new ConfigurationBuilder().AddJsonFile(Content.PathOf(FileName), optional: true);
            if (options.DataDirectory is { } directory && Directory.Exists(directory))
            {
                builder.AddJsonFile(Path.GetFullPath(Path.Combine(directory, FileName)), optional: true);
            }

            builder.SetFileLoadExceptionHandler(failure =>
            {
                Log.Error($"The settings in {failure.Provider.Source.Path} cannot be read", failure.Exception);
                failure.Ignore = true;
            });
            Configuration = builder.AddEnvironmentVariables("GUMTROP_").AddInMemoryCollection(options.Settings).Build();
        }

        public IConfiguration Configuration { get; }
    }
}
