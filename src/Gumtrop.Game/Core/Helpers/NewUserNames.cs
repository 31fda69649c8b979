namespace Gumtrop.Core;

/// <summary>Ready-made names, for players who have not chosen one.</summary>
public sealed class NewUserNames : BaseDatabase<NewUserNames>
{
    public required string[] playerNames { get; init; }
}
