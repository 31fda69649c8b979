/*
 * Keeps at most one limited offer active. As the menu starts loading, GetCurrentActivatedOffer
 * resumes the saved offer or begins a new one from Choose, and when loading finishes the popup and
 * side button are set up for it. While an offer is active, the property's setter keeps EndIfOver
 * listening to the timer and to the remaining items, and ClearAllLtoAsset takes the offer down
 * once it is no longer available. Purchases arrive through Sells and Claim.
 */
using System.Collections.Specialized;
using _Gumtrop.Scripts.Utils.Timer;
using MainMenu.LimitedOffer.Models;

namespace Gumtrop.Store;

/// <summary>Chooses the limited-time offer, greets the player with it every few levels, and ends it.</summary>
public sealed class LimitedOfferController : OfferController
{
    public const string LatestLimitedOffer = "latest_LTO";
    public const string LatestLevelShowLto = "latest_level_show_LTO";
    public const string NextLevelShowLtoPopup = "next_level_show_LTO_popup";
    public const string LimitedOfferFramePrefab = "LimitedOfferFrame";

    private const int FewestLevelsBetweenPopups = 3;
    private const int MostLevelsBetweenPopups = 5;
    private const float WeightOutOfTheDraw = 100;

    public LimitedOfferModel? LimitedOfferActivatedModel
    {
        get;
        private set
        {
            // The field still holds the old model here, so its listeners go before the new one's
            // are added, and EndIfOver is never hooked up twice.
            field?.RemainingItems.CollectionChanged -= OnItemsChanged;
            GenericTimer.OnTimerUpdated -= EndIfOver;
            field = value;
            if (value is not null)
            {
                value.RemainingItems.CollectionChanged += OnItemsChanged;
                GenericTimer.OnTimerUpdated += EndIfOver;
            }
        }
    }

    public static LimitedOfferModel? Active => ServiceLocatorLazy.Instance.Resolve<LimitedOfferController>().LimitedOfferActivatedModel;

    /// <summary>The saved offer while it lasts; else the next in level order; and past the last of those, one drawn by weight.</summary>
    public static LimitedOfferModel? GetCurrentActivatedOffer()
    {
        var saved = LimitedOfferModel.Load();
        // An expired save still counts as having had an offer, which keeps Choose from going back
        // to earlier ones.
        var offer = saved is { IsAvailable: true } ? saved : Begin(Choose(hadOffer: saved is not null));
        if (offer is not { IsAvailable: true })
        {
            // Without this key OnFinishLoadingMenu falls back to the current level, so the next
            // offer greets the player at once.
            Prefs.Delete(NextLevelShowLtoPopup);
            return null;
        }

        offer.SaveToLocal();
        return offer;
    }

    /// <param name="offers">The catalogue.</param>
    /// <param name="roll">From 0 to 1. It picks nothing when it is above the sum of the weights.</param>
    public static LimitedOfferStaticData? Draw(IEnumerable<LimitedOfferStaticData> offers, float roll) => offers
        .Where(offer => offer.RandomPercent < WeightOutOfTheDraw)
        .OrderByDescending(offer => offer.RandomPercent)
        .DistinctBy(offer => offer.RandomPercent)
        .FirstOrDefault(offer => (roll -= offer.RandomPercent) <= 0);

    public void ClearAllLtoAsset()
    {
        if (LimitedOfferActivatedModel is not null)
        {
            Withdraw<LimitedOfferPresenter>();
            // Setting null also unhooks EndIfOver, so it is not asked again until another offer
            // begins.
            LimitedOfferActivatedModel = null;
            Prefs.Delete(NextLevelShowLtoPopup);
        }
    }

    /// <summary>
    /// Looks through the whole catalogue, not just the active offer, so a product is recognised
    /// even after its offer has ended.
    /// </summary>
    protected override bool Sells(string productId) => LimitedOfferDatabase.Current.AllOffers
        .SelectMany(offer => offer.ListOfferItems)
        .Any(item => item.StaticData.Package?.BundleProductId == productId);

    protected override void Claim(string productId)
    {
        // Only the first item can be claimed by a purchase; a product that belongs to a later item
        // claims nothing.
        if (LimitedOfferActivatedModel?.Items.FirstOrDefault() is { } item && item.StaticData.Package?.BundleProductId == productId)
        {
            LimitedOfferActivatedModel.ClaimItem(item.Id);
        }
    }

    protected override void OnStartLoadingMenu() => LimitedOfferActivatedModel = GetCurrentActivatedOffer();

    protected override void OnFinishLoadingMenu()
    {
        if (LimitedOfferActivatedModel is null)
        {
            return;
        }

        if (Prefs.GetInt(NextLevelShowLtoPopup, ActiveLevel) == ActiveLevel)
        {
            // The upper bound is exclusive, hence the + 1. A greeting at level 20 sets the next
            // for level 23, 24 or 25.
            Prefs.SetInt(NextLevelShowLtoPopup, ActiveLevel + Chance.Rules.Range(FewestLevelsBetweenPopups, MostLevelsBetweenPopups + 1));
            GreetWith<LimitedOfferPresenter>();
        }

        AddSideButton(LimitedOfferFramePrefab);
    }

    private static LimitedOfferStaticData? Choose(bool hadOffer)
    {
        var catalogue = LimitedOfferDatabase.Current;
        var (level, lastChosenAt) = (ActiveLevel, Prefs.GetInt(LatestLevelShowLto, -1));
        // Draws by weight only when the player is past every offer's level and enough levels have
        // gone by since the last offer began.
        if (catalogue.AllOffers.All(offer => offer.ActiveAtLevel < level) && level - lastChosenAt >= catalogue.RepeatEveryLevels)
        {
            // Each weight is taken off the roll, largest first, until it reaches zero or less.
            // With weights 0.5 and 0.3, a roll of 0.6 leaves 0.1 and then -0.2, so the second
            // offer wins. Of offers with equal weights only the first takes part, and entry rules
            // are not asked.
            return Draw(catalogue.AllOffers, Chance.Rules.Value);
        }

        // With offers at levels 10, 20 and 30, the last begun when the player was at 12, a player
        // now at 25 gets the one at 20. An offer whose rules fail gives way to the next that
        // qualifies, and one without rules passes.
        return catalogue.AllOffers
            .OrderBy(offer => offer.ActiveAtLevel)
            .Where(offer => offer.ActiveAtLevel <= level && !(hadOffer && offer.ActiveAtLevel <= lastChosenAt))
            .FirstOrDefault(offer => offer.EntryRules?.All(EntryRule.Passes) ?? true);
    }

    private static LimitedOfferModel? Begin(LimitedOfferStaticData? offer)
    {
        if (offer is null)
        {
            return null;
        }

        // Choose has already read the old value by now. This is the player's level, not the
        // offer's own.
        Prefs.SetInt(LatestLevelShowLto, ActiveLevel);
        // The end is a fixed moment, not a time left, so the offer also runs down while the game
        // is closed.
        return new LimitedOfferModel
        {
            OfferId = offer.ID,
            ExpireTime = TimeUtils.GetUnixEpochTime() + offer.Duration,
            RemainingItems = [.. offer.OfferItemsDict.Keys],
        };
    }

    /// <summary>
    /// Claiming the last item can end the offer at once, without waiting for the next beat.
    /// </summary>
    private void OnItemsChanged(object? items, NotifyCollectionChangedEventArgs change) => EndIfOver();

    // Asked on every beat, because a timer would stand still while the game is minimised.
    private void EndIfOver()
    {
        if (LimitedOfferActivatedModel is { IsAvailable: false })
        {
            ClearAllLtoAsset();
        }
    }
}
