namespace Core.AssetLibrary;

/// <summary>Releases a template when an instance made from it is destroyed.</summary>
public sealed class AddressableLink : Component
{
    private AssetReference? asset;

    public void Link(AssetReference? obj) => asset = obj;

    protected override void OnDestroyed()
    {
        if (asset is not null)
        {
            GameAssets.ReleaseAsset(asset);
        }
    }
}
