/*
 * Offers independent commands that are run by hand and report to the log. The episode commands
 * share EpisodeClass: TestFromJson replaces it, TestCreatingJson writes it out, and
 * FillEpisodesData copies it into the containers. Fly uses only the script's node and the target.
 */
namespace Gumtrop.Tools;

/// <summary>Tries a curved flight and the JSON reader, and fills the episodes that reuse level files.</summary>
public sealed class TestScript : Component
{
    private const int FirstReusableEpisode = 23;
    private const float FlightSeconds = 2;

    // How far the middle of a flight swings to one side, in world units.
    private const float LeastSwing = 1;
    private const float MostSwing = 3;

    public required Node TargetTransform { get; init; }

    public string EpisodesJson { get; set; } = "";

    public EpisodeClass EpisodeClass { get; set; } = new([]);

    public List<LevelsEpisodeData> LevelsEpisodesDataContainers { get; init; } = [];

    [ContextMenu(nameof(Fly))]
    public void Fly()
    {
        var (from, to, dice) = (Node.WorldPosition, TargetTransform.WorldPosition, Chance.Decoration);
        // The distance and the side are drawn separately, so the swing is never near zero.
        var swing = dice.Range(LeastSwing, MostSwing) * (dice.Value < 0.5f ? -1 : 1);
        var third = (to.Y - from.Y) / 3;
        // Halfway across plus the swing, and somewhere in the middle third of the height: a flight
        // from Y 0 to Y 9 turns between 3 and 6.
        var middle = new Vector2(((from.X + to.X) / 2) + swing, dice.Range(from.Y + third, from.Y + (2 * third)));
        this.MoveAlong([middle, to], FlightSeconds)
            .Eased(Ease.Linear)
            .OnComplete(static () => Log.Info("Movement has been completed"));
        Log.Info("Fly");
    }

    [ContextMenu(nameof(FillEpisodesData))]
    public void FillEpisodesData()
    {
        foreach (var (index, data) in EpisodeClass.episodeData.Index())
        {
            Log.Info($"{EpisodeClass.episodeData.Count}");
            // Index 0 is episode 23, so the levels 801 to 850 are named Levels_801_850_EP_23.
            // There must be a container for each episode, or the index throws.
            var (episode, number) = (LevelsEpisodesDataContainers[index], index + FirstReusableEpisode);
            episode.name = $"Levels_{data.fromLevel}_{data.toLevels}_EP_{number}";
            episode.SetEpisodeData(data, number);
        }
    }

    [ContextMenu(nameof(TestCreatingJson))]
    public void TestCreatingJson() => Log.Info(Json.Write(EpisodeClass));

    /// <summary>
    /// The containers stay as they are, so a text with more episodes needs more of them before the
    /// next fill.
    /// </summary>
    [ContextMenu(nameof(TestFromJson))]
    public void TestFromJson() => EpisodeClass = Json.Read<EpisodeClass>(EpisodesJson);

    [ContextMenu(nameof(TestMethod))]
    public void TestMethod()
    {
        foreach (var number in Json.Read<int[]>("[2, 5, 10, 12]"))
        {
            Log.Info($"{number}");
        }
    }
}
