namespace RodurOroviv.KelvoLibs.Utilities;

/// <summary>
/// The sources of seconds-per-step that routines count with, made once so that starting a routine allocates none.
/// </summary>
public static class TimeHelper
{
    public static Func<float> DeltaTimeFunc { get; } = () => Clock.Delta;

    public static Func<float> UnscaledDeltaTimeFunc { get; } = () => Clock.UnscaledDelta;

    public static Func<float> FixedDeltaTimeFunc { get; } = () => Clock.FixedDelta;
}
