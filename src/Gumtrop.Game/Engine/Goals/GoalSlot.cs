namespace Gumtrop.Engine;

/// <summary>The place of one goal in a top bar. It stays inactive until a goal takes it.</summary>
public sealed class GoalSlot : Component
{
    public required Image Image { get; init; }

    public required Label AmountText { get; init; }

    public required Node Tick { get; init; }

    internal void Show(Sprite? sprite, int amount)
    {
        Image.Sprite = sprite;
        AmountText.Text = amount.ToString();
        Tick.SetActive(false);
        Node.SetActive(true);
    }

    internal void ShowTick()
    {
        AmountText.Node.SetActive(false);
        if (!Tick.IsActive)
        {
            Tick.SetActive(true);
            Tick.Punch(0.5f);
        }
    }
}
