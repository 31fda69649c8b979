using Kelvo.BUserApi.Model;
using KelvoApi.Core;

namespace KelvoApi.Logger;

/// <summary>The user's tag, and the upload of performance recordings.</summary>
public sealed class LoggerService
{
    private readonly ProfilerLoggerProcessor _profileLoggerProcessor = new();
    private readonly TagProcessor _tagProcessor = new();

    /// <summary>Does not wait for the login, and passes a failure on.</summary>
    public Task<UserTag?> GetUserTag() => _tagProcessor.GetUserTag();

    public void SetUserTag(string tag, string company)
    {
        if (KelvoSdk.CanRun(nameof(SetUserTag)))
        {
            _tagProcessor.SetUserTag(tag, company).Forget();
        }
    }

    public Task SendProfilerRecorderDataToServerAsync(IReadOnlyList<PerformanceLogFile?> logfiles) =>
        KelvoSdk.CanRun(nameof(SendProfilerRecorderDataToServerAsync))
            ? _profileLoggerProcessor.SendProfilerRecorderDataAsync(logfiles)
            : Task.CompletedTask;
}
