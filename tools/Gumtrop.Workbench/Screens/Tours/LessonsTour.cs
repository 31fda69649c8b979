using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>One lesson of each kind: lit cells, the goals, a new ability and a hint.</summary>
internal sealed class LessonsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        foreach (var level in (int[])[1, 2, 3])
        {
            game.EnterLevel(level);
            camera.Snap(game, $"level-{level}", 3.4f);
        }

        var hint = AdditionalTutorials.Current.tutorialDataWithPos_List[0].additionalTutorialData;
        game.EnterLevel(hint.tutorialForLevel, LevelMoves.SampleLevel((0, 20)));
        camera.Snap(game, "hint", 3.4f);
    }
}
