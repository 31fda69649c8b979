namespace Gumtrop.UI;

/// <summary>How a short-lived node goes away.</summary>
public enum DeactivateOrDestroy
{
    DEACTIVATE = 0,
    DESTROY = 1,
}

/// <summary>Takes its node away a while after it appears, or after it is told to.</summary>
public sealed class AutoDisableOrDestroy : Component
{
    public event Action? OnDeactivateCallback;

    public event Action? OnDestroyCallback;

    public bool CallManually { get; init; }

    public DeactivateOrDestroy DeactivateOrDestroy { get; init; }

    /// <summary>Seconds. The wait that starts by itself counts only whole ones.</summary>
    public float AfterTime { get; init; } = 1;

    public void DiactivateDestroyCallManually() => this.After(AfterTime, DisableOrDestroy);

    public void DisableOrDestroy()
    {
        if (DeactivateOrDestroy == DeactivateOrDestroy.DESTROY)
        {
            OnDestroyCallback?.Invoke();
            Node.Destroy();
        }
        else
        {
            OnDeactivateCallback?.Invoke();
            Node.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        if (!CallManually)
        {
            this.WaitAndDo((int)AfterTime, DisableOrDestroy);
        }
    }
}
