/*
 * Offers the default item to the back stack one second after the first run, and again one second
 * after each reported count of 0.
 */
namespace Gumtrop.UI;

/// <summary>Gives the back button something to do when nothing is open, such as asking whether to quit.</summary>
public sealed class BackPressAddDefaults : Component
{
    private const float ReturnSeconds = 1;

    public required Node DefaultBackPressableObject { get; init; }

    protected override void OnFirstRun()
    {
        BackPressManager.OnBackPressStackCountChange += OnCountChanged;
        this.After(ReturnSeconds, AddDefault);
    }

    /// <summary>
    /// The event's handlers live in host state rather than in this component, so they must be taken
    /// off here.
    /// </summary>
    protected override void OnDestroyed() => BackPressManager.OnBackPressStackCountChange -= OnCountChanged;

    private void OnCountChanged(int count)
    {
        if (count == 0)
        {
            // The manager checks for an empty stack again after the wait, so a panel opened
            // meanwhile keeps the default out.
            this.After(ReturnSeconds, AddDefault);
        }
    }

    private void AddDefault()
    {
        if (DefaultBackPressableObject.IsAlive && DefaultBackPressableObject.Get<IBackPressable>() is { } item)
        {
            BackPressManager.instance?.AddDefaultObjectIfNeeded(item);
        }
    }
}
