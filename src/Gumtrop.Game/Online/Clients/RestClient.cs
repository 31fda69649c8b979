/*
 * Sends GET, POST and PUT requests through one HttpClient, whose headers are set at construction
 * and so keep the token and game id given then. The typed methods wrap their data as JSON or form
 * content and pass the running request to HandleResponseAsync, which makes a value or an exception
 * of the answer. Whoever creates an instance disposes it, and the HttpClient goes with it.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;
using Gumtrop.Online;
using Newtonsoft.Json;

namespace KelvoApiClient;

/// <summary>An HTTP client with the player's token and typed answers, for a service that has no client of its own.</summary>
public sealed class RestClient(string baseUrl, string? token, string? gameId) : IDisposable
{
    private readonly HttpClient http = CreateHttpClient(baseUrl, token, gameId);

    /// <summary>The raw answer, whatever its status.</summary>
    public Task<HttpResponseMessage> GetAsync(string endpoint) => http.GetAsync(endpoint);

    public Task<T?> GetAsync<T>(string endpoint) => HandleResponseAsync<T>(GetAsync(endpoint));

    public Task<T?> PostJsonDataAsync<T>(string endpoint, object? data) => PostAsync<T>(endpoint, CreateJsonContent(data));

    public Task<T?> PutJsonDataAsync<T>(string endpoint, object? data) => PutAsync<T>(endpoint, CreateJsonContent(data));

    public Task<T?> PostFormDataAsync<T>(string endpoint, IReadOnlyDictionary<string, string> parameters) =>
        PostAsync<T>(endpoint, new FormUrlEncodedContent(parameters));

    public Task<T?> PutFormDataAsync<T>(string endpoint, IReadOnlyDictionary<string, string> data) =>
        PutAsync<T>(endpoint, new FormUrlEncodedContent(data));

    public Task<T?> PutAsync<T>(string endpoint, HttpContent content) => HandleResponseAsync<T>(http.PutAsync(endpoint, content));

    public void Dispose() => http.Dispose();

    private static HttpClient CreateHttpClient(string baseUrl, string? token, string? gameId)
    {
        // The address becomes the base of relative endpoints, so its last slash counts: with a
        // base path of "/api/" the endpoint "users" goes to "/api/users", with "/api" it goes to
        // "/users".
        var client = Connections.NewClient(baseUrl);
        if (!string.IsNullOrEmpty(token))
        {
            client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }

        if (!string.IsNullOrEmpty(gameId))
        {
            client.DefaultRequestHeaders.Add(Authentication.GameIdKey, gameId);
        }

        return client;
    }

    /// <summary>
    /// Null data is sent as the JSON text "null", not as an empty body.
    /// </summary>
    private static StringContent CreateJsonContent(object? data) =>
        new(JsonConvert.SerializeObject(data), Encoding.UTF8, MediaTypeNames.Application.Json);

    private static async Task<T?> HandleResponseAsync<T>(Task<HttpResponseMessage> request)
    {
        // The answer is disposed on leaving the method, so the body is read into a string first.
        // That happens before the status check because a refusal carries the body as its message.
        using var answer = await request;
        var body = await answer.Content.ReadAsStringAsync();
        if (!answer.IsSuccessStatusCode)
        {
            throw new RequestException(body, (int)answer.StatusCode);
        }

        // An empty body is a valid answer and gives the default, so null for a class and 0 for an
        // int. A body of "null" for a class is an error instead.
        return body.Length == 0
            ? default
            : JsonConvert.DeserializeObject<T>(body)
                ?? throw new InvalidOperationException("Failed to deserialize response of type " + typeof(T).Name);
    }

    private Task<T?> PostAsync<T>(string endpoint, HttpContent content) => HandleResponseAsync<T>(http.PostAsync(endpoint, content));
}
