using Gumtrop.Platform.Vendors;

namespace Gumtrop.Menu;

/// <summary>Shows a picture from the web on an image, which keeps its own until that has arrived.</summary>
public sealed class ImageDownloaderAsync : Component
{
    public required string ImageUrl { get; init; }

    public required Image Target { get; init; }

    /// <returns>Null when the download fails or brings no picture.</returns>
    public static async Task<Sprite?> GetRemoteTexture(string url) =>
        await Host.Service<IWebRequests>().GetAsync(url) is { IsSuccess: true } result ? Sprite.FromImage(url, result.Body) : null;

    protected override void OnFirstRun() => Load().Forget();

    private async Task Load() => Target.Sprite = await GetRemoteTexture(ImageUrl) ?? Target.Sprite;
}
