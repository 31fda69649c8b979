namespace Gumtrop.UI;

/// <summary>An unlock notice that hides itself again.</summary>
public sealed class UnlockBoosterInfoScript : Component
{
    private const float ShownSeconds = 1.5f;

    protected override void OnEnabled() => this.WaitAndDo(ShownSeconds, () => Node.SetActive(false));
}
