namespace Gumtrop.Backend;

/// <summary>The HTTP verbs as tasks. No configuration means the package's global one.</summary>
public interface IAsynchronousClient
{
    Task<ApiResponse<T>> GetAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> PostAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> PutAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> DeleteAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> HeadAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> OptionsAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);

    Task<ApiResponse<T>> PatchAsync<T>(
        string path, RequestOptions options, IReadableConfiguration? configuration = null, CancellationToken token = default);
}
