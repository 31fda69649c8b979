namespace Gumtrop.Versus;

/// <summary>A goal on the result panel, which repeats one of the top bar.</summary>
public sealed class CopyRequirementUnit(GoalSlot original, GoalSlot copy)
{
    public void CheckToShowStatus()
    {
        copy.Node.SetActive(original.Node.IsActive);
        (copy.Image.Sprite, copy.Image.Tint) = (original.Image.Sprite, original.Image.Tint);
        (copy.AmountText.Text, copy.AmountText.Color) = (original.AmountText.Text, original.AmountText.Color);
        copy.Tick.SetActive(original.Tick.IsActive);
        copy.AmountText.Node.SetActive(!original.Tick.IsActive);
    }
}
