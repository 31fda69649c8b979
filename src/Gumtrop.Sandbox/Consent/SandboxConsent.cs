using Gumtrop.Services;

namespace Gumtrop.Sandbox;

/// <summary>Asks for consent where the sandbox's location is in Europe, and keeps the answer in consent.json.</summary>
public sealed class SandboxConsent : IConsentPlatform
{
    public const string FileName = "consent.json";

    private Answer answer = SandboxFiles.ReadOrForget<Answer>(FileName) ?? new Answer(null);
    private bool? isRequired;

    /// <summary>Where the device pretends to be; the geolocation stand-in says the same.</summary>
    public IPInfo Location { get; set; } = new(Settings.Get("Sandbox:Country"), Settings.Get("Sandbox:Region"));

    /// <summary>When set, the update reports this error.</summary>
    public string? UpdateError { get; set; }

    /// <summary>When set, loading or showing a form reports this error.</summary>
    public string? FormError { get; set; }

    /// <summary>
    /// Null until the player has answered. Either answer allows ads; only a yes allows them to be chosen for the player.
    /// </summary>
    public bool? AllowsPersonalAds => answer.AllowsPersonalAds;

    public ConsentStatus Status => isRequired switch
    {
        false => ConsentStatus.NotRequired,
        _ when AllowsPersonalAds is not null => ConsentStatus.Obtained,
        true => ConsentStatus.Required,
        null => ConsentStatus.Unknown,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsConsentFormAvailable => isRequired == true && FormError is null;

    public void Update(ConsentRequest request, Action<string?> onUpdated)
    {
        var error = UpdateError ?? (DeviceInfo.Current.IsNetworkReachable ? null : "The network is not reachable.");
        if (error is null)
        {
            var isTestDevice = request.TestDeviceHashedIds.Contains(DeviceInfo.Current.UniqueId, StringComparer.OrdinalIgnoreCase);
            var isOverridden = isTestDevice && request.DebugGeography != DebugGeography.Disabled;
            isRequired = isOverridden ? request.DebugGeography == DebugGeography.EEA : Location.IsEuropean;
        }

        onUpdated(error);
    }

    public void LoadAndShowFormIfRequired(Action<string?> onDismissed)
    {
        if (Status == ConsentStatus.Required)
        {
            ShowPrivacyOptionsForm(onDismissed);
        }
        else
        {
            onDismissed(null);
        }
    }

    public void LoadForm(Action<string?> onLoaded) => onLoaded(FormError);

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed)
    {
        if (FormError is not null)
        {
            onDismissed(FormError);
            return;
        }

        Stage.Persistent.Add(ConsentFormLayout.Build(agrees =>
        {
            Remember(agrees);
            onDismissed(null);
        }));
    }

    public void Reset()
    {
        isRequired = null;
        Remember(null);
    }

    private void Remember(bool? allowsPersonalAds)
    {
        answer = new Answer(allowsPersonalAds);
        SandboxFiles.Write(FileName, answer);
    }

    private sealed record Answer(bool? AllowsPersonalAds);
}
