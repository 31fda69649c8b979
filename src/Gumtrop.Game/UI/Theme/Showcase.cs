namespace Gumtrop.UI;

/// <summary>A popup without a panel: a ribbon and turning rays over a darkened screen, for a prize that stands in the open.</summary>
/// <param name="Popup">Pops it in and out.</param>
/// <param name="Floor">Where the prize and its buttons go.</param>
/// <param name="Close">The button in its corner.</param>
/// <param name="Rays">Behind everything on the floor.</param>
public sealed record Showcase(Popup Popup, Node Floor, Button Close, Node Rays)
{
    /// <summary>Without its dressing it lets the screen behind be seen, though still not tapped.</summary>
    public void SetDressed(bool isDressed)
    {
        Popup.Dimmer.Enabled = isDressed;
        Popup.Title.Node.Parent!.SetActive(isDressed);
        Rays.SetActive(isDressed);
    }
}
