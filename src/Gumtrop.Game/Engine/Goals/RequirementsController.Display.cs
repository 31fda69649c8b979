namespace Gumtrop.Engine;

// The goal slots and the score bar with its stars. The scene's layout hands them over.
public sealed partial class RequirementsController
{
    /// <summary>The bar runs on a little past the third star.</summary>
    private const float BarLength = 8f / 7;

    private const float StarPopSeconds = 0.5f;
    private const float FillSeconds = 1.3f;

    private static readonly float[] StarShares = [1f / 3, 0.75f, 1];
    private static readonly GameSounds[] StarSounds = [GameSounds.putStar1, GameSounds.putStar2, GameSounds.putStar3];

    private int starsShown;
    private float fill;
    private Tween? filling;

    /// <summary>A goal of a normal level was set: its picture, its amount and its slot.</summary>
    public event Action<Sprite?, int, int>? OnGoalAdded;

    /// <summary>Where the three stars stand along the score bar, from 0 to 1.</summary>
    public static IReadOnlyList<float> StarPositions { get; } = [.. StarShares.Select(share => share / BarLength)];

    /// <summary>The canvas on which collected blocks fly to their goals.</summary>
    public Node? CanvasGameScene { get; set; }

    public IReadOnlyList<GoalSlot> Slots { get; set; } = [];

    public IReadOnlyList<GoalSlot> Slots_ZV_PlSide { get; set; } = [];

    public IReadOnlyList<GoalSlot> Slots_ZV_AiSide { get; set; } = [];

    /// <summary>Shows how full the score bar is, from 0 to 1.</summary>
    public Action<float>? ShowScoreFill { get; set; }

    /// <summary>The three lit stars of the bar, inactive until they are earned.</summary>
    public IReadOnlyList<Node> StarImages { get; set; } = [];

    public static Sprite? IconOf(int code) =>
        BlockDatabase.Current.GetData(code) is { } model ? Sprite.Find(model.SpriteName) : null;

    /// <summary>The score that earns three stars.</summary>
    public static int GetLevelsStarsValue() => LevelManager.instance.GetLoadedLevelStarsValue();

    /// <returns>The stars that the score earns, from 0 to 3.</returns>
    public int SetScore(int score)
    {
        var starValue = GetLevelsStarsValue();
        var stars = (score >= starValue / 3f ? 1 : 0) + (score >= starValue * 0.75f ? 1 : 0) + (score >= starValue ? 1 : 0);
        if (GameAnimationContext.IsShown && goals_ZV.Count == 0)
        {
            FillBar(starValue > 0 ? Math.Min(score / (starValue * BarLength), 1) : 1);
            while (starsShown < stars)
            {
                LightStar(starsShown++);
            }
        }

        return stars;
    }

    private void FillBar(float target)
    {
        filling?.Kill();
        filling = this.TweenValue(fill, target, (target - fill) * FillSeconds, value => ShowScoreFill?.Invoke(fill = value));
    }

    private void LightStar(int index)
    {
        if (StarImages.ElementAtOrDefault(index) is { } star)
        {
            star.SetActive(true);
            star.Punch(0.5f, StarPopSeconds);
        }

        if (index == 0)
        {
            GameManagerAsync.instance.AnimateBear(BearAnimState.happy2, playSound: true);
        }

        GameAnimationContext.PlaySound(StarSounds[index]);
    }
}
