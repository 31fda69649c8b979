namespace Gumtrop.Blocks;

/// <summary>A balloon. A regular one pops beside a group of any colour.</summary>
public sealed class BalloonModel : ColoredTypeModel
{
    public bool IsRegular { get; init; }
}
