namespace Gumtrop.Services;

/// <summary>One trip to the configuration server, and the log of how it went.</summary>
internal static class RemoteConfigFetch
{
    /// <param name="config">The client.</param>
    /// <param name="onCompleted">Awaited after a fetch that came through, before its status is read.</param>
    /// <returns>Whether there are fresh values to activate.</returns>
    public static async Task<bool> RunAsync(IRemoteConfig config, Func<Task>? onCompleted = null)
    {
        Log.Info("Fetching data...");
        var fetch = config.FetchAsync(TimeSpan.Zero);
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        Log.Info(
            fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        if (fetch.IsCompletedSuccessfully && onCompleted is not null)
        {
            await onCompleted();
        }

        switch (config.Info)
        {
            case { LastFetchStatus: LastFetchStatus.Success }:
                return true;
            case { LastFetchStatus: LastFetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                return false;
            case { LastFetchFailureReason: FetchFailureReason.Throttled } info:
                Log.Info($"Fetch throttled until {info.ThrottledEndTime}");
                return false;
            default:
                Log.Info("Fetch failed for unknown reason");
                return false;
        }
    }

    public static void LogReady(IRemoteConfig config) =>
        Log.Info($"Remote data loaded and ready, last fetch time: {config.Info.FetchTime}");
}
