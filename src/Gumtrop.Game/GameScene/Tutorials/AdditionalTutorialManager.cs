namespace Gumtrop.GameScene;

/// <summary>Shows a level's hint, which leaves by itself and holds nothing up. Once it has left, it never returns.</summary>
public sealed class AdditionalTutorialManager : Component
{
    private const float HintDelay = 2;

    private IDisposable? waiting;

    public required TutorialMessageBox TutorialPopup { get; init; }

    public void ShowTutorialForData(AdditionalTutorialDataWithPos entry)
    {
        var hint = entry.additionalTutorialData;
        var text = Strings.GetValueSpecifiToKeySpecificToChoosenLang(hint.tutorialStringKey);
        TutorialPopup.ShowTutorialBox(text, () => HideTutorialPopup(hint), hint.isShowContinueBtn);
        TutorialPopup.SetTutorialPosition(entry.tutorialPos);
        waiting = this.After(hint.tutorialDuration, () => HideTutorialPopup(hint));
    }

    protected override void OnEnabled() => waiting = this.After(HintDelay, CheckForAdditionalTutorial);

    protected override void OnDisabled() => waiting?.Dispose();

    private void CheckForAdditionalTutorial()
    {
        var level = GameController.instance.ActiveLevel;
        var entry = AdditionalTutorials.Current.tutorialDataWithPos_List.Find(each => each.additionalTutorialData.tutorialForLevel == level);
        if (entry is not null && !UserSettings.instance.IsAdditionalTutorialSeenForLevel(level))
        {
            ShowTutorialForData(entry);
        }
    }

    private void HideTutorialPopup(AdditionalTutorialData hint)
    {
        TutorialPopup.Close();
        UserSettings.instance.SetAdditionalTutorialSeenForLevel(hint.tutorialForLevel);
    }
}
