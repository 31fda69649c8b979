namespace Gumtrop.Platform.Vendors;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How the latest fetch of the remote configuration went.</summary>
public sealed record FetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason = FetchFailureReason.None,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);
