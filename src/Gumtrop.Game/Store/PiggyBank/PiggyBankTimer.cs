namespace Gumtrop.Store;

/// <summary>A fixed span that stands beside the piggy bank's button. The real countdown is <see cref="PiggyBankFrame"/>'s.</summary>
public sealed class PiggyBankTimer : Component
{
    public float RemainingSeconds { get; } = 2160;
}
