/*
 * Runs the shared popup from the opening to the claim. ProcessGiftsCollection_FirstGifts can run
 * twice for one box: the first pass draws the gifts and offers the choices, and a pass after the
 * reward ad reveals the same gifts in the second row and then claims them. hasUnclaimedGifts is
 * set once the first row is out and cleared by the claim, which limits both doubling and claiming
 * to that span. The grant comes before the flight of the particles, which is only for show.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

// Opening the box, doubling its gifts and claiming them.
public sealed partial class ToyBoxCarnivalBoxScreen
{
    private const int FewTickets = 10;
    private const int MoreTickets = 15;
    private const float LastBounceDelay = 0.6f;
    private const float SoundDelay = 0.2f;
    private const float RevealGap = 0.25f;
    private const float DoubleButtonDelay = 1;
    private const float ClaimDelay = 2;
    private const float FlightSeconds = 1;
    private const float FlightGap = 0.5f;

    private bool isDoubleRewardByAds;
    private bool hasUnclaimedGifts;

    public required IReadOnlyList<BoxGiftUnit> FirstGiftsUnits { get; init; }

    /// <summary>The same gifts again, for a doubled box.</summary>
    public required IReadOnlyList<BoxGiftUnit> SecondGiftsUnits { get; init; }

    public required IReadOnlyList<MovingParticleUnit> MovingParticles { get; init; }

    public static (Sprite? GiftSprite, string TypeTextKey) GetSpriteForGiftType(int giftType) =>
        (GiftOf(giftType).Sprite, GiftOf(giftType).TextKey);

    public static ParticleType GetParticleTypeFromGiftType(int giftType) => GiftOf(giftType).ParticleType;

    /// <summary>
    /// Lives and tickets fly to a target of their own, and the other gifts share the level start
    /// target.
    /// </summary>
    public static Node GetTargetForGiftType(int giftType) => UIParticlesManger.instance.GetTarget(
        (BoxGiftType)giftType is BoxGiftType.Life or BoxGiftType.Ticket ? GetParticleTypeFromGiftType(giftType) : ParticleType.LevelStart);

    public static void GenerateRandomGiftForGiftBoxUnit(BoxGiftUnit boxGiftUnitFirst, BoxGiftUnit boxGiftSecond)
    {
        // The type is drawn by its enum number, without the threshold tables of the panels, so
        // reordering the enum changes what can be drawn. Only tickets come in numbers, 10 or 15.
        var type = Chance.Rules.Range(0, (int)BoxGiftType.Ticket + 1);
        var amount = type == (int)BoxGiftType.Ticket ? Chance.Rules.Pick([FewTickets, MoreTickets]) : 1;
        var (sprite, key) = GetSpriteForGiftType(type);
        boxGiftUnitFirst.SetBoxGiftData(type, amount, sprite, key);
        // Both rows get the same gift, so the second pass only has to reveal it.
        boxGiftSecond.SetBoxGiftData(type, amount, sprite, key);
    }

    public void Button_OpenBox() => ProcessGiftsCollection_FirstGifts().Forget();

    public void Button_DoubleReward() => MyAdManager.ShowRewardBasedVideo(RewardType.DoubleReward);

    /// <summary>Does nothing unless this popup has gifts on show, since the ad may have been another panel's.</summary>
    public void ProceedForDoubleReward()
    {
        if (hasUnclaimedGifts && !isDoubleRewardByAds)
        {
            isDoubleRewardByAds = true;
            Button_OpenBox();
        }
    }

    public void Button_ClaimReward()
    {
        if (hasUnclaimedGifts)
        {
            // Cleared before the grant, so a second tap cannot grant the gifts again.
            hasUnclaimedGifts = false;
            AddCollectedRewards();
            ClaimRewardsAndShowParticles().Forget();
        }
    }

    private static Gift GiftOf(int giftType) => new((BoxGiftType)giftType);

    private async Task ProcessGiftsCollection_FirstGifts()
    {
        // Read once, so the whole pass keeps to one row across its waits.
        var isDoubled = isDoubleRewardByAds;
        Stall.HideButtons();
        StopBounceSound();
        Play(GameSounds.boxLastBounce, LastBounceDelay);
        Box.Play(Kind.OpeningClip);
        await Delay(Kind.OpeningSeconds);
        Stall.Confetti.Play();
        foreach (var (first, second) in FirstGiftsUnits.Zip(SecondGiftsUnits))
        {
            // A new draw on the second pass would replace the gifts that the player chose to
            // double.
            if (!isDoubled)
            {
                GenerateRandomGiftForGiftBoxUnit(first, second);
            }

            (isDoubled ? second : first).Node.SetActive(true);
            Play(GameSounds.giftAppear);
            await Delay(RevealGap);
        }

        Play(GameSounds.buttonClick);
        Play(GameSounds.boxOpen, SoundDelay);
        if (isDoubled)
        {
            // No buttons are offered after a doubling. The timed claim passes its check because
            // hasUnclaimedGifts is still true from the first pass.
            this.After(ClaimDelay, Button_ClaimReward);
            return;
        }

        // Set only after the reveal, so an ad reward that arrives earlier cannot start a second
        // pass over the first.
        hasUnclaimedGifts = true;
        Offer(Stall.DoubleRewardButton, DoubleButtonDelay);
        Offer(Stall.ClaimButton, ClaimDelay);
    }

    /// <summary>
    /// Tested when the delay ends: a player who doubles at 1.5 seconds does not get the claim
    /// button that was due at 2.
    /// </summary>
    private void Offer(Button choice, float afterSeconds) =>
        this.After(afterSeconds, () => choice.Node.SetActive(hasUnclaimedGifts && !isDoubleRewardByAds));

    private void AddCollectedRewards()
    {
        // Only the first row is granted. The second is its picture, and the doubling is passed to
        // Grant as a flag.
        foreach (var unit in FirstGiftsUnits)
        {
            unit.Gift.Grant(isDoubleRewardByAds);
        }

        if (!isByLto)
        {
            Kind.Empty();
        }
    }

    private async Task ClaimRewardsAndShowParticles()
    {
        Box.Node.SetActive(false);
        Stall.HideButtons();
        Stall.Showcase.SetDressed(false);
        // Flights start at 0, 0.5 and 1 second and last 1 second each. The three gaps and the
        // extra one below add up to 2 seconds, just when the last flight ends.
        foreach (var (index, unit) in FirstGiftsUnits.Index())
        {
            Fly(unit, MovingParticles[index]);
            unit.DisappearGift();
            SecondGiftsUnits[index].DisappearGift();
            await Delay(FlightGap);
        }

        await Delay(FlightGap);
        foreach (var particle in MovingParticles)
        {
            particle.Disappear();
        }

        CloseToyCarnivalBoxPanel();
        // Raised after the grant and the call that closes the popup, so listeners see a box that
        // is already used up.
        BoxListeners.Current.Claimed?.Invoke(isCarnivalBox, isByLto);
    }

    private static void Fly(BoxGiftUnit unit, MovingParticleUnit particle)
    {
        // The gift is read before the flight, because the landing callback runs later, when the
        // card may hold other data.
        var (gift, target) = (unit.Gift, GetTargetForGiftType((int)unit.GiftType));
        particle.SetTexture(gift.Sprite);
        particle.MoveParticleUnit(unit.Node.WorldPosition, target.WorldPosition, FlightSeconds, 0, Ease.InBack, isAutoDisappear: true, () =>
        {
            // Abilities land on the level start target, so the burst is played there for them
            // alone.
            if (gift.IsAbility)
            {
                UIMainMenu.instance.TogglePlayingStartBurstParticle(true);
            }

            particle.PlayStopChildParticle(true);
            Play(GameSounds.PlayOptionsRewards, SoundDelay);
        });
    }
}
