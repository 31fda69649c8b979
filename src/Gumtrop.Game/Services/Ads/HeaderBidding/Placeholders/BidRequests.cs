namespace AmazonAds;

/// <summary>The place of a request for a bid on one slot. See <see cref="Amazon"/> for why loading it fails.</summary>
public abstract class BidRequest(string slotId, int width = 0, int height = 0)
{
    public string SlotId { get; } = slotId;

    public (int Width, int Height) Size { get; } = (width, height);

    public Amazon.OnSuccessDelegate? onSuccess { get; set; }

    public Amazon.OnFailureWithErrorDelegate? onFailedWithError { get; set; }

    public void LoadAd() => throw new NotImplementedException();
}

public sealed class APSBannerAdRequest(int width, int height, string slotId) : BidRequest(slotId, width, height)
{
    public void DestroyFetchManager() => throw new NotImplementedException();
}

public sealed class APSVideoAdRequest(int width, int height, string slotId) : BidRequest(slotId, width, height);

public sealed class APSInterstitialAdRequest(string slotId) : BidRequest(slotId);
