using System.Collections.Frozen;

namespace Gumtrop.GameScene;

/// <summary>Which tutorial belongs to which level. Tutorial n says the text "tutorial_n", and is shown until it has been seen.</summary>
public static class TutorialSchedule
{
    /// <summary>From the number of a level file to the tutorial that lights some of its cells.</summary>
    public static FrozenDictionary<int, int> LevelObjectiveMapping { get; } = new (int Level, int Tutorial)[]
    {
        (1, 1), (9, 8), (12, 11), (14, 13), (18, 15), (24, 16), (40, 17), (60, 18), (70, 19), (80, 20), (100, 21),
        (104, 35), (107, 22), (140, 28), (161, 23), (201, 36), (220, 29), (301, 23), (312, 24), (320, 25), (335, 26),
        (351, 27), (456, 30), (465, 31), (473, 32), (481, 33), (489, 34), (601, 37), (651, 38), (701, 40), (751, 41),
    }.ToFrozenDictionary(entry => entry.Level, entry => entry.Tutorial);

    /// <summary>From the level that unlocks an ability to the tutorial that points at it.</summary>
    public static FrozenDictionary<int, (int Tutorial, AbilityType Ability)> LevelAbilityMapping { get; } =
        new Dictionary<int, (int, AbilityType)>
        {
            [3] = (12, AbilityType.DestroyShape),
            [8] = (7, AbilityType.DestroyColumn),
            [10] = (9, AbilityType.DestroyRow),
            [11] = (10, AbilityType.Shuffle),
            [16] = (14, AbilityType.AddMove),
        }.ToFrozenDictionary();

    public static string TextKeyOf(int tutorial) => $"tutorial_{tutorial}";
}
