using System.Net.Mime;

namespace Gumtrop.Backend;

/// <summary>The HTTP methods that the services use.</summary>
internal enum Verb
{
    Get,
    Post,
    Put,
    Delete,
}

/// <summary>What an operation tells the server about its caller.</summary>
internal enum Credentials
{
    None,
    Game,
    GameAndPlayer,
}

/// <summary>
/// The description of one call whose result is a <typeparamref name="T"/>. Describing never fails: a missing argument is only
/// noted, so that an asynchronous call can report it through its task.
/// </summary>
internal sealed class Operation<T>(string name, Verb verb, string path, Credentials credentials = Credentials.GameAndPlayer)
{
    private const string GameIdHeader = "X-GAME-ID";

    private readonly RequestOptions _options = new();
    private string[] _contentTypes = [];
    private string[] _accepts = [MediaTypeNames.Application.Json];

    public string Name => name;

    public Verb Verb => verb;

    public string PathTemplate => path;

    /// <summary>The first required parameter that was given no value.</summary>
    public string? MissingParameter { get; private set; }

    public Operation<T> Path(string parameter, object? value) =>
        Require(parameter, value, given => _options.PathParameters[parameter] = ClientUtils.ParameterToString(given));

    public Operation<T> Query(string parameter, object? value) =>
        Require(parameter, value, given => _options.QueryParameters.Add(ClientUtils.ParameterToMultiMap("", parameter, given)));

    public Operation<T> OptionalQuery(string parameter, object? value) => value is null ? this : Query(parameter, value);

    public Operation<T> JsonBody(string parameter, object? value)
    {
        _contentTypes = [MediaTypeNames.Application.Json];
        return Require(parameter, value, given => _options.Data = given);
    }

    public Operation<T> File(string parameter, FileParameter? file)
    {
        _contentTypes = [MediaTypeNames.Multipart.FormData, MediaTypeNames.Application.Octet];
        return Require(parameter, file, given => _options.FileParameters.Add(parameter, given));
    }

    public Operation<T> Accepts(params string[] mediaTypes)
    {
        _accepts = mediaTypes;
        return this;
    }

    /// <summary>Completes the request with its headers, of which those without a value are left out.</summary>
    public RequestOptions ToRequestOptions(IReadableConfiguration configuration)
    {
        var headers = _options.HeaderParameters;
        headers.Add("Content-Type", ClientUtils.SelectHeaderContentType(_contentTypes));
        headers.Add("Accept", ClientUtils.SelectHeaderAccept(_accepts));

        if (credentials != Credentials.None && configuration.GetApiKeyWithPrefix(GameIdHeader) is { Length: > 0 } gameId)
        {
            headers.Add(GameIdHeader, gameId);
        }

        if (credentials == Credentials.GameAndPlayer && configuration.AccessToken is { Length: > 0 } token)
        {
            headers.Add("Authorization", $"Bearer {token}");
        }

        return _options;
    }

    private Operation<T> Require<TValue>(string parameter, TValue? value, Action<TValue> add)
        where TValue : class
    {
        if (value is null)
        {
            MissingParameter ??= parameter;
        }
        else
        {
            add(value);
        }

        return this;
    }
}
