namespace Gumtrop.Engine;

/// <summary>One ability's place on the bottom bar.</summary>
public sealed class AbilityBox : Component
{
    /// <summary>What is shown once the ability is unlocked, its count included.</summary>
    public required Node Unlocked { get; init; }

    public required Node Locked { get; init; }

    public required Label CountText { get; init; }

    internal void Show(bool isUnlocked, int count)
    {
        Unlocked.SetActive(isUnlocked);
        Locked.SetActive(!isUnlocked);
        CountText.Text = count > 0 ? count.ToString() : "+";
    }
}
