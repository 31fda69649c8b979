namespace Gumtrop.UI;

/// <summary>Runs an action a while after each time its node appears, if it is still there.</summary>
public sealed class CustomActionCall : Component
{
    public required Action ActionToCall { get; init; }

    public float CallAfterDuration { get; init; } = 1;

    public void CallAction()
    {
        if (Node.IsActiveInScene)
        {
            ActionToCall();
        }
    }

    protected override void OnEnabled() => this.After(CallAfterDuration, CallAction);
}
