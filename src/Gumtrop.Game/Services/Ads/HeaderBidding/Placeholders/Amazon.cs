namespace AmazonAds;

/// <summary>
/// Holds the place of a header-bidding library that the game does not ship. Every call fails, so that a build which switches
/// header bidding on without the library stops at once instead of waiting for bids that never come.
/// </summary>
public static class Amazon
{
    public delegate void OnSuccessDelegate(AdResponse response);

    public delegate void OnFailureWithErrorDelegate(AdError adError);

    public enum MRAIDPolicy
    {
        CUSTOM,
    }

    public enum DTBAdNetwork
    {
        MAX,
    }

    public static void Initialize(string appId) => throw new NotImplementedException();

    public static void SetAdNetworkInfo(AdNetworkInfo adNetworkInfo) => throw new NotImplementedException();

    public static void SetMRAIDPolicy(MRAIDPolicy policy) => throw new NotImplementedException();

    public static void SetMRAIDSupportedVersions(string[] versions) => throw new NotImplementedException();

    public static bool IsInitialized() => throw new NotImplementedException();

    public static void EnableTesting(bool flag) => throw new NotImplementedException();

    public static void EnableLogging(bool flag) => throw new NotImplementedException();
}
