namespace AmazonAds;

/// <summary>The place of a bid.</summary>
public abstract class AdResponse
{
    public abstract object GetResponse();
}

/// <summary>The place of a failed bid.</summary>
public sealed class AdError
{
    public object GetAdError() => throw new NotImplementedException();
}

/// <summary>Names the mediator that the bids are handed to.</summary>
public sealed record AdNetworkInfo(object? Network);

/// <summary>The mediators that the header-bidding library would know.</summary>
public static class DTBAdNetwork
{
    public static object? MAX
    {
        get => Host.State<State>().Max;
        set => Host.State<State>().Max = value;
    }

    private sealed class State
    {
        public object? Max { get; set; }
    }
}
