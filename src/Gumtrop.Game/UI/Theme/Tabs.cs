namespace Gumtrop.UI;

/// <summary>Buttons of which the chosen one is lit.</summary>
public sealed class Tabs(IReadOnlyList<Button> buttons) : Component
{
    /// <summary>Raised when the player picks a tab, not when code does.</summary>
    public event Action<int>? Picked;

    public IReadOnlyList<Button> Buttons => buttons;

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, button) in buttons.Index())
            {
                button.Node.Get<Image>()!.Key = index == value ? "theme/button@orange" : "theme/button@purple";
            }
        }
    }

    protected override void OnAttached()
    {
        Selected = 0;
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () =>
            {
                Selected = index;
                Picked?.Invoke(index);
            };
        }
    }
}
