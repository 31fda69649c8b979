namespace KelvoApiClient;

/// <summary>Where the backend client library writes what it has to say.</summary>
public interface ILogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}

/// <summary>The logger of a library that was given none.</summary>
public sealed class ConsoleLogger : ILogger
{
    public void Log(string message) => Console.Out.WriteLine(message);

    public void LogWarning(string message) => Console.Out.WriteLine("WARNING: " + message);

    public void LogError(string message) => Console.Error.WriteLine("ERROR: " + message);
}
