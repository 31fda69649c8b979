namespace Gumtrop.Menu;

/// <summary>Feeds the map's recycling list with episodes, the first at the top.</summary>
public sealed class EpisodesItemScroll : Component
{
    /// <summary>How many cards beyond a shown one have their pictures read ahead.</summary>
    private const int ReadAhead = 3;

    public required RecyclingList<LevelsEpisodeUnit> List { get; init; }

    private LevelSelectionScreen Screen => field ??= Node.GetInParents<LevelSelectionScreen>()!;

    public static int GetCellCount() => LevelSelectionScreen.GetEpisodesCount();

    public void Refill() => List.Show(GetCellCount(), SetCell);

    public void ShowAround(int index)
    {
        Refill();
        List.Reveal(index);
    }

    public void SetCell(LevelsEpisodeUnit card, int index)
    {
        Screen.SetEpisodeDetailsAtIndex(card, index);
        if (Screen.IsActive)
        {
            Prepare(index - ReadAhead);
            Prepare(index + ReadAhead);
        }
    }

    /// <summary>Reading a drawing takes longer than a frame, which would show as a jolt in the scrolling.</summary>
    private static void Prepare(int index)
    {
        if (index >= 0 && index < GetCellCount() && Sprite.Find(LevelsEpisodeUnit.PictureOf(index)) is { } picture)
        {
            _ = Task.Run(picture.Prepare);
        }
    }
}
