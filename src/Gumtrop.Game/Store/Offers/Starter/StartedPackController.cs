/*
 * Picks the starter pack on offer and remembers, through Prefs, whether the offer is active or
 * resting. When the menu starts loading, the first unclaimed pack becomes the activated model;
 * when loading finishes, the side button is added and the popup may be requested. A claim sets the
 * model's IsClaimed, whose subscription calls DisableStartedPack to start the rest and remove the
 * offer from the menu.
 */
using MainMenu.StartedPack.Model;
using MainMenu.StartedPack.Presenter;
using R3;

namespace Gumtrop.Store;

/// <summary>Offers the starter packs one by one, and rests for some levels after each that is claimed or runs out.</summary>
public sealed class StartedPackController : OfferController
{
    public const int FirstActivateLevel = 6;
    public const string FramePrefab = "StartedPackFrame";
    public const string ActiveKey = "IsStartedPackActive";
    public const string LastDisabledLevelKey = "StartedPackLastDisabledLevel";

    /// <summary>
    /// A pack disabled at level 12 keeps the offer away through level 21; it returns when the menu
    /// loads at level 22.
    /// </summary>
    private const int LevelsOfRest = 10;

    private IDisposable? observablePackClaimed;

    public StartedPackModel? StartedPackActivatedModel
    {
        get;
        private set
        {
            // Drops the old model's subscription first, so that a pack no longer on offer cannot
            // disable its successor.
            observablePackClaimed?.Dispose();
            field = value;
            observablePackClaimed = value?.IsClaimed.Where(isClaimed => isClaimed).Subscribe(_ => DisableStartedPack());
        }
    }

    public static StartedPackController Current => ServiceLocatorLazy.Instance.Resolve<StartedPackController>();

    private static IReadOnlyList<StartedPackStaticData> Packs => StartedPackDatabase.Current.AllPacks;

    public void DisableStartedPack()
    {
        Prefs.SetInt(ActiveKey, 0);
        Prefs.SetInt(LastDisabledLevelKey, ActiveLevel);

        // The next pack gets a window of its own.
        Prefs.Delete(StartedPackFrame.TimerKey);
        // The state above is saved even without an active model; only the button and popup need
        // one.
        if (StartedPackActivatedModel is not null)
        {
            Withdraw<StartedPackPresenter>();
            StartedPackActivatedModel = null;
        }
    }

    /// <summary>
    /// Covers all packs, not just the one on offer, so a late payment for an earlier pack is still
    /// granted.
    /// </summary>
    protected override bool Sells(string productId) => Packs.Any(pack => pack.IAPPackageId == productId);

    /// <summary>The pack may have run out between the payment and the grant; it is used up all the same.</summary>
    protected override void Claim(string productId)
    {
        // First throws if nothing matches; OnProductPurchased has already checked Sells through
        // Grants.
        var pack = Packs.First(each => each.IAPPackageId == productId);
        // A model made here for another pack has no subscription, so claiming it neither starts a
        // rest nor removes the pack on offer.
        var model = StartedPackActivatedModel?.StartedPackId == pack.ID ? StartedPackActivatedModel : new StartedPackModel(pack);
        model.ClaimPack();
    }

    protected override void OnStartLoadingMenu()
    {
        // ActiveKey defaults to 1, so a new player starts with the offer active and skips this
        // check.
        if (Prefs.GetInt(ActiveKey, 1) == 0 && ActiveLevel - Prefs.GetInt(LastDisabledLevelKey, 1) >= LevelsOfRest)
        {
            Prefs.SetInt(ActiveKey, 1);
        }

        var pack = Prefs.GetInt(ActiveKey, 1) == 1 ? Packs.FirstOrDefault(each => !StartedPackModel.WasClaimed(each)) : null;
        StartedPackActivatedModel = pack is null ? null : new StartedPackModel(pack);
    }

    protected override void OnFinishLoadingMenu()
    {
        // The model is already set by now even when nothing is shown, for a player below level 6
        // or with a play pass.
        if (ActiveLevel < FirstActivateLevel || StartedPackActivatedModel is null || UserSettings.instance.IsPlayPassActive())
        {
            return;
        }

        // The popup is requested only when the menu loads at exactly level 6; at later levels the
        // side button is the way in.
        if (ActiveLevel == FirstActivateLevel)
        {
            GreetWith<StartedPackPresenter>();
        }

        AddSideButton(FramePrefab);
        UIMainMenu.instance?.IsWelcomePackStartedPackActive = true;
    }
}
