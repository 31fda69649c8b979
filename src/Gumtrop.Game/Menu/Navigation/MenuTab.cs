namespace Gumtrop.Menu;

/// <summary>The five tabs, numbered by their distance from home.</summary>
public enum MenuTab
{
    Shop = -2,
    Leaderboard = -1,
    Home = 0,
    Leagues = 1,
    Episodes = 2,
}
