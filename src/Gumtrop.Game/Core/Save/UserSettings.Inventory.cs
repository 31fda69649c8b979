/*
 * Keeps the player's tickets, abilities and boosters, and counts piggy bank moves and watched
 * videos. Tickets and abilities sit in protected entries, which cache the value, take over an
 * older plain number on first use and flush on every write. The rest are plain Prefs numbers,
 * written here without a flush. Ticket changes go through ChangeTickets, which notifies both
 * ticket events, and ability changes go through SetAbilityCount, which checks the ability number.
 */
using Gumtrop.GameScene;
using Kelvo.KelvoLibs.AntiCheat.Core;

namespace Gumtrop.Core;

// Tickets, abilities, boosters, and the counters of the rewards.
public sealed partial class UserSettings
{
    public const string piggyBankMoves_Key = "piggyBankMoves";

    /// <summary>The gift boosters that the game scene's own buttons pick for the next level: a rocket, a bomb and a tent.</summary>
    public const int StartBoosterKinds = 3;

    private const int StartingTickets = 100;
    private const int StartingBoosters = 3;
    /// <summary>
    /// Serves both as the starting value of an ability and as the answer for an unknown one;
    /// GetAbilityCount shows the first as 0.
    /// </summary>
    private const int NoAbilityCount = -1;
    private const float TicketSoundDelay = 1;
    private const string StartBoosterPrefix = "start_booster_";
    private const string KeepPlayingVideosKey = "keep_playing_watched_rv_count";
    private const string DoubleSpinVideosKey = "spinx2_watched_rv_count";
    private const string AbilityVideosKey = "ability_watched_rv_count";
    private const string DoubleChestVideosKey = "chestx2_watched_rv_count";
    private const string ChestRewardKey = "current_chest_reward_amount";

    /// <summary>
    /// The callback runs after the new balance is stored and before it is flushed.
    /// </summary>
    private readonly ProtectedEntry<SafeInt> tickets =
        new("TicketsAmountKey", "ticket_count", StartingTickets, number => number, balance => Listeners.Current.Tickets?.Invoke(balance));

    /// <summary>
    /// The position is the ability number that callers pass, and it matches the number in the old
    /// key. Reordering the lines would hand one ability's stock to another.
    /// </summary>
    private readonly ProtectedEntry<SafeInt>[] abilities =
    [
        AbilityEntry("hammerAbilityAmount", "ability_0"),
        AbilityEntry("BumperCarAbilityAmount", "ability_1"),
        AbilityEntry("MagicHatAbilityAmount", "ability_2"),
        AbilityEntry("timerClockAbilityAmount", "ability_3"),
        AbilityEntry("ShuffleAbilityAmount", "ability_4"),
    ];

    public static event Action<int>? OnTicketsCountUpdated
    {
        add => Listeners.Current.Tickets += value;
        remove => Listeners.Current.Tickets -= value;
    }

    /// <summary>
    /// Raised by ChangeTickets alone, so the takeover of an old balance does not show up as a
    /// change.
    /// </summary>
    public static event Action<int, int>? OnTicketsCountUpdatedFromTo
    {
        add => Listeners.Current.TicketsFromTo += value;
        remove => Listeners.Current.TicketsFromTo -= value;
    }

    /// <summary>
    /// The first read can write: without a protected entry it stores the old plain number, or 100
    /// if there is none, and the listeners for the balance are called.
    /// </summary>
    public int GetTicketCount() => tickets.Value;

    public void AddTickets(int amount)
    {
        ChangeTickets(amount);
        SoundController.instance?.PlaySound(GameSounds.FillupTicket, TicketSoundDelay);
    }

    /// <summary>False, with nothing changed, when the balance is too low.</summary>
    public bool RemoveTickets(int amount)
    {
        // An amount equal to the balance passes and leaves zero.
        if (GetTicketCount() < amount)
        {
            return false;
        }

        ChangeTickets(-amount);
        return true;
    }

