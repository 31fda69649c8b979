/*
 * Makes a ProfilerLog of each recording and awaits its upload before the next, so what went out
 * before a failure stays sent. A failed upload is logged and not passed on, so the caller's task
 * gives no sign of it.
 */
using Gumtrop.Online;
using Kelvo.BConfigApi.Model;
using KelvoApiClient;

namespace KelvoApi.Logger;

/// <summary>Uploads recordings one after the other, and gives up at the first that fails.</summary>
public sealed class ProfilerLoggerProcessor
{
    public async Task SendProfilerRecorderDataAsync(IReadOnlyList<PerformanceLogFile?> logfiles)
    {
        // Every platform other than Android is reported as IOS.
        var platform = DeviceInfo.Current.Platform == DeviceInfo.Android
            ? ProfilerLog.PlatformEnum.ANDROID
            : ProfilerLog.PlatformEnum.IOS;
        try
        {
            foreach (var file in logfiles)
            {
                if (file is null)
                {
                    Log.Error("Profiler Recorder log returned null or empty!");
                    // A null entry ends the whole run: of a, null, b only a is sent.
                    return;
                }

                var record = new ProfilerLog(
                    file.VersionName, file.VersionCode, platform, file.DeviceModel, file.DeviceRAM,
                    file.Created_At, file.ProfilerDatas, file.EventDatas);
                // A new client for each recording takes the access token of that moment.
                await ApiUtil.ProfilerApi().Call(api => api.SaveAsync(record));
            }

            Log.Info("Profiler log data has been sent successfully!");
        }
        catch (Exception exception)
        {
            Log.Error($"{nameof(SendProfilerRecorderDataAsync)} --> {exception}");
        }
    }
}
