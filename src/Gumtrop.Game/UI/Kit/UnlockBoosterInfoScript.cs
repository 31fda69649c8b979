namespace Gumtrop.UI;

/// <summary>An unlock notice that hides itself again. Shown anew, it stays its whole time again.</summary>
public sealed class UnlockBoosterInfoScript : Component
{
    private const float ShownSeconds = 1.5f;

    private Routine? hiding;

    protected override void OnEnabled() => hiding = this.WaitAndDo(ShownSeconds, () => Node.SetActive(false));

    // Put away and shown again within one frame, the earlier wait would still see its node active.
    protected override void OnDisabled() => hiding?.Stop();
}
