namespace Gumtrop.Sandbox;

/// <summary>A player on the local game server.</summary>
internal sealed record GameAccount(string Id, string Username)
{
    private const int UsernameDigits = 8;

    public static GameAccount New() => From(Guid.NewGuid());

    public static GameAccount From(Guid id) => new($"{id}", $"guest-{id.ToString("N")[..UsernameDigits]}");
}

/// <summary>A player's entry on a board. It counts only in the period in which it was written.</summary>
internal sealed record BoardRecord(GameAccount Owner, long Score, long Subscore, string? Metadata, DateTime Written);
