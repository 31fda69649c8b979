namespace Gumtrop.Core;

/// <summary>Normal levels, or versus duels.</summary>
public enum GameModeType
{
    GumtropMode = 0,
    ZarvelMode = 1,
}

/// <summary>Whose turn it is in a duel.</summary>
public enum GamePlayTurn
{
    None = 0,
    Player_Turn = 1,
    AI_Turn = 2,
}

/// <summary>The versus leagues, lowest first. Saved by number.</summary>
public enum ZV_LeagueTypes
{
    BronzeLeague = 0,
    SilverLeague = 1,
    GoldLeague = 2,
    PlatinumLeague = 3,
}

/// <summary>How hard a level is announced to be.</summary>
public enum LevelToughnessType
{
    Normal = 0,
    Hard = 1,
    VeryHard = 2,
}
