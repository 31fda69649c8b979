namespace Gumtrop.GameScene;

/// <summary>The lit cells of each level that has a tutorial.</summary>
public sealed class TutorialsContainer : BaseDatabase<TutorialsContainer>
{
    private readonly Dictionary<int, TutorialData> tutorialDataDict = [];

    public List<TutorialDetailUnit> tutorialUnits { get; init; } = [];

    public TutorialData? GetTutorialsData(int levelNumber)
    {
        if (!GameController.IsGameTutorialInitialized)
        {
            tutorialUnits.ForEach(unit => tutorialDataDict[unit.levelNumber] = unit.tutorialData);
            GameController.IsGameTutorialInitialized = true;
        }

        return tutorialDataDict.GetValueOrDefault(levelNumber);
    }
}

/// <summary>The tutorial of one level file.</summary>
public sealed record TutorialDetailUnit(int levelNumber, TutorialData tutorialData);
