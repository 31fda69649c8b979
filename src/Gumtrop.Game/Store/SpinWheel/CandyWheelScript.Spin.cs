/*
 * Turns the wheel to a chosen segment, shows the gift there and hands it over. The segment's index
 * links the steps: it sets the final angle, goes into EarnedReward when the turn ends, and then
 * picks the gift, its name label and its sprite. Collecting and doubling both check the shared
 * phase and move it to Collected, so one spin pays by one of the two ways. Both then go through
 * GiveReward, which brings the wheel back to rest.
 */
using System.Collections.Immutable;

namespace Gumtrop.Store;

// The spin, and the gift that it ends on.
public sealed partial class CandyWheelScript
{
    /// <summary>
    /// Eight segments of 45 degrees fill the circle. The disc's layout and the pointer's peg count
    /// use this too, so it must change together with the number of Segments.
    /// </summary>
    public const float SegmentDegrees = 45;

    /// <summary>Anticlockwise from the top.</summary>
    public static readonly ImmutableArray<Gift> Segments =
    [
        new(BoxGiftType.BumperCar),
        new(BoxGiftType.Life),
        new(BoxGiftType.Hammer),
        new(BoxGiftType.Ticket, 50, Particles: 4),
        new(BoxGiftType.Life),
        new(BoxGiftType.Ticket, 75, Particles: 6),
        new(BoxGiftType.Hat),
        new(BoxGiftType.Timer),
    ];

    /// <summary>
    /// The random draw covers indices 1 to 4: a life, a hammer, 50 tickets and a life. Other
    /// segments need a call that names the index.
    /// </summary>
    private const int FirstDrawnSegment = 1;
    private const int LastDrawnSegment = 4;
    private const int Turns = 5;
    private const float SpinSeconds = 4.83f;
    private const float CollectDelay = 0.2f;
    private const float GiftFadeSeconds = 0.6f;
    private const float AmountFadeSeconds = 0.5f;
    private const int AdsForDoubleGift = 1;

    public required Node Wheel { get; init; }

    /// <summary>Holds the won gift, its name and the collect button.</summary>
    public required Node Prize { get; init; }

    /// <summary>The name of each segment's gift, of which the won one is shown.</summary>
    public required IReadOnlyList<Label> Gifts { get; init; }

    public required Image FinalGift { get; init; }

    public required Label TicketGiftText { get; init; }

    public required Button CollectButton { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public int EarnedReward { get; private set; }

    /// <summary>
    /// EarnedReward is 0 before the first spin, so this then gives segment 0, not null; the phase
    /// tells whether a gift was won.
    /// </summary>
    private Gift? WonGift => GiftOf(EarnedReward);

    public static ParticleType GetParticleTypeByRewardType(int rewardType) => GiftOf(rewardType)?.ParticleType ?? ParticleType.Hammer;

    public void Spin() => Spin(Chance.Rules.Range(FirstDrawnSegment, LastDrawnSegment + 1));

    public void Spin(int val)
    {
        phase = Phase.Spinning;
        // Blinking inverts each bulb, so all must start dark; one left lit by the chase would
        // blink out of step.
        Lights.SwitchAllOff();
        Lights.IsBlinking = true;
        SpinButton.Node.SetActive(false);
        CloseButton.Node.SetActive(false);
        Wheel.KillTweens();
        // The target angle is absolute, so the turn starts from zero. Segment 3 ends at -(5 * 360
        // + 3 * 45) = -1935 degrees, which the pointer counts as 43 pegs, and 43 % 8 = 3.
        Wheel.Rotation = 0;
        Wheel.RotateTo(-((Turns * 360) + (val * SegmentDegrees)), SpinSeconds).Eased(Ease.OutCubic).OnComplete(() => ShowSelectedGift(val));
        Play(GameSounds.bouncyButton);
        Play(GameSounds.spinWheel1);
    }

    public void ShowGiftCollectingAnim()
    {
        if (phase == Phase.GiftShown)
        {
            phase = Phase.GiftFlying;
            WonGift?.FlyFrom(FinalGift);
            this.After(CollectDelay, ButtonCollect);
        }
    }

    public void ButtonCollect()
    {
        if (phase is not (Phase.GiftShown or Phase.GiftFlying))
        {
            return;
        }

        // Set before the grant, so that a repeated call returns at the check above.
        phase = Phase.Collected;
        CollectButton.Interactable = false;
        Play(GameSounds.SpinWheelGiftClaim);
        WonGift?.Grant();
        Utilities.LogFirebaseEvent("c_add_rewarded_spinwheel");
        // The signal and the cool-down both depend on IsOpenedByLTO, which ButtonClose clears
        // through Hide, so they must come before it.
        if (IsOpenedByLTO)
        {
            ServiceLocatorLazy.Instance.Resolve<ClaimedCandyWheelSignal>().Dispatch();
        }

        StartCooldownUnlessOffered();
        GiveReward(false);
        ButtonClose();
    }

    public void Spin2xRVWatched()
    {
        if (phase != Phase.GiftShown)
        {
            return;
        }

        // With one ad needed, a stored 0 becomes 1, is reset to 0, and the gift is paid at once. A
        // higher AdsForDoubleGift would store the partial count and return.
        var watched = UserSettings.instance.GetSpinx2WatchedRVCount() + 1;
        UserSettings.instance.SetSpinx2WatchedRVCount(watched >= AdsForDoubleGift ? 0 : watched);
        if (watched < AdsForDoubleGift)
        {
            return;
        }

        phase = Phase.Collected;
        WonGift?.Grant(isDoubled: true);
        if (WonGift is { Type: BoxGiftType.Ticket } tickets)
        {
            TicketGiftText.Text = $"{2 * tickets.Amount}";
        }

        StartCooldownUnlessOffered();
        GiveReward(false);
    }

    /// <summary>No ad for a doubled gift is on offer.</summary>
    public void ButtonSpinWatchRVFor2x()
    {
    }

    /// <summary>Fades the gift away, and a second later puts the wheel to rest and closes. A doubled gift leaves the same way.</summary>
    public void GiveReward(bool apply2x)
    {
        Gifts.ElementAtOrDefault(EarnedReward)?.FadeTo(0, GiftFadeSeconds);
        TicketGiftText.FadeTo(0, AmountFadeSeconds);
        this.After(SettleSeconds, () =>
        {
            ReturnToRest();
            ButtonClose();
        });
    }

    private static Gift? GiftOf(int segment) => segment >= 0 && segment < Segments.Length ? Segments[segment] : null;

    private void ShowSelectedGift(int reward)
    {
        phase = Phase.GiftShown;
        Lights.IsBlinking = false;
        EarnedReward = reward;
        Play(GameSounds.gift);
        FinalGift.Sprite = UIParticlesManger.instance.GetSpriteOfParticleType(GetParticleTypeByRewardType(reward));
        // Faded(1) undoes the fade to 0 that GiveReward left on the text.
        TicketGiftText.Faded(1).Text = WonGift is { Type: BoxGiftType.Ticket } tickets ? $"{tickets.Amount}" : "";
        Gifts.ElementAtOrDefault(reward)?.Faded(1).Node.SetActive(true);
        Prize.SetActive(true);
        Confetti.Play();
    }

    private void StartCooldownUnlessOffered()
    {
        if (!IsOpenedByLTO)
        {
            CandyWheelTimerScript.instance?.StartCooldown();
        }
    }
}
