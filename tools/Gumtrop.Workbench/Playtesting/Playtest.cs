using Gumtrop.Desktop;

namespace Gumtrop.Workbench;

/// <summary>The whole game on the headless host, on a fresh profile. Features add their own moves to it as extensions.</summary>
public sealed class Playtest : Driver
{
    private Playtest(Action<Host> boot, HostOptions options)
        : base(boot, options)
    {
    }

    /// <summary>Starts the game at the splash.</summary>
    /// <param name="prepare">Sets up the save and the vendors' stand-ins before the first start.</param>
    /// <param name="options">For developer mode, no network, a seed or settings.</param>
    /// <param name="everyStart">Like <paramref name="prepare"/>, but also before each restart.</param>
    public static Playtest Boot(Action? prepare = null, HostOptions? options = null, Action? everyStart = null) => new(
        host => Composition.Boot(host, () =>
        {
            Interlocked.Exchange(ref prepare, null)?.Invoke();
            everyStart?.Invoke();
        }),
        options ?? new HostOptions());

    /// <summary>The one component of a type, shown or not.</summary>
    public static T The<T>()
        where T : class => Stage.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Stage.SceneName}.");

    public void RunUntilScene(string scene) => RunUntil(() => Stage.SceneName == scene);
}
