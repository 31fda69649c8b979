/*
 * Pins down when components and nodes get their callbacks, when they die, and what outlives a
 * scene or a host. Probe components write each callback into a shared list, and the tests compare
 * that list with the expected order after stepping the driver. Time moves only when a test steps
 * or awaits through the driver.
 */
namespace Gumtrop.Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the list starts empty
    /// every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void AllOfASceneIsCreatedBeforeAnyFirstRun()
    {
        using var driver = new Driver();
        Stage.Register("Fair", root => root.Holding(new Probe("a", calls), new Probe("b", calls), new Probe("asleep", calls).Inactive()));

        Stage.LoadNow("Fair");
        driver.Step();

        // Creation and enabling come in pairs per component, while first runs wait until both
        // probes exist. The inactive probe leaves no entry, not even for its creation.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a first", "b first", "a frame", "b frame"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndASceneSwitchSparesWhatIsKept()
    {
        using var driver = new Driver();
        Stage.Register("Next", _ => { });
        var (doomed, left, kept) = (Stage.Root.Add(new Probe("doomed", calls)), Stage.Root.Add("Left"), Stage.Root.Add("Kept"));
        kept.KeepAcrossScenes();

        doomed.Node.Destroy();
        // Destroy only marks the node; the component stays alive until the step has finished the
        // frame.
        Assert.True(doomed.IsAlive);
        driver.Step();
        // Only the last two entries are compared, as earlier callbacks of the same probe may
        // precede them.
        Assert.Equal(["doomed disabled", "doomed destroyed"], calls[^2..]);
        Assert.True(doomed.Lifetime.IsCancellationRequested);

        driver.Await(Stage.Load("Next"));
        Assert.Equal((false, true), (left.IsAlive, kept.IsAlive));
    }

    [Fact]
    public void AFailingCallbackIsReportedAndTheFrameGoesOn()
    {
        using var driver = new Driver();
        Stage.Root.Holding(new Failing(), new Probe("after", calls));

        // Failing is added ahead of the probe, so its exception surfaces from Step only after the
        // probe's frame has run.
        Assert.Throws<DivideByZeroException>(() => driver.Step());

        Assert.Contains("after frame", calls);
    }

    [Fact]
    public void StateBelongsToItsHost()
    {
        using var driver = new Driver();
        Host.State<List<int>>().Add(1);

        driver.Restart();

        Assert.Empty(Host.State<List<int>>());
    }

    [Fact]
    public void ACanvasStaysOnTheScreenWhenTheCameraMoves()
    {
        using var driver = new Driver();
        var corner = Stage.Root.Add(Canvas.Create("Canvas", 1)).Add("Corner").Sized(100).Docked(Anchors.TopRight, -20, -20);
        var block = Stage.Root.Add("Block");
        (Camera.Main.Position, Camera.Main.HalfHeight) = (new Vector2(1, 2), 5);

        // The camera has moved by now, so the corner's world position must have moved along with
        // it. Mapped back to the screen, it should lie 20 in from the top right of 1080 by 1920,
        // at (1060, 1900).
        block.WorldPosition = corner.WorldPosition;

        Assert.True(Vector2.Distance(new Vector2(1060, 1900), block.ScreenPosition) < 0.01f);
    }

    private sealed class Failing : Component
    {
        protected override void OnFirstRun() => throw new DivideByZeroException();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstRun() => calls.Add($"{name} first");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
