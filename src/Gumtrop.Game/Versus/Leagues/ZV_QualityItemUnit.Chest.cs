/*
 * Fills a rung that is a chest and carries out its claim. Set_LeagueRewardItemDetails arms the
 * press for the current chest, and the press runs CollectFreeRewards. That method hides the ladder
 * through the event, starts the show on the page, saves rewards and progress together, and refills
 * the ladder while it is out of sight. The event with false then brings the ladder back.
 */
using Gumtrop.Store;

namespace Gumtrop.Versus;

// A rung that is a chest, and its claim.
public sealed partial class ZV_QualityItemUnit
{
    private const int RowShuffles = 2;
    private const float FillUpSoundDelay = 1;
    private const float RefillDelay = 0.5f;
    private const float ChestOnShowSeconds = 1;
    private const float BurstSeconds = 0.5f;
    private const float ParticleGap = 1;
    private const int TicketParticles = 3;

    /// <summary>True when a claim hides the ladder, false when it is over.</summary>
    public static event Action<bool>? OnLeagueRewardCollecting
    {
        // The handlers are kept in VersusListeners.Current, so subscribing, unsubscribing and
        // raising must all meet the same instance.
        add => VersusListeners.Current.RewardCollecting += value;
        remove => VersusListeners.Current.RewardCollecting -= value;
    }

    public required Node RewardsRelated { get; init; }

    public required Image Chest { get; init; }

    /// <summary>The tickets, the ability and the life, each with its amount as a child.</summary>
    public required IReadOnlyList<Image> RewardImages { get; init; }

    public required Button ClaimReward_Button { get; init; }

    public required ChangeGrayScaleBase ClaimButtonGrayScale { get; init; }

    public static void StopCollectingReward() => VersusListeners.Current.RewardCollecting?.Invoke(false);

    public void Set_LeagueRewardItemDetails(ZV_LeagueRewardsData reward, bool isCurrent, bool isClaimed)
    {
        var metal = Screen.League?.Metal;
        Chest.Key = isClaimed ? $"versus/chest#shadow+lid-open+body@{metal}" : $"versus/chest@{metal}";
        ShowReward(RewardImages[0], ZV_LeaguesData.TicketsSprite, reward.TicketsAmount);
        // BoosterIndex must be a valid place in BoostersSprites, as this lookup has no fallback.
        ShowReward(RewardImages[1], ZV_LeaguesData.BoostersSprites[reward.BoosterIndex], reward.BoosterCount);
        ShowReward(RewardImages[2], ZV_LeaguesData.HeartSprite, reward.HeartAmount);
        for (var i = 0; i < RowShuffles; i++)
        {
            // Changes the order of the nodes but not of RewardImages, so the indices above hold at
            // the next filling too.
            Chance.Decoration.Pick(RewardImages).Node.BringToFront();
        }

        // Comes before SetOpen, which shows the lock only if the button is active.
        ShowPart(isChest: true, isClaimed);
        SetOpen(ClaimReward_Button, ClaimButtonGrayScale, isOpen: isCurrent);
        press = isCurrent ? () => CollectFreeRewards(reward).Forget() : null;
    }

    public async Task PlayMovingParticles()
    {
        var (particles, start) = (UIParticlesManger.instance, RewardImages[1].Node.WorldPosition);
        particles.PlayParticleNewList1(ParticleType.Ticket, TicketParticles, start);
        await Delay(ParticleGap);
        particles.PlayParticleNewList1(ParticleType.Life, 1, start);
        await Delay(ParticleGap);
        particles.PlayParticleNewList1(ParticleType.Hammer, 1, start);
    }

    private static void ShowReward(Image icon, string sprite, int amount)
    {
        icon.Key = sprite;
        icon.Node.GetInChildren<Label>(includeInactive: true)!.Text = $"x{amount}";
    }

    private async Task CollectFreeRewards(ZV_LeagueRewardsData reward)
    {
        // Fetched up front, since the refill below may give this row to another rung while the
        // method is still waiting.
        var (screen, player) = (Screen, UserSettings.instance);
        // A second press during the waits would otherwise grant the rewards again.
        press = null;
        VersusListeners.Current.RewardCollecting?.Invoke(true);
        // The next SetOpen on this button makes it interactable again.
        ClaimReward_Button.Node.Interactable = false;
        SoundController.instance?.PlaySound(GameSounds.ZV_ClaimReward);
        SoundController.instance?.PlaySound(GameSounds.ZV_ClaimReward_Fillup, FillUpSoundDelay);
        screen.AnimateLeagueItemsFlyingRewards(RewardImages[1].Node.WorldPosition, reward.BoosterIndex);

        // In one frame, and so in one write: no quitting can keep the rewards and the chest as well.
        player.AddAbility(reward.BoosterIndex, reward.BoosterCount);
        player.AddTickets(reward.TicketsAmount);
        player.AddLifes(reward.HeartAmount);
        screen.MoveToNextLeagueItemWhenRewardCollected();

        await Delay(RefillDelay);
        // Half a second in, the ladder has been faded out, and the rungs change to their new
        // states behind the chest.
        screen.InitializeLeague();
        await Delay(ChestOnShowSeconds);

        // Only now, or the next league's panel would cover the chest.
        screen.CheckIf_NextLeagueShouldBeUnlocked();
        // Comes 1.5 seconds after the press, when the flights of 1 second have landed.
        StopCollectingReward();
        await Delay(BurstSeconds);
        // Ends the burst about a second after the last particle's arrival has started it.
        UIMainMenu.instance?.ToggleLevelsStartBurstParticle(false);
    }
}
