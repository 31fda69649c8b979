namespace Gumtrop.Backend;

/// <summary>What the client classes of all services have in common.</summary>
public interface IApiAccessor
{
    /// <summary>Read afresh at every call.</summary>
    IReadableConfiguration Configuration { get; set; }

    /// <summary>Decides which answers are errors. With none, every answer is returned, whatever its status.</summary>
    ExceptionFactory? ExceptionFactory { get; set; }

    string? GetBasePath();
}
