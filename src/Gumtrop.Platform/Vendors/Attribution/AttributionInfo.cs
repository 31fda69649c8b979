namespace Gumtrop.Platform.Vendors;

/// <summary>Where an install came from. What the service does not know is empty.</summary>
public sealed record AttributionInfo
{
    public string TrackerToken { get; init; } = "";

    public string TrackerName { get; init; } = "";

    public string Network { get; init; } = "";

    /// <summary>The network as one word, without the service's "Installs".</summary>
    public string ShortNetwork => Network.Replace("Installs", "").Replace(" ", "");

    public string Campaign { get; init; } = "";

    public string Adgroup { get; init; } = "";

    public string Creative { get; init; } = "";

    public string ClickLabel { get; init; } = "";

    public string CostType { get; init; } = "";

    public double? CostAmount { get; init; }

    public string CostCurrency { get; init; } = "";

    public string FbInstallReferrer { get; init; } = "";
}
