namespace Gumtrop.Backend;

public abstract partial class ApiClientBase : ISynchronousClient, IAsynchronousClient
{
    public ApiResponse<T> Get<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Get, path, options, configuration);

    public ApiResponse<T> Post<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Post, path, options, configuration);

    public ApiResponse<T> Put<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Put, path, options, configuration);

    public ApiResponse<T> Delete<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Delete, path, options, configuration);

    public ApiResponse<T> Head<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Head, path, options, configuration);

    public ApiResponse<T> Options<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Options, path, options, configuration);

    public ApiResponse<T> Patch<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        Exec<T>(HttpMethod.Patch, path, options, configuration);

    public Task<ApiResponse<T>> GetAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Get, path, options, configuration, token);

    public Task<ApiResponse<T>> PostAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Post, path, options, configuration, token);

    public Task<ApiResponse<T>> PutAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Put, path, options, configuration, token);

    public Task<ApiResponse<T>> DeleteAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Delete, path, options, configuration, token);

    public Task<ApiResponse<T>> HeadAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Head, path, options, configuration, token);

    public Task<ApiResponse<T>> OptionsAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Options, path, options, configuration, token);

    public Task<ApiResponse<T>> PatchAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default) =>
        ExecAsync<T>(HttpMethod.Patch, path, options, configuration, token);
}
