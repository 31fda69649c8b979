namespace Gumtrop.Menu;

/// <summary>A booster to take into the level. It shows its stock, a plus when that is empty, or a tick when it is picked.</summary>
public sealed class BoosterSlot : Component
{
    public required Button Button { get; init; }

    public required Label CountText { get; init; }

    public required Node TickMark { get; init; }

    public void Show(int count, bool isPicked)
    {
        Node.Get<Image>()!.Key = $"theme/tile@{(isPicked ? Hue.Green : Hue.Blue)}";
        CountText.Text = count > 0 ? $"{count}" : "+";
        CountText.Node.SetActive(!isPicked);
        TickMark.SetActive(isPicked);
    }

    public void Bounce() => (TickMark.IsActive ? TickMark : CountText.Node).Punch(0.35f);
}
