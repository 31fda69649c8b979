/*
 * Declares two numeric settings with their remote keys and defaults, registers them on its first
 * run and reads them back by key.
 */
using Gumtrop.Services;
using static RodurOroviv.KelvoLibs.General.FirebaseRemoteConfigController;

namespace RodurOroviv.KelvoLibs.General.Samples;

/// <summary>Shows how a game uses <see cref="FirebaseRemoteConfigController"/>.</summary>
public sealed class KelvoFirebaseController : PersistentService<KelvoFirebaseController>
{
    private readonly FirebaseRemoteConfigController controller = new();

    public enum Key
    {
        FirstInterstitialLevel,
        RateScreenShowLevel,
    }

    /// <summary>
    /// The cast unboxes, so T must match the held type exactly: while the default 10 is held, int
    /// works and long throws InvalidCastException.
    /// </summary>
    public T GetValue<T>(Key key) => (T)controller.GetValue(key);

    protected override void OnFirstRun() => controller.Init(new Dictionary<Enum, Element>
    {
        [Key.FirstInterstitialLevel] = new("first_interstitial_level_android", 10, DataType.Long),
        [Key.RateScreenShowLevel] = new("rate_screen_show_level_android", 20, DataType.Long),
    });
}
