namespace RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

/// <summary>Names of saved numbers.</summary>
public enum PlayerPrefsIntKey
{
    NoOfMovesEventsSentForLevel = 0,
    LastPlayedLevelNum = 1,
    LastPlayedLevelRetryCount = 2,
    RocketsCount = 3,
    BombsCount = 4,
    TentsCount = 5,
    ConsecutiveWinLevelsCount = 6,
    WinStreakRewardTypeEnumValue = 7,
}

/// <summary>Names of saved flags.</summary>
public enum PlayerPrefsBoolKey
{
    IsRocketSelected = 0,
    IsBombSelected = 1,
    IsTentSelected = 2,
}

/// <summary>Names of saved texts.</summary>
public enum PlayerPrefsStringKey
{
    AuthenticationToken = 0,
    AuthenticationDeviceId = 1,
    AppInstallTrackingControlState = 2,
    InstalledAppsVersion = 3,
    RecommendedApsVersion = 4,
    PiggyBankTimerStartKey = 5,
}

/// <summary>Names of saved fractions; there are none yet.</summary>
public enum PlayerPrefsFloatKey;
