namespace Gumtrop.Engine;

// The labels and the mascot that the engine keeps up to date. The scene's layout hands them over.
public sealed partial class GameManagerAsync
{
    /// <summary>How a block covers its fall. It arrives early, and bounces for the rest of the time.</summary>
    public static Curve DropAnimCurve { get; } = new(new(0, 0), new(BasicShapeView.LandingProgress, 1, Ease.InQuad));

    public Label? LevelText { get; set; }

    public Label? MovesText { get; set; }

    /// <summary>The moves label of the duel's top bar.</summary>
    public Label? ZV_MoveText { get; set; }

    public Label? ScoreText { get; set; }

    public Rig? BearAnimator { get; set; }

    public void AnimateBear(BearAnimState bas, bool playSound)
    {
        var clip = bas switch
        {
            BearAnimState.happy1 => "happy",
            BearAnimState.happy2 => "cheer",
            BearAnimState.sad => "sad",
            _ => "worried",
        };
        BearAnimator?.Play(clip, then: "idle");
        if (playSound && bas is BearAnimState.happy1 or BearAnimState.happy2)
        {
            GameAnimationContext.PlaySound(bas == BearAnimState.happy1 ? GameSounds.bearHappy1 : GameSounds.bearHappy2);
        }
    }

    private void SetMovesLeft(int moves)
    {
        MovesLeft = moves;
        foreach (var label in (ReadOnlySpan<Label?>)[MovesText, ZV_MoveText])
        {
            label?.Text = moves.ToString();
            label?.Punch();
        }
    }

    private void ShowScore()
    {
        if (ScoreText is not null)
        {
            ScoreText.Text = Strings.GetLangValueForTheKey("score_additional", FormatNumberHelper.ConvertToCurrencyNumber(Score));
        }
    }

    private void ShowLevelNumber()
    {
        if (LevelText is not null)
        {
            LevelText.Text = Strings.GetLangValueForTheKey("level", activeLevel.ToString());
        }
    }
}
