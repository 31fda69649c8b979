/*
 * Gives the recycling list its episode count and passes each card to be filled on to the
 * LevelSelectionScreen above it.
 */
namespace Gumtrop.Menu;

/// <summary>Feeds the map's recycling list with episodes, the first at the top.</summary>
public sealed class EpisodesItemScroll : Component
{
    public required RecyclingList<LevelsEpisodeUnit> List { get; init; }

    private LevelSelectionScreen Screen => field ??= Node.GetInParents<LevelSelectionScreen>()!;

    public static int GetCellCount() => LevelSelectionScreen.GetEpisodesCount();

    public void Refill() => List.Show(GetCellCount(), SetCell);

    public void ShowAround(int index)
    {
        // The list needs its count and its cell filler before it can reveal an index.
        Refill();
        List.Reveal(index);
    }

    public void SetCell(LevelsEpisodeUnit card, int index) => Screen.SetEpisodeDetailsAtIndex(card, index);
}
