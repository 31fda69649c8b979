namespace Gumtrop.UI;

/// <summary>The parts of a themed balance.</summary>
public sealed class Counter : Component
{
    public required Label Value { get; init; }

    /// <summary>Where earned things fly to.</summary>
    public required Image Icon { get; init; }

    /// <summary>The whole counter, when it has a plus.</summary>
    public required Button? Button { get; init; }
}
