/*
 * Shows one episode at a time on a fixed set of buttons, which ShowEpisode refills instead of
 * building anew. The arrows and the level buttons work from currentEpisodeIndex, so they follow
 * whichever episode was shown last. A tap on a level leaves through LevelChosen.
 */
namespace Gumtrop.Menu;

/// <summary>The levels of one episode: won ones with their stars, the current one open, later ones locked.</summary>
public sealed class LevelGrid : MenuPopup
{
    private const float PopInSeconds = 0.25f;
    private const float PopInStagger = 0.008f;

    private int currentEpisodeIndex;

    public event Action<int>? LevelChosen;

    public required Label Title { get; init; }

    public required Image Picture { get; init; }

    public required ScrollViewScript Scroll { get; init; }

    /// <summary>As many as the longest episode has levels.</summary>
    public required IReadOnlyList<LevelSelectBtn> LevelButtons { get; init; }

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    private LevelsEpisodeData Episode => LevelSelectionScreen.GetLevelsEpisodeData(currentEpisodeIndex);

    public void ShowEpisode(int episodeIndex)
    {
        // Comes first, because Episode looks itself up by this index.
        currentEpisodeIndex = episodeIndex;
        Title.Localized(Episode.headingTranslationKey);
        Picture.Key = LevelsEpisodeUnit.PictureOf(episodeIndex);
        PreviousButton.Interactable = episodeIndex > 0;
        NextButton.Interactable = episodeIndex < LevelSelectionScreen.GetEpisodesCount() - 1;

        var reached = UserSettings.instance.GetActiveLevel();
        foreach (var (index, button) in LevelButtons.Index())
        {
            var level = Episode.fromLevel + index;
            // For an episode from 21 to 40, button 0 stands for level 21 and button 19 for level
            // 40; button 20 and later ones are hidden.
            button.Node.SetActive(level <= Episode.toLevels);
            var stars = level < reached ? UserSettings.instance.GetNumberOfStars(level) : 0;
            button.SetStarsAndLevelNumber(level, stars, level > reached, level == reached);
            // Paging quickly could otherwise leave an earlier tween scaling the same button.
            button.KillOwnTweens();
            button.Node.Scale = Vector2.Zero;
            button.ScaleTo(1, PopInSeconds).Delayed(index * PopInStagger).Eased(Ease.OutBack);
        }

        // Centres the current level if it is in this episode, otherwise the first button. With
        // level 27 reached in an episode from 21, that is index 6.
        Scroll.CenterOnItem(LevelButtons[reached >= Episode.fromLevel && reached <= Episode.toLevels ? reached - Episode.fromLevel : 0]);
        Show();
    }

    public void Button_Show_PrevNextEpisodeLevelSelecButtons(bool isPrevious) =>
        ShowEpisode(Math.Clamp(currentEpisodeIndex + (isPrevious ? -1 : 1), 0, LevelSelectionScreen.GetEpisodesCount() - 1));

    protected override void OnFirstRun()
    {
        PreviousButton.Clicked += () => Button_Show_PrevNextEpisodeLevelSelecButtons(isPrevious: true);
        NextButton.Clicked += () => Button_Show_PrevNextEpisodeLevelSelecButtons(isPrevious: false);
        foreach (var (index, button) in LevelButtons.Index())
        {
            // Episode is read at the tap, not here, so one subscription serves every episode.
            button.Button.Clicked += () => LevelChosen?.Invoke(Episode.fromLevel + index);
        }
    }
}
