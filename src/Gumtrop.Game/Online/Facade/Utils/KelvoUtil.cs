using Gumtrop.Services;

namespace KelvoApi.Utils;

/// <summary>Small helpers of the backend facade.</summary>
public static class KelvoUtil
{
    private const int ShortNameLength = 5;

    /// <summary>Awaits a vendor's callback, which may come on any thread or never. The task completes on the main thread.</summary>
    public static Task<T> ConvertToTaskOnMainThread<T>(Action<Action<T>> registerCallback) =>
        ConvertToTask<T>(complete => registerCallback(VendorCalls.Posted(complete)));

    public static Task<T> ConvertToTask<T>(Action<Action<T>> registerCallback)
    {
        var answer = new TaskCompletionSource<T>();
        registerCallback(value => answer.TrySetResult(value));
        return answer.Task;
    }

    public static bool IsEditor() => false;

    public static string GetShortenedAndCleanedGameName() =>
        string.Concat(DeviceInfo.Current.AppName.Replace(" ", "").Take(ShortNameLength));
}
