namespace Gumtrop.Platform.Vendors;

/// <summary>The service that collects unhandled errors. It finds them by itself; the game only says whose they are.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);
}
