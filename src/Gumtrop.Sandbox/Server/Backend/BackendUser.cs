namespace Gumtrop.Sandbox;

/// <summary>A user of the local backend.</summary>
internal sealed class BackendUser
{
    public string Id { get; init; } = $"{Guid.NewGuid()}";

    public required string DeviceId { get; set; }

    public required string VendorAdId { get; init; }

    public string? Tag { get; set; }

    public string Company { get; set; } = string.Empty;

    /// <summary>Fingerprints of the social accounts that are linked to the user.</summary>
    public List<string> SocialAccounts { get; init; } = [];

    internal string Username => $"user-{Id.Split('-')[0]}";
}
