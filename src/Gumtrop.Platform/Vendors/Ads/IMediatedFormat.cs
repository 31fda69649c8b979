namespace Gumtrop.Platform.Vendors;

/// <summary>A mediated ad: who served it and what it earned, in US dollars.</summary>
public sealed record MediatedAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

/// <summary>The ad units of one format of <see cref="IMediationSdk"/>. Every event starts with the unit's id.</summary>
public interface IMediatedFormat
{
    event Action<string>? Loaded;

    event Action<string, string>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, string>? DisplayFailed;

    event Action<string>? Hidden;

    event Action<string>? Clicked;

    event Action<string>? RewardReceived;

    event Action<string, MediatedAdInfo>? RevenuePaid;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetLocalExtraParameter(string adUnitId, string key, object? value);
}
