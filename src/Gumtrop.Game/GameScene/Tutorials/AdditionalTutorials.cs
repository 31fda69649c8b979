namespace Gumtrop.GameScene;

/// <summary>The short hints of chosen levels. Of two for one level, the first is shown.</summary>
public sealed class AdditionalTutorials : BaseDatabase<AdditionalTutorials>
{
    public List<AdditionalTutorialDataWithPos> tutorialDataWithPos_List { get; init; } = [];
}

/// <summary>A hint, and the middle of its popup on the 1080 x 1920 screen, y up.</summary>
public sealed record AdditionalTutorialDataWithPos(AdditionalTutorialData additionalTutorialData, Vector2 tutorialPos);

/// <summary>What a hint says, and for how long.</summary>
public sealed record AdditionalTutorialData(int tutorialForLevel, string tutorialStringKey)
{
    public bool isShowContinueBtn { get; init; }

    public float tutorialDuration { get; init; } = 5;

    /// <summary>A note for whoever edits the file.</summary>
    public string aboutTutorial { get; init; } = "";
}
