using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>Every lesson on its own level: lit cells, the goals, the new abilities and the hints.</summary>
internal sealed class LessonsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        game.ReachMenu();
        var levels = TutorialSchedule.LevelObjectiveMapping.Keys
            .Concat(TutorialSchedule.LevelAbilityMapping.Keys)
            .Concat(AdditionalTutorials.Current.tutorialDataWithPos_List.Select(entry => entry.additionalTutorialData.tutorialForLevel))
            .Append(TutorialManager.GoalDetailsLevel);
        foreach (var level in levels.Distinct().Order())
        {
            game.EnterLevel(level);
            camera.Snap(game, $"level-{level:000}", 3.4f);
        }
    }
}
