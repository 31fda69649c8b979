namespace Gumtrop.Platform.Hosting;

/// <summary>What a <see cref="Host"/> takes from the world outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where the save and the log live. With none, nothing is written anywhere.</summary>
    public string? DataDirectory { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes both generators of <see cref="Chance"/> repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Switches the developer tools on.</summary>
    public bool IsDev { get; init; }

    public bool IsOffline { get; init; }

    /// <summary>Whether a save waits for the disk. Only a throw-away profile can do without.</summary>
    public bool SyncsToDisk { get; init; } = true;

    /// <summary>Settings that win over the files and the environment.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();
}
