/*
 * Sends the calls that the service clients describe as Operation objects. Most constructors lay a
 * configuration over the package's global one and make a single ApiClient that serves as both the
 * blocking and the asynchronous client; the one that takes ready-made clients merges nothing. Send
 * and SendAsync then follow the same path: OptionsOf rejects a missing argument and builds the
 * headers, the verb picks the client method, and Checked lets ExceptionFactory turn the response
 * into an exception.
 */
using System.Diagnostics;
using System.Net;

namespace Gumtrop.Backend;

/// <summary>
/// The base of every service's client class: it performs an operation from its description, blocking or as a task.
/// A base path or a configuration given to it is laid over the global configuration of its package.
/// </summary>
public abstract class ServiceApi<TConfiguration> : IApiAccessor, IDisposable
    where TConfiguration : ConfigurationBase<TConfiguration>, IPackageConfiguration, new()
{
    private protected ServiceApi(string? basePath)
        : this(new TConfiguration { BasePath = basePath })
    {
    }

    private protected ServiceApi(TConfiguration configuration)
        : this(configuration, root => new Transport(root))
    {
    }

    /// <summary>
    /// The argument is named because a bare null would fit both the string and the TConfiguration
    /// overload and wouldn't compile.
    /// </summary>
    private protected ServiceApi(HttpClient client, HttpClientHandler? handler)
        : this(client, basePath: null, handler)
    {
    }

    private protected ServiceApi(HttpClient client, string? basePath, HttpClientHandler? handler)
        : this(client, new TConfiguration { BasePath = basePath }, handler)
    {
    }

    /// <summary>
    /// The null check on the client sits inside the callback, so it runs only after the
    /// configuration has been checked and merged.
    /// </summary>
    private protected ServiceApi(HttpClient client, TConfiguration configuration, HttpClientHandler? handler)
        : this(configuration, root => new Transport(client ?? throw new ArgumentNullException(nameof(client)), root, handler))
    {
    }

    /// <summary>
    /// ApiClient stays null here, so Dispose leaves the clients passed in to their owner.
    /// </summary>
    private protected ServiceApi(ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
    {
        Client = client ?? throw new ArgumentNullException(nameof(client));
        AsynchronousClient = asyncClient ?? throw new ArgumentNullException(nameof(asyncClient));
        Configuration = configuration ?? throw new ArgumentNullException(nameof(configuration));
    }

    private ServiceApi(TConfiguration configuration, Func<string?, Transport> connect)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        // The merge has to come first, because the transport is built on the base path of the
        // merged configuration, not on the one passed in.
        Configuration = ConfigurationBase<TConfiguration>.MergeConfigurations(Package.GlobalConfiguration, configuration);
        ApiClient = Package.NewApiClient(connect(Configuration.BasePath));
        Client = ApiClient;
        AsynchronousClient = ApiClient;
    }

    /// <summary>The package's <c>ApiClient</c> that this object made; none if it was handed its clients.</summary>
    public ApiClientBase? ApiClient { get; set; }

    public ISynchronousClient Client { get; set; }

    public IAsynchronousClient AsynchronousClient { get; set; }

    public IReadableConfiguration Configuration { get; set; }

    /// <summary>
    /// Invoking a multicast delegate would return only its last target's result and lose the other
    /// errors, so such a delegate is refused. The check runs on reading: assigning one succeeds,
    /// and the exception appears when Checked reads the property, after the response has arrived.
    /// </summary>
    public ExceptionFactory? ExceptionFactory
    {
        get => field is { HasSingleTarget: false }
            ? throw new InvalidOperationException("Multicast delegate for ExceptionFactory is unsupported.")
            : field;
        set;
    } = ConfigurationBase<TConfiguration>.DefaultExceptionFactory;

    private static ServicePackage Package => TConfiguration.Package;

    public string? GetBasePath() => Configuration.BasePath;

    public void Dispose()
    {
        ApiClient?.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static async Task<T?> DataOf<T>(Task<ApiResponse<T>> call) => (await call.ConfigureAwait(false)).Data;

    private protected ApiResponse<T> Send<T>(Operation<T> operation)
    {
        var (path, options) = (operation.PathTemplate, OptionsOf(operation));
        var response = operation.Verb switch
        {
            Verb.Get => Client.Get<T>(path, options, Configuration),
            Verb.Post => Client.Post<T>(path, options, Configuration),
            Verb.Put => Client.Put<T>(path, options, Configuration),
            Verb.Delete => Client.Delete<T>(path, options, Configuration),
            _ => throw new UnreachableException(),
        };

        return Checked(operation, response);
    }

    /// <summary>
    /// Being async, this method puts the exception for a missing parameter into the returned task
    /// instead of throwing it at the call.
    /// </summary>
    private protected async Task<ApiResponse<T>> SendAsync<T>(Operation<T> operation, CancellationToken token)
    {
        var (path, options) = (operation.PathTemplate, OptionsOf(operation));
        var response = operation.Verb switch
        {
            Verb.Get => AsynchronousClient.GetAsync<T>(path, options, Configuration, token),
            Verb.Post => AsynchronousClient.PostAsync<T>(path, options, Configuration, token),
            Verb.Put => AsynchronousClient.PutAsync<T>(path, options, Configuration, token),
            Verb.Delete => AsynchronousClient.DeleteAsync<T>(path, options, Configuration, token),
            _ => throw new UnreachableException(),
        };

        return Checked(operation, await response.ConfigureAwait(false));
    }

    /// <summary>
    /// Runs before anything is sent. Pass each operation through here only once: ToRequestOptions
    /// appends headers to the operation's own options, so a second pass would list Accept twice.
    /// </summary>
    private RequestOptions OptionsOf<T>(Operation<T> operation)
    {
        if (operation.MissingParameter is { } parameter)
        {
            var message = $"Missing required parameter '{parameter}' when calling {GetType().Name}->{operation.Name}";
            throw Package.LocalError(HttpStatusCode.BadRequest, message);
        }

        return operation.ToRequestOptions(Configuration);
    }

    /// <summary>
    /// A null factory, or a factory that returns null, lets the response through whatever its
    /// status.
    /// </summary>
    private ApiResponse<T> Checked<T>(Operation<T> operation, ApiResponse<T> response) =>
        ExceptionFactory?.Invoke(operation.Name, response) is { } error ? throw error : response;
}
