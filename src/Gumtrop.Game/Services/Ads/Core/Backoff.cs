namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Waits 2, 4, 8... real seconds between failed loads, up to a ceiling.</summary>
internal sealed class Backoff(ISceneObject owner, int maxExponent)
{
    public const int UpTo32Seconds = 5;
    public const int UpTo64Seconds = 6;

    private int failures;
    private IDisposable? pending;

    public void Retry(Action attempt)
    {
        failures++;
        pending?.Dispose();
        pending = owner.After(1 << Math.Min(failures, maxExponent), attempt, unscaled: true);
    }

    /// <summary>Forgets the failures, and the retry that is still waiting.</summary>
    public void Reset()
    {
        failures = 0;
        pending?.Dispose();
    }
}
