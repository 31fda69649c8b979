using System.Globalization;

namespace Gumtrop.Menu;

/// <summary>Level files from one number to another, both included.</summary>
public sealed record LevelsRange(int fromLevel, int toLevel);

/// <summary>How an author describes an episode of reused level files. A range is written "051-075".</summary>
public sealed record EpisodeData(int fromLevel, int toLevels, string range1, string range2, string range3, string range4, string range5);

/// <summary>An author's file of episodes.</summary>
public sealed record EpisodeClass(List<EpisodeData> episodeData);

/// <summary>One episode: its levels, and the file that each of them plays.</summary>
public sealed class LevelsEpisodeData
{
    /// <summary>What the authors file it under.</summary>
    public string name { get; set; } = "";

    /// <summary>Such an episode is headed by its number, after the text of its key.</summary>
    public bool isReusableLevelsEpisodes { get; set; }

    public int episodeNumber { get; set; }

    /// <summary>For the authors only.</summary>
    public string heading { get; set; } = "";

    public string headingTranslationKey { get; set; } = "";

    public int fromLevel { get; set; }

    public int toLevels { get; set; }

    public List<LevelsRange> levelsRangeData { get; set; } = [];

    public List<int> finalLevelsList { get; set; } = [];

    public static LevelsRange GetRange(string text) =>
        new(int.Parse(text[..3], CultureInfo.InvariantCulture), int.Parse(text[4..7], CultureInfo.InvariantCulture));

    /// <summary>An authoring step. The ranges are added to those that the episode has.</summary>
    public void SetEpisodeData(EpisodeData data, int number)
    {
        (isReusableLevelsEpisodes, episodeNumber) = (true, number);
        (heading, headingTranslationKey) = ($"Episode {number}", "Episodes");
        (fromLevel, toLevels) = (data.fromLevel, data.toLevels);
        levelsRangeData.AddRange(new[] { data.range1, data.range2, data.range3, data.range4, data.range5 }.Select(GetRange));
        GenerateListOfLevels();
    }

    public void GenerateListOfLevels() =>
        finalLevelsList = [.. levelsRangeData.SelectMany(range => Enumerable.Range(range.fromLevel, range.toLevel - range.fromLevel + 1))];
}
