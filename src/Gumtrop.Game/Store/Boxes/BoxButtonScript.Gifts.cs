/*
 * Runs the box's own panel from the burst to the close. ButtonBoxPanelOpen plays the opening, then
 * DrawGifts rolls one table index for each slot and offers two choices: ButtonClaim, or a doubling
 * that ends in EnableDoubleReward, which shows the second row and claims by itself.
 * hasUnclaimedGifts is true only from the draw to the claim, so a repeated claim grants nothing.
 * isDoubleRewardByAds blocks a second doubling until CloseAfterClaim resets it.
 */
using System.Collections.Immutable;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

// Drawing, doubling and claiming the gifts.
public sealed partial class BoxButtonScript
{
    public const int Slots = 3;
    public const float SlotScale = 0.3f;

    private const float LastBounceDelay = 0.6f;
    private const float OpenSoundDelay = 0.2f;
    private const float DisappearSoundDelay = 0.1f;
    private const float DoubleButtonDelay = 0.6f;
    private const float ClaimButtonDelay = 3.6f;
    private const float SecondRowDelay = 2;
    private const float DoubledClaimDelay = 3;
    private const float ClosingDelay = 1.5f;
    private const float CarnivalRestDelay = 1;

    // A roll from 0 to 1 wins the first gift whose threshold it does not exceed.
    private static readonly ImmutableArray<(float UpTo, Gift Gift)> CarnivalGifts =
    [
        (0.10f, new(BoxGiftType.Hammer)),
        (0.15f, new(BoxGiftType.BumperCar)),
        (0.20f, new(BoxGiftType.Hat)),
        (0.25f, new(BoxGiftType.Timer)),
        (0.35f, new(BoxGiftType.Shuffle)),
        (0.55f, new(BoxGiftType.Life, 2)),
        (1, new(BoxGiftType.Ticket, 15)),
    ];

    /// <summary>
    /// Thresholds are running totals, so a gift's chance is the gap to the row above: five tickets
    /// have 0.65 - 0.15, or 50%. Rows must stay in rising order and end at 1.
    /// </summary>
    private static readonly ImmutableArray<(float UpTo, Gift Gift)> ToyGifts =
    [
        (0.05f, new(BoxGiftType.Hammer)),
        (0.10f, new(BoxGiftType.BumperCar)),
        (0.15f, new(BoxGiftType.Hat)),
        (0.65f, new(BoxGiftType.Ticket, 5)),
        (0.80f, new(BoxGiftType.Ticket, 10)),
        (1, new(BoxGiftType.Life)),
    ];

    /// <summary>
    /// Rows of the gift table, not gift types. The same number also picks the picture in a slot.
    /// </summary>
    private readonly int[] giftIndexes = new int[Slots];
    private bool isDoubleRewardByAds;
    private bool hasUnclaimedGifts;

    /// <summary>A slot's first child is its card; the others picture the box's gifts in order.</summary>
    public required IReadOnlyList<Node> Gifts_First { get; init; }

    public required IReadOnlyList<Node> Gifts_Second { get; init; }

    public IEnumerable<Gift> DrawnGifts => giftIndexes.Select(index => GiftTable(IsCarnavalBox)[index].Gift);

    public static ImmutableArray<(float UpTo, Gift Gift)> GiftTable(bool isCarnival) => isCarnival ? CarnivalGifts : ToyGifts;

    /// <summary>
    /// Counts the thresholds below the roll. A toy roll of 0.5 exceeds 0.05, 0.10 and 0.15, which
    /// gives index 3, five tickets.
    /// </summary>
    public static int GiftIndexFor(bool isCarnival, float roll) => GiftTable(isCarnival).Count(row => roll > row.UpTo);

    public void ButtonBoxPanelOpen()
    {
        Stall.HideButtons();
        bouncing?.Dispose();
        Play(GameSounds.boxLastBounce, LastBounceDelay);
        Box_SpineAnimation_Big.Play(Kind.OpeningClip);
        Play(GameSounds.buttonClick);
        Play(GameSounds.boxOpen, OpenSoundDelay);
        this.After(Kind.OpeningSeconds, DrawGifts);
    }

