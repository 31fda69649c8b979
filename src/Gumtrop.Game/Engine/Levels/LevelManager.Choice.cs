/*
 * Picks the level number to play and has LevelsOrderContainer turn it into a file and its text.
 * ChooseLevel draws duel levels at random, maps numbers past UniqueLevelsCount onto an episode's
 * list, and takes the others as they are. The draw and the cooldown test share one ring, and the
 * test writes to it.
 */
namespace Gumtrop.Engine;

// Which file is played: the level's own, one that a later episode reuses, or a duel's drawn at random.
public sealed partial class LevelManager
{
    private const string RingPreparedKey = "levelsLoadedNumbers";

    private LoadedLevelsData zv_loadedLevelsData = new();

    /// <summary>True for a duel level that was drawn recently; any other is noted as drawn.</summary>
    public bool IsThisLevelOutOfCoolDownLevels(int levelNum) => !zv_loadedLevelsData.TryAdd(levelNum);

    private void InitializeLoadedNumbersData()
    {
        if (Prefs.GetInt(RingPreparedKey) != 1)
        {
            // The ring itself is not saved, so a later start begins with thirty zeros. Neither
            // those nor the placeholders -30 to -1 can equal a draw, which starts at 1.
            zv_loadedLevelsData = LoadedLevelsData.WithPlaceholders();
            Prefs.SetInt(RingPreparedKey, 1);
        }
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
            // With fromLevel 101, level 103 has position 2 and plays the third entry.
            var position = number - episode.fromLevel;
            Log.Info($"levelEpisodeIndex : {number} : {episode.heading} : {episode.fromLevel} : {position}");
            number = episode.finalLevelsList[position];
        }

        var order = LevelsOrderContainer.Current;
        var text = await order.GetLevelData(number);
        return (order.CurrentFile, text);
    }

    private int DrawDuelLevel(ZV_LeagueTypes league)
    {
        var count = league == ZV_LeagueTypes.BronzeLeague
            ? GameConstants.ZV_BronzeLeague_NumberOfLevels
            : GameConstants.ZV_NumberOfLevels;
        var number = Chance.Rules.Range(1, count + 1);
        // The limit ends the loop even if the ring holds all the levels of a small league; the
        // last number drawn is then played untested.
        for (var redraws = 0; redraws < GameConstants.ZV_NumberOfLevels && IsThisLevelOutOfCoolDownLevels(number); redraws++)
        {
            number = Chance.Rules.Range(1, count + 1);
        }

        return number;
    }
}
