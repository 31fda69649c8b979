/*
 * Sets or clears the grey flag of its own node, on request or, with ActiveOnStart, by greying it
 * at first run.
 */
namespace Gumtrop.UI;

/// <summary>Drains the colour from a picture.</summary>
public sealed class ImageChangeGrayScale : ChangeGrayScaleBase
{
    public bool ActiveOnStart { get; init; }

    public override void EnableGrayScale() => Node.IsGrey = true;

    public override void DisableGrayScale() => Node.IsGrey = false;

    protected override void OnFirstRun()
    {
        if (ActiveOnStart)
        {
            EnableGrayScale();
        }
    }
}
