namespace Gumtrop.Engine;

/// <summary>The mascot's reactions, named as the clips of its rig.</summary>
public enum BearAnimState
{
    happy1,
    happy2,
    sad,
    scared,
}