    public void EnableDoubleReward()
    {
        // Refuses before the draw, after the claim and when the gifts are already doubled.
        if (!hasUnclaimedGifts || isDoubleRewardByAds)
        {
            return;
        }

        isDoubleRewardByAds = true;
        Stall.HideChoices();
        Box_SpineAnimation_Big.Play(Kind.OpeningClip);
        this.After(SecondRowDelay, () => ShowRow(Gifts_Second));
        // The claim comes 5 seconds after the doubling, 3 seconds after the second row appears,
        // with no tap needed.
        this.After(SecondRowDelay + DoubledClaimDelay, ButtonClaim);
    }

    public void ButtonClaim()
    {
        if (!hasUnclaimedGifts)
        {
            return;
        }

        // Cleared before the grants, so a later tap or a pending timed claim stops at the check
        // above.
        hasUnclaimedGifts = false;
        Stall.HideChoices();
        foreach (var gift in DrawnGifts)
        {
            gift.Grant(isDoubleRewardByAds);
        }

        // A box opened by a limited offer costs no stars and starts no cooldown.
        if (!isOpenedByLimitedOffer)
        {
            Kind.Empty();
        }

        Play(GameSounds.giftDisappear, DisappearSoundDelay);
        Utilities.LogFirebaseEvent($"c_add_rewarded_{Kind.EventName}");
        Play(GameSounds.buttonClick);
        CloseAfterClaim().Forget();
    }

    private void DrawGifts()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            giftIndexes[slot] = GiftIndexFor(IsCarnavalBox, Chance.Rules.Value);
        }

        hasUnclaimedGifts = true;
        ShowRow(Gifts_First);
        Stall.DoubleRewardButton.Interactable = MyAdManager.IsRewardedAdReady();
        Offer(Stall.DoubleRewardButton, DoubleButtonDelay);
        Offer(Stall.ClaimButton, ClaimButtonDelay);
    }

    /// <summary>
    /// The condition is tested when the delay ends, not when it starts. A player who claims or
    /// doubles at 2 seconds never sees the claim button that was due at 3.6.
    /// </summary>
    private void Offer(Button choice, float afterSeconds) =>
        this.After(afterSeconds, () => choice.Node.SetActive(hasUnclaimedGifts && !isDoubleRewardByAds));

    private void ShowRow(IReadOnlyList<Node> row)
    {
        Stall.Confetti.Play();
        foreach (var (slot, index, gift) in row.Zip(giftIndexes, DrawnGifts))
        {
            for (var child = 1; child < slot.Children.Count; child++)
            {
                // The card is child 0, so the picture for table index 3 is child 4.
                slot.Children[child].SetActive(child == index + 1);
            }

            slot.Children[0].GetInChildren<Label>()!.Localized(gift.TextKey);
            slot.Scale = Vector2.Zero;
            slot.SetActive(true);
            slot.ScaleTo(SlotScale, OpenSoundDelay).Eased(Ease.OutBack);
        }
    }

    private async Task CloseAfterClaim()
    {
        await Delay(ClosingDelay);
        if (!isOpenedByLimitedOffer)
        {
            if (IsCarnavalBox)
            {
                await Delay(CarnivalRestDelay);
            }

            ShowEmptied();
        }

        foreach (var slot in Gifts_First.Concat(Gifts_Second))
        {
            slot.SetActive(false);
        }

        // Reset only now, since the grants and the pending offers had to see the doubling.
        isDoubleRewardByAds = false;
        BoxPanel.SetActive(false);
        ServiceLocatorLazy.Instance.Resolve<CloseBoxOpenPanelSignal>().Dispatch();
        BoxListeners.Current.PanelOpenedOrClosed?.Invoke(false, IsCarnavalBox);
        Box_SpineAnimation_Big.Play(Kind.WaitingClip, loop: false);
    }
}