    /// <summary>Never negative for one of the five abilities; -1 for any other number.</summary>
    public int GetAbilityCount(int abilityTypeOrder) =>
        IsAbility(abilityTypeOrder) ? Math.Max(0, (int)abilities[abilityTypeOrder].Value) : NoAbilityCount;

    /// <summary>
    /// A number outside the five abilities is ignored without notice.
    /// </summary>
    public void SetAbilityCount(int abilityTypeOrder, int cnt)
    {
        if (IsAbility(abilityTypeOrder))
        {
            abilities[abilityTypeOrder].Value = cnt;
        }
    }

    /// <summary>
    /// Adds to the count as shown, not as stored: an untouched ability holds -1, reads as 0, and
    /// becomes 2 when 2 are added. For an unknown number the sum is worked out from -1, but the
    /// setter discards it.
    /// </summary>
    public void AddAbility(int abilityTypeOrder, int amount) =>
        SetAbilityCount(abilityTypeOrder, GetAbilityCount(abilityTypeOrder) + amount);

    public void IncreaseAbilityCount(int abilityTypeOrder, int numberToIncreaseWith) =>
        AddAbility(abilityTypeOrder, numberToIncreaseWith);

    /// <summary>The stock of a gift booster, apart from that of the boosters picked in the popup before a level.</summary>
    public int GetStartBoosterCount(int index) => Prefs.GetInt(StartBoosterPrefix + index, StartingBoosters);

    public void SetStartBoosterCount(int index, int cnt) => Prefs.SetInt(StartBoosterPrefix + index, cnt);

    /// <summary>
    /// A kind that was never written reads as 3, so its first increase stores 4.
    /// </summary>
    public void IncreaseStartBoosterCount(int boosterNo) => SetStartBoosterCount(boosterNo, GetStartBoosterCount(boosterNo) + 1);

    public int GetPiggyBankTotalCollectedMoves() => Prefs.GetInt(piggyBankMoves_Key, 0);

    public void AddMovesToPiggyBankCollection(int numberOfMovesToAdd) => AddTo(piggyBankMoves_Key, numberOfMovesToAdd);

    public void ClearPiggyBankMoves() => Prefs.SetInt(piggyBankMoves_Key, 0);

    public int GetKeepPlayingWatchedRVCount() => Prefs.GetInt(KeepPlayingVideosKey, 0);

    /// <summary>
    /// Replaces the count, so a caller that counts up has to read it first.
    /// </summary>
    public void SetKeepPlayingWatchedRVCount(int cnt) => Prefs.SetInt(KeepPlayingVideosKey, cnt);

    public int GetSpinx2WatchedRVCount() => Prefs.GetInt(DoubleSpinVideosKey, 0);

    public void SetSpinx2WatchedRVCount(int cnt) => Prefs.SetInt(DoubleSpinVideosKey, cnt);

    public int GetAbilityWatchedRVCount() => Prefs.GetInt(AbilityVideosKey, 0);

    public void SetAbilityWatchedRVCount(int cnt) => Prefs.SetInt(AbilityVideosKey, cnt);

    public int GetChestx2WatchedRVCount() => Prefs.GetInt(DoubleChestVideosKey, 0);

    public void SetChestx2WatchedRVCount(int cnt) => Prefs.SetInt(DoubleChestVideosKey, cnt);

    public int GetCurrentChestRewardAmount() => Prefs.GetInt(ChestRewardKey, 0);

    public void SetCurrentChestRewardAmount(int amount) => Prefs.SetInt(ChestRewardKey, amount);

    private static ProtectedEntry<SafeInt> AbilityEntry(string key, string oldPlainKey) =>
        new(key, oldPlainKey, NoAbilityCount, number => number);

    private bool IsAbility(int order) => order >= 0 && order < abilities.Length;

    /// <summary>
    /// The old balance must be read before the write. Going from 100 by -30, the balance listeners
    /// get 70 first, then the pair listeners get 100 and 70.
    /// </summary>
    private void ChangeTickets(int change)
    {
        var before = GetTicketCount();
        tickets.Value = before + change;
        Listeners.Current.TicketsFromTo?.Invoke(before, before + change);
    }
}
