/*
 * Checks when KelvoTweenUtil starts, stops and finishes its tweens, measured on game time. Each
 * test opens a Driver, puts nodes on the Stage and lets time pass through Run or Await. Callbacks
 * built by Note write a name and a time into the events list, so one comparison covers both order
 * and timing.
 */
namespace Gumtrop.Game.Tests.UI;

public sealed class TweenSetTests
{
    /// <summary>
    /// xUnit builds a new instance for every test and theory row, so the list starts empty each
    /// time.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void AnAppearingSetTakesItsStartValueAtOnceAndRaisesItsEventsOnTime()
    {
        using var game = new Driver();
        var panel = Stage.Root.Add(new KelvoTweenUtil(CustomTweenParam.Scale(0, 1, 0.3f) with
        {
            EventType = TweenEvent.enable,
            TweenDelay = 0.2f,
            OnStart = Note("run"),
            OnTweenStart = Note("start"),
            OnComplete = Note("end"),
        }));
        // Read before any frame has run: the start value must not wait for the 0.2 s delay, or the
        // panel would flash at full size.
        Assert.Equal(Vector2.Zero, panel.Node.Scale);

        game.Run(1);

        // OnStart ignores the delay, OnTweenStart waits for it, and OnComplete comes at 0.2 + 0.3
        // = 0.5 s, noted as 5.
        Assert.Equal(["run 0", "start 2", "end 5"], events);
        Assert.Equal(Vector2.One, panel.Node.Scale);
    }

    [Fact]
    public void ALeavingSetDeactivatesTheNodeAndAnInactiveNodePlaysNothing()
    {
        using var game = new Driver();
        var leave = CustomTweenParam.Slide(Vector2.Zero, new Vector2(500, 0), 0.2f);
        var panel = Stage.Root.Add(new KelvoTweenUtil(leave with { EventType = TweenEvent.disable, OnStart = Note("run") }));

        panel.CustomDisable();
        game.Run(0.3f);
        // The node is inactive by now, so this second call must not add another "run".
        panel.CustomDisable();

        Assert.Equal((false, 500), (panel.Node.IsActive, panel.Node.Position.X));
        Assert.Single(events);
    }

    /// <summary>
    /// Without overlap the turn replaces the scale before it can finish, so "scale 2" is missing;
    /// the fade survives either way. The fourth tween shares the name but has the disable event, so
    /// it must stay silent.
    /// </summary>
    [Theory]
    [InlineData(false, "fade 1,turn 3")]
    [InlineData(true, "fade 1,scale 2,turn 3")]
    public void AMoveStopsOtherMovesButNotAFade(bool overlap, string expected)
    {
        using var game = new Driver();
        var named = new KelvoTweenUtil(
            CustomTweenParam.Fade(0, 1, 0.1f) with { TweenName = "show", OnComplete = Note("fade") },
            CustomTweenParam.Scale(0, 1, 0.2f) with { TweenName = "show", OnComplete = Note("scale") },
            CustomTweenParam.Turn(0, 350, 0.3f) with { TweenName = "show", OnComplete = Note("turn") },
            CustomTweenParam.Scale(0, 1, 0.1f) with { TweenName = "show", EventType = TweenEvent.disable, OnStart = Note("wrong") })
        {
            WantMultipleTweens = overlap,
        };

        Stage.Root.Add(named).ExecuteTweenOperation("show");
        game.Run(1);

        Assert.Equal(expected, string.Join(',', events));
        // The turn to 350 degrees reads back as 350 - 360 = -10.
        Assert.Equal(-10, named.Node.Rotation);
    }

    [Fact]
    public void RowsSlideInOneAfterAnother()
    {
        using var game = new Driver();
        Node[] rows = [Stage.Root.Add("a").At(0, 10), Stage.Root.Add("b").At(0, 20), Stage.Root.Add("c").At(0, 30)];

        game.Await(KelvoTweenUtil.AnimateRectsArray(rows, onComplete: Note("end")));

        Assert.Equal(["end 6"], events);
        // The rows must end exactly where they stood, since their places at the time of the call
        // are the targets.
        Assert.Equal([new(0, 10), new(0, 20), new(0, 30)], rows.Select(row => row.Position));
    }

    /// <summary>Notes an event with its time in tenths of a second.</summary>
    private Action Note(string name) => () => events.Add($"{name} {Clock.Time * 10:0}");
}
