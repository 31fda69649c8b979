namespace Gumtrop.Platform.Vendors;

/// <summary>One banner of <see cref="IMobileAds"/>.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    string ResponseInfo { get; }

    void Load();

    void Show();

    void Hide();

    /// <summary>Takes the banner off the screen for good; it raises nothing afterwards.</summary>
    void Destroy();
}
