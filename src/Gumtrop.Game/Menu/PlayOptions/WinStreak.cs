using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Menu;

/// <summary>The prizes of a win streak, in the order in which they are paid. Saved by number.</summary>
public enum WinStreakRewardType
{
    Hammer = 0,
    Car = 1,
    Hat = 2,
    Shuffle = 3,
    ExtraMove = 4,
    Rocket = 5,
    Bomb = 6,
    Tent = 7,
}

/// <summary>A streak's prize: either one of an ability or one of a booster.</summary>
public sealed record WinStreakReward(string Picture, ParticleType Particle, AbilityType? Ability = null, SpecialItemType? Booster = null);

/// <summary>Five wins in a row earn the next prize of a fixed cycle.</summary>
public static class WinStreak
{
    public const int WinsForReward = 5;

    public static int Wins => PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount);

    public static bool IsRewardDue => Wins >= WinsForReward;

    public static WinStreakReward NextReward => RewardOf(NextType);

    private static WinStreakRewardType NextType
    {
        get => (WinStreakRewardType)PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.WinStreakRewardTypeEnumValue);
        set => PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.WinStreakRewardTypeEnumValue, (int)value);
    }

    public static WinStreakReward RewardOf(WinStreakRewardType type) => type switch
    {
        WinStreakRewardType.Car => new("icons/bumper-car", ParticleType.BumperCar, AbilityType.DestroyRow),
        WinStreakRewardType.Hat => new("icons/magic-hat", ParticleType.Hat, AbilityType.DestroyColumn),
        WinStreakRewardType.Shuffle => new("icons/shuffle", ParticleType.Shuffle, AbilityType.Shuffle),
        WinStreakRewardType.ExtraMove => new("icons/extra-moves", ParticleType.Timer, AbilityType.AddMove),
        WinStreakRewardType.Rocket => RewardOf(SpecialItemType.Rocket),
        WinStreakRewardType.Bomb => RewardOf(SpecialItemType.Bomb),
        WinStreakRewardType.Tent => RewardOf(SpecialItemType.Tent),
        _ => new("icons/hammer", ParticleType.Hammer, AbilityType.DestroyShape),
    };

    /// <summary>Grants the prize, moves the cycle on and ends the streak, all in one save.</summary>
    public static WinStreakReward Pay()
    {
        var reward = NextReward;
        if (reward.Ability is { } ability)
        {
            UserSettings.instance.AddAbility((int)ability, 1);
        }

        if (reward.Booster is { } booster)
        {
            PlayOptionBoosters.Add(booster, 1);
        }

        // The cycle starts over before it reaches the tent.
        NextType = NextType + 1 >= WinStreakRewardType.Tent ? WinStreakRewardType.Hammer : NextType + 1;
        PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount, 0);
        Prefs.Flush();
        return reward;
    }

    private static WinStreakReward RewardOf(SpecialItemType booster) =>
        new(PlayOptionBoosters.PictureOf(booster), ParticleType.Rocket + (int)booster, Booster: booster);
}
