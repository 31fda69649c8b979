using System.Security.Cryptography;

namespace Gumtrop.Sandbox;

/// <summary>What the local server remembers from one run to the next.</summary>
internal sealed class ServerMemory
{
    private const string FileName = "server.json";
    private const int SigningKeyBytes = 32;

    /// <summary>Made up for each profile.</summary>
    public byte[] SigningKey { get; init; } = RandomNumberGenerator.GetBytes(SigningKeyBytes);

    /// <summary>The game server's accounts, by the kind and the id of their sign-in: "device:…" or "custom:…".</summary>
    public Dictionary<string, GameAccount> Accounts { get; init; } = [];

    /// <summary>By board.</summary>
    public Dictionary<string, List<BoardRecord>> Records { get; init; } = [];

    public List<BackendUser> Users { get; init; } = [];

    public static ServerMemory Load() =>
        SandboxFiles.ReadOrForget<ServerMemory>(FileName)
            is { SigningKey: not null, Accounts: not null, Records: not null, Users: not null } saved
            ? saved
            : new ServerMemory();

    public void Save() => SandboxFiles.Write(FileName, this);
}
