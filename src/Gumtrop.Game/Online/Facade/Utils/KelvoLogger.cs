using KelvoApiClient;
using GameLog = Gumtrop.Platform.Storage.Log;

namespace KelvoApi.Utils;

/// <summary>Puts the backend library's lines into the game's log.</summary>
public sealed class KelvoLogger : ILogger
{
    public void Log(string message) => GameLog.Info(message);

    public void LogWarning(string message) => GameLog.Warning(message);

    public void LogError(string message) => GameLog.Error(message);
}
