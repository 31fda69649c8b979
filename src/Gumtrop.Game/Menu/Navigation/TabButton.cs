namespace Gumtrop.Menu;

/// <summary>One tab of the bottom bar. The selected one is wider, lit and named, and its icon stands up out of the bar.</summary>
public sealed class TabButton : Component
{
    private const float SelectedWidth = 1.5f;
    private const float PlainWidth = Canvas.Width / (4 + SelectedWidth);
    private const float SelectedIconLift = 60;
    private const float SelectedIconScale = 1.3f;
    private const float Seconds = 0.25f;

    public required MenuTab Tab { get; init; }

    public required Button Button { get; init; }

    public required Node Highlight { get; init; }

    public required Node Icon { get; init; }

    public bool IsSelected { get; private set; }

    public void Show(bool isSelected, bool atOnce)
    {
        IsSelected = isSelected;
        var seconds = atOnce ? 0 : Seconds;
        Array.ForEach([Node, Highlight, Icon], node => node.KillOwnTweens());
        Node.ResizeTo(Node.Size with { X = PlainWidth * (isSelected ? SelectedWidth : 1) }, seconds);
        Highlight.FadeTo(isSelected ? 1 : 0, seconds);
        Icon.MoveY(isSelected ? SelectedIconLift : 0, seconds).Eased(Ease.OutBack);
        Icon.ScaleTo(isSelected ? SelectedIconScale : 1, seconds).Eased(Ease.OutBack);
    }
}
