namespace Gumtrop.Platform.Vendors;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum DebugGeography
{
    Disabled,
    EEA,
    Other,
}

/// <summary>What the consent platform is told about the player. The debug geography only holds on the listed test devices.</summary>
public sealed record ConsentRequest(
    bool TagForUnderAgeOfConsent,
    DebugGeography DebugGeography,
    IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>
/// The service that knows whether this player must be asked before ads are shown, asks, and remembers the answer.
/// Each callback gets an error message, or null when all went well, and may come on any thread.
/// </summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    bool IsConsentFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void LoadAndShowFormIfRequired(Action<string?> onDismissed);

    void LoadForm(Action<string?> onLoaded);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);

    void Reset();
}
