namespace Gumtrop.Engine;

/// <summary>So many blocks of one code to collect.</summary>
public sealed class Goal(int code, int amount, GoalSlot? slot)
{
    public int Code => code;

    /// <summary>How many are left by the rules. It drops the moment a block is destroyed.</summary>
    public int Amount { get; internal set; } = amount;

    /// <summary>How many the player is shown to have left. It drops when the block's picture lands.</summary>
    public int AmountView { get; private set; } = amount;

    public bool IsOpen => Amount > 0;

    internal GoalSlot? Slot => slot;

    /// <summary>A flying picture has landed on the goal.</summary>
    internal void UpdateRequirementView()
    {
        AmountView--;
        slot?.AmountText.Text = AmountView.ToString();
        if (AmountView <= 0)
        {
            GameAnimationContext.PlaySound(GameSounds.reqComplete);
            slot?.ShowTick();
        }
    }
}
