namespace Gumtrop.Core;

/// <summary>Unix time, which the limited offers are saved in.</summary>
public static class TimeUtils
{
    public static long GetUnixEpochTime() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
