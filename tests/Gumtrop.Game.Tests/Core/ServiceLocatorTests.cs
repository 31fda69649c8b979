/*
 * Checks when ServiceLocatorLazy creates, reuses and drops services, and how singleton components
 * and signals behave. The driver supplies the stage and the frames, the locator holds the
 * registrations, and both are new for each test because xUnit builds a new instance of the class.
 * Lasting is a service that counts the scene loads it is told of.
 */
using System.Collections;
using System.Text;
using Ferrow.Common;

namespace Gumtrop.Game.Tests.Core;

public sealed class ServiceLocatorTests : IDisposable
{
    private readonly Driver game = new();
    private readonly ServiceLocatorLazy locator = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUnknownTypeBecomesItsOwnSingletonUntilItIsUnregistered()
    {
        // Asking for existing services only yields null and leaves no registration behind, hence
        // IsEmpty.
        Assert.Null(locator.Resolve<Signal>(onlyExisting: true));
        Assert.True(locator.IsEmpty);

        var first = locator.Resolve<Signal>();
        Assert.Same(first, locator.Resolve("Gumtrop.UI.Signal", "Gumtrop.Game"));
        locator.UnRegisterSingleton<Signal>();

        // This stays true after the removal, so the new instance below is what proves that the old
        // one was let go.
        Assert.True(locator.WasRegisterSingleton<Signal>());
        Assert.NotSame(first, locator.Resolve<Signal>());
    }

    [Fact]
    public void ATransientIsBuiltAtEveryResolve()
    {
        locator.RegisterTransient<object, StringBuilder>();

        // onlyExisting does not stop a registered transient from being built; the extra argument
        // reaches the StringBuilder constructor.
        Assert.Equal("a", locator.Resolve<object>(onlyExisting: true, "a")!.ToString());
        Assert.Equal("b", locator.Resolve<object>(onlyExisting: false, "b")!.ToString());
    }

    [Fact]
    public void AComponentGetsANamedNodeAndOnlyMultiSceneServicesOutlastAReset()
    {
        Template.Register("Lasting", () => new Lasting());
        locator.RegisterSingleton<Lasting>("Lasting");
        var lasting = locator.Resolve<Lasting>();
        var screens = (Component)locator.RegisterAndResolveSingleton<IScreenManager, ScreenManager>();

        locator.Reset();
        locator.HandleNewSceneLoaded();

        // The node is named after the interface asked for, not after ScreenManager.
        Assert.Equal("Core.ScreenFlow.Managers.IScreenManager (singleton)", screens.Node.Name);
        Assert.False(locator.WasResolved<IScreenManager>());
        Assert.Same(lasting, locator.Resolve<Lasting>());
        Assert.Equal(1, lasting.Scenes);
    }

    [Fact]
    public void TheFirstSingletonComponentWinsUntilItIsDestroyed()
    {
        var first = Stage.Root.Add(new BackPressManager());
        var second = Stage.Root.Add(new BackPressManager());
        game.Step();
        Assert.Same(first, BackPressManager.instance);
        // The duplicate component is removed, but the node that carried it lives on.
        Assert.Equal((false, true), (second.IsAlive, second.Node.IsAlive));

        first.Destroy();
        game.Step();

        Assert.Null(BackPressManager.instance);
    }

    [Fact]
    public void ASignalCallsEachListenerOnceAndInOrder()
    {
        var heard = new List<string>();
        var signal = new Signal<string>();
        signal.AddBaseListener((_, payload) => heard.Add($"base {payload![0]}"));
        signal.AddOnce(text => heard.Add($"once {text}"));
        signal.AddListener(heard.Add);
        // Both conversions of heard.Add give equal delegates, so the second is not added and
        // RemoveListener can find the first.
        signal.AddListener(heard.Add);

        signal.Dispatch("a");
        signal.RemoveListener(heard.Add);
        signal.Dispatch("b");

        // Plain listeners run before one-time ones and base listeners come last, although the base
        // listener was added first.
        Assert.Equal(["a", "once a", "base a", "base b"], heard);
    }

    private sealed class Lasting : Component, IMultiSceneSingleton
    {
        public int Scenes { get; private set; }

        /// <summary>
        /// An iterator's body does not run until it is advanced, so Scenes reaches 1 only if the
        /// locator really runs the routine.
        /// </summary>
        public IEnumerator HandleNewSceneLoaded()
        {
            Scenes++;
            yield break;
        }
    }
}
