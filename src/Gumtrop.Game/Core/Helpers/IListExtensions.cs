namespace Gumtrop.Core;

/// <summary>Shuffling, as a word of lists.</summary>
public static class IListExtensions
{
    /// <summary>Draws from <see cref="Chance.Rules"/>; what is only for show uses <c>Chance.Decoration.Shuffle</c>.</summary>
    public static void Shuffle<T>(this IList<T> ts) => Chance.Rules.Shuffle(ts);
}
