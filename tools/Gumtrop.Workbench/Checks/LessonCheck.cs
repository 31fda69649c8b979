/*
 * Compares three data files with the English texts and reports every entry that lacks one. For
 * goal details it also compares each entry's position with its type code.
 */
using Gumtrop.GameScene;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>Every lesson, hint and goal explanation has its text, and the explanations stand in the order of their codes.</summary>
internal sealed class LessonCheck : IContentCheck
{
    /// <summary>
    /// A level missing from the mapping is reported without looking up a text, as the second
    /// condition runs only when a tutorial was found. In the goal details, the entry at index 3
    /// must carry code 3.
    /// </summary>
    public IEnumerable<string> FindErrors() =>
    [
        .. from unit in TutorialsContainer.Current.tutorialUnits
           where !TutorialSchedule.LevelObjectiveMapping.TryGetValue(unit.levelNumber, out var tutorial)
               || !HasText(TutorialSchedule.TextKeyOf(tutorial))
           select $"content/data/TutorialsContainer.json: level {unit.levelNumber} has no tutorial text",
        .. from entry in AdditionalTutorials.Current.tutorialDataWithPos_List
           where !HasText(entry.additionalTutorialData.tutorialStringKey)
           select $"content/data/AdditionalTutorials.json: there is no text {entry.additionalTutorialData.tutorialStringKey}",
        .. from entry in GoalBlockDetails.Current.blockData.Index()
           where entry.Item.generalTypeCode != entry.Index || !HasText(entry.Item.goalBlockDetailKey)
           select $"content/data/GoalBlockDetails.json: entry {entry.Index} is out of order or has no text",
    ];

    private static bool HasText(string key) => Strings.GetValueForKeyForLanguageType(key, LanguageType.EN).Length > 0;
}
