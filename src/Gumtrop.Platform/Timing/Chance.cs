namespace Gumtrop.Platform.Timing;

/// <summary>Two generators, so that a seed and a list of taps replay exactly, with or without anything being shown.</summary>
public static class Chance
{
    /// <summary>For whatever decides the game.</summary>
    public static Dice Rules => Host.State<State>().Rules;

    /// <summary>For whatever is only seen or heard.</summary>
    public static Dice Decoration => Host.State<State>().Decoration;

    private sealed class State
    {
        public Dice Rules { get; } = new(Host.Current.Options.Seed ?? Random.Shared.Next());

        public Dice Decoration { get; } = new(~Host.Current.Options.Seed ?? Random.Shared.Next());
    }
}
