namespace Gumtrop.Engine;

// Which file is played: the level's own, one that a later episode reuses, or a duel's drawn at random.
public sealed partial class LevelManager
{
    private const int RecentDuelLevels = 30;

    private readonly Queue<int> recentDuelLevels = [];

    /// <summary>True for a duel level that was drawn recently; any other is noted as drawn.</summary>
    public bool IsThisLevelOutOfCoolDownLevels(int levelNum)
    {
        if (recentDuelLevels.Contains(levelNum))
        {
            return true;
        }

        recentDuelLevels.Enqueue(levelNum);
        if (recentDuelLevels.Count > RecentDuelLevels)
        {
            recentDuelLevels.Dequeue();
        }

        return false;
    }

    private async Task<(string File, string? Text)> ChooseLevel(GameController state)
    {
        var number = state.ActiveLevel;
        if (state.IsZarvelMode())
        {
            number = state.ZV_ActiveLevel = DrawDuelLevel(state.LeagueType);
        }
        else if (number > GameConstants.UniqueLevelsCount)
        {
            var episode = LevelsEpiDataContainer.Current.EpisodeOf(number);
            state.CurrentEpisodeFirstLevel = episode.finalLevelsList[0];
            number = episode.finalLevelsList[number - episode.fromLevel];
        }

        var order = LevelsOrderContainer.Current;
        return (order.GetLevelIds(number), await order.GetLevelData(number));
    }

    private int DrawDuelLevel(ZV_LeagueTypes league)
    {
        var count = league == ZV_LeagueTypes.BronzeLeague
            ? GameConstants.ZV_BronzeLeague_NumberOfLevels
            : GameConstants.ZV_NumberOfLevels;
        var number = Chance.Rules.Range(1, count + 1);
        for (var redraws = 0; redraws < GameConstants.ZV_NumberOfLevels && IsThisLevelOutOfCoolDownLevels(number); redraws++)
        {
            number = Chance.Rules.Range(1, count + 1);
        }

        return number;
    }
}
