namespace Gumtrop.Store;

/// <summary>The piggy bank that hops into a won level and swallows the moves that are left.</summary>
public sealed class PiggyBankController : Component
{
    private const string PiggyIdleAnimName = "idle";
    private const string PiggyCoinCollectingAnimName = "coin";
    private const float PopSeconds = 0.35f;

    private int movesCount;

    public required Rig PiggyAnimation { get; init; }

    public required Node MovingWhiteLight { get; init; }

    public required Label CountText { get; init; }

    public void ShowPiggyBankCollectingMoves()
    {
        Node.SetActive(true);
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        movesCount = UserSettings.instance.GetPiggyBankTotalCollectedMoves();
        MovingWhiteLight.SetActive(true);
        PiggyAnimation.Play(PiggyCoinCollectingAnimName);
    }

    public void AddMoves(int moves)
    {
        if (movesCount >= PiggyBankIAPScreen.RequiredMovesForPiggyBank)
        {
            CountText.Localized("full");
            PiggyAnimation.Skin = "full";
            return;
        }

        movesCount += moves;
        CountText.Text = $"{movesCount}";
        CountText.Punch();
    }

    public void SetAsAllCollected()
    {
        PiggyAnimation.Play(PiggyIdleAnimName);
        MovingWhiteLight.SetActive(false);
    }

    /// <summary>The piggy bank stays in sight until the success screen covers it.</summary>
    public void HideWhenCollectedAllMoves()
    {
    }
}
