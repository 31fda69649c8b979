/*
 * Shows the win streak as a filling bar with the next prize's picture, and pays that prize once
 * the streak is full. GiveRewardIfEligible leads: it redraws the bar, stops if nothing is due, and
 * otherwise drains the bar, swells the picture and passes the result of WinStreak.Pay to Deliver,
 * which animates the flight. The streak and the prize cycle are saved by WinStreak; only
 * isPayingReward is kept here, and it blocks the play button and a second ceremony.
 */
namespace Gumtrop.Menu;

// The win streak's bar, and the little ceremony when it is full.
public sealed partial class PlayOptionsScreen_New
{
    private const float CeremonyBeat = 0.5f;
    private const float SpreadSeconds = 0.75f;
    private const float ShuffleSpreadSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const float AfterglowSeconds = 0.4f;
    private const float JumpDelay = 0.2f;
    private const float DrainSeconds = 1;
    private const float PrizeSwell = 1.6f;

    private bool isPayingReward;

    public required ProgressBar WinStreakBar { get; init; }

    public required Label WinStreakText { get; init; }

    public required Image WinStreakRewardImage { get; init; }

    public required ParticleEmitter ConfettiParticle { get; init; }

    protected override bool IsPlayButtonClickable => !isPayingReward;

    /// <summary>Only the three boosters have a stock here; any other prize is ignored.</summary>
    public static void AddSpecialItemOnPurchase(WinStreakRewardType rewardType, int count)
    {
        if (WinStreak.RewardOf(rewardType).Booster is { } booster)
        {
            PlayOptionBoosters.Add(booster, count);
        }
    }

    public static void ShowButtonJumping(Button button) => JumpButtonAsync(button).Forget();

    public static async Task JumpButtonAsync(Button button)
    {
        await Wait.Seconds(JumpDelay, button);
        await button.Punch();
    }

    private async Task GiveRewardIfEligible()
    {
        if (isPayingReward)
        {
            return;
        }

        SetWinStreakFillValue();
        if (!WinStreak.IsRewardDue)
        {
            return;
        }

        // Set before the first await: the reward stays due until Pay resets the wins, so a second
        // call during the beat would pay twice.
        isPayingReward = true;
        await Delay(CeremonyBeat);
        // Not awaited, so the prize takes off while the bar still drains. The steps after it last
        // 0.5 + 0.7 + 0.4 = 1.6 seconds, longer than the drain's 1, before the bar is set again.
        _ = WinStreakBar.FillTo(0, DrainSeconds);
        await WinStreakRewardImage.ScaleTo(PrizeSwell, CeremonyBeat).Eased(Ease.OutBack);

        await Deliver(WinStreak.Pay());
        await Delay(AfterglowSeconds);
        // Deliver left the picture at scale zero, so the change to the next prize goes unseen.
        SetWinStreakFillValue();
        _ = WinStreakRewardImage.ScaleTo(1, CeremonyBeat).Eased(Ease.OutBack);
        isPayingReward = false;
    }

    /// <summary>A booster flies to its slot, an ability to the play button.</summary>
    private async Task Deliver(WinStreakReward reward)
    {
        var target = reward.Booster is { } booster && PreGameBoostersParent.IsActive ? Slots[(int)booster].Button : PlayBtn;
        WinStreakRewardImage.Node.Scale = Vector2.Zero;
        ConfettiParticle.Play();
        SoundController.instance?.PlaySound(GameSounds.PlayOptionsRewards);
        UIParticlesManger.instance.PlayParticleNewList1(
            reward.Particle,
            particleCount: 1,
            WinStreakRewardImage.Node.WorldPosition,
            target: target.Node,
            onComplete: () => ShowButtonJumping(target),
            duration: reward.Ability == AbilityType.Shuffle ? ShuffleSpreadSeconds : SpreadSeconds);
        await Delay(FlightSeconds);

        SoundController.instance?.PlaySound(GameSounds.PlayOptionsRewards);
        SetSpecialItemsCountTexts();
    }

    private void SetWinStreakFillValue()
    {
        // Capped, so 7 wins read "5/5". The cast below avoids integer division: 3 wins fill 0.6
        // and not 0.
        var wins = Math.Min(WinStreak.Wins, WinStreak.WinsForReward);
        WinStreakBar.Value = (float)wins / WinStreak.WinsForReward;
        WinStreakText.Text = $"{wins}/{WinStreak.WinsForReward}";
        WinStreakRewardImage.Key = WinStreak.NextReward.Picture;
    }
}
