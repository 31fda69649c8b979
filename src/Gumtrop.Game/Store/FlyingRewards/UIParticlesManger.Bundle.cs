namespace Gumtrop.Store;

// The way to the celebration of a bought bundle.
public sealed partial class UIParticlesManger
{
    public required BundlePurchaseVfx BundlePurchaseVfx { get; init; }

    public void PlayBundleCollectingVfx(IAPCardUI iapCardUi, bool isHelpPackIAP) =>
        BundlePurchaseVfx.PlayBundleCollected(iapCardUi, isHelpPackIAP);
}
