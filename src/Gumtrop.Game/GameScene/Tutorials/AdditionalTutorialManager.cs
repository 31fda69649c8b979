namespace Gumtrop.GameScene;

/// <summary>Shows a level's hint, which leaves by itself and leaves the board to play. Once it has left, it never returns.</summary>
public sealed class AdditionalTutorialManager : Component
{
    /// <summary>How long after the scene opens the hint is looked for. The layout gives it to the delayed call on the node.</summary>
    public const float HintDelay = 2;

    private IDisposable? waiting;
    private AdditionalTutorialData? hint;

    public required TutorialMessageBox TutorialPopup { get; init; }

    /// <summary>Lays the ability bar behind the hint, which stands over it. The abilities wait until the hint has gone.</summary>
    public required Node BarShade { get; init; }

    public static void SetTutorialSeenForLevel(int level) => UserSettings.instance.SetAdditionalTutorialSeenForLevel(level);

    public void ShowTutorialForData(AdditionalTutorialDataWithPos entry)
    {
        hint = entry.additionalTutorialData;
        var text = Strings.GetValueSpecifiToKeySpecificToChoosenLang(hint.tutorialStringKey);
        TutorialPopup.ShowTutorialBox(text, HideTutorialPopup, hint.isShowContinueBtn);
        TutorialPopup.SetTutorialPosition(entry.tutorialPos);
        BarShade.SetActive(true);
        waiting = this.After(hint.tutorialDuration, HideTutorialPopup);
    }

    public void HideTutorialPopup()
    {
        TutorialPopup.Close();
        BarShade.SetActive(false);
        if (hint is not null)
        {
            SetTutorialSeenForLevel(hint.tutorialForLevel);
        }
    }

    public void CheckForAdditionalTutorial()
    {
        var level = GameController.instance.ActiveLevel;
        var entry = AdditionalTutorials.Current.tutorialDataWithPos_List
            .Find(each => each.additionalTutorialData.tutorialForLevel == level);
        if (entry is not null && !UserSettings.instance.IsAdditionalTutorialSeenForLevel(level))
        {
            ShowTutorialForData(entry);
        }
    }

    protected override void OnDisabled() => waiting?.Dispose();
}
