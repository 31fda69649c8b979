/*
 * Gets the episode table by its asset key and finds the episode of a level in it.
 */
namespace Gumtrop.Menu;

/// <summary>The table of episodes, the first at index 0.</summary>
public sealed class LevelsEpiDataContainer
{
    private const string AssetKey = "LevelEpisodesDataContainer";

    public static LevelsEpiDataContainer Current => GameAssets.ForceLoadAsset<LevelsEpiDataContainer>(AssetKey, isAutoUnload: false);

    public required LevelsEpisodeData[] levelsEpisodesDatas { get; init; }

    /// <summary>
    /// The level must be one that the game has; otherwise the index is -1 and throws.
    /// </summary>
    public LevelsEpisodeData EpisodeOf(int level) => levelsEpisodesDatas[LevelSelectionScreen.GetEpisodeNumber(level) - 1];
}
