/*
 * Drives buttons, tap areas, lists and text input with simulated pointer and key events, and
 * checks what they report. Tests build their widgets on a canvas in layer 1, or in the world for
 * picking, and aim at Middle, where undocked widgets are centred. Clicks by name go through the
 * driver, which throws when the target cannot be reached.
 */
namespace Gumtrop.Platform.Tests.Widgets;

public sealed class WidgetTests
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    /// <summary>
    /// Each name picks a case in the switch below, and "masked off" is the one left to default, so
    /// a new name needs its own case or it would repeat the mask test.
    /// </summary>
    public static TheoryData<string> Obstacles => ["covered", "faded", "inactive", "not interactable", "lets taps through", "masked off"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AButtonThatCannotBeReachedIsNotClicked(string obstacle)
    {
        using var driver = new Driver();
        var clicks = 0;
        var panel = NewCanvas().Add("Panel").Sized(400);
        var button = panel.Add(new Button().Sized(200).Named("Play")).OnClick(() => clicks++);
        // This click succeeds before the obstacle appears, which proves the button works and
        // accounts for the one click expected at the end.
        driver.Click("Play");

        switch (obstacle)
        {
            case "covered": Stage.Persistent.Add(Canvas.Create("Above", 2)).Attach(new TapArea()); break;
            case "faded": panel.Alpha = 0; break;
            case "inactive": panel.SetActive(false); break;
            case "not interactable": panel.Interactable = false; break;
            case "lets taps through": panel.BlocksInput = false; break;
            // The panel moves 500 right and the button 500 back, so the button stays in the middle
            // of the screen while the 400-wide mask starts 300 to its right.
            default: panel.Masked().At(500, 0).Holding(button.At(-500, 0)); break;
        }

        driver.ClickAt(Middle);
        Assert.Throws<InvalidOperationException>(() => driver.Click("Play"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheWorldPickGivesTheFrontMostArea()
    {
        using var driver = new Driver();
        // The front area is neither first nor last added, so order of adding cannot explain the
        // result; the lowest Z wins.
        foreach (var (tag, z) in new[] { ("middle", 0), ("front", -7), ("back", 5) })
        {
            var node = Stage.Root.Add(new TapArea().Sized(0.5f)).Node;
            (node.Tag, node.Z) = (tag, z);
        }

        Assert.Equal("front", Pointer.PickWorld(Middle)?.Node.Tag);
        // The areas reach 0.25 world units from their centre, and 61 on the screen is beyond that.
        Assert.Null(Pointer.PickWorld(Middle + new Vector2(61, 0)));
    }

    [Fact]
    public void DraggingAListScrollsItWithInertiaAndClicksNothing()
    {
        using var driver = new Driver();
        var clicked = new List<int>();
        var list = NewCanvas().Add(new ScrollView(new Column { FitsContent = true }).Sized(600, 1000));
        foreach (var index in Enumerable.Range(0, 40))
        {
            list.Content.Add(new Button().Sized(600, 200).Named($"Item{index}")).OnClick(() => clicked.Add(index));
        }

        driver.Step();
        // The drag itself covers 300, so an offset of at least 500 can only come from inertia.
        driver.Drag(Middle, Middle + new Vector2(0, 300));
        driver.Run(2);
        Assert.InRange(list.Offset, 500, 1500);

        // Scrolling back beyond the start must stop at exactly 0.
        driver.Scroll(Middle, 100);
        driver.Run(1);
        Assert.Equal(0, list.Offset);

        driver.Click("Item39");
        // The drag began over a button, so any stray click would stand in this list before 39.
        Assert.Equal([39], clicked);
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheCellsInView()
    {
        using var driver = new Driver();
        var list = NewCanvas().Add(new RecyclingList<Label>(100, () => new Label(string.Empty, Style).Sized(300, 100)).Sized(600, 500));
        list.Show(2000, (cell, index) => cell.Text = $"{index}");

        list.Reveal(1500);
        driver.Step();

        // Five cells of 100 fill the 500 view, and up to three more may stand at the edges, out of
        // 2000 items.
        Assert.InRange(list.Content.Children.Count, 5, 8);
        Assert.Equal(Middle, list.ShownCells.Single(cell => cell.Text == "1500").Node.ScreenPosition, (a, b) => Vector2.Distance(a, b) < 1);
    }

    [Fact]
    public void TypingStopsAtTheLimitAndEndsWithEnter()
    {
        using var driver = new Driver();
        var label = NewCanvas().Add(new Label(string.Empty, Style).Sized(500, 100));
        var input = label.Node.Attach(new TextInput(label, label.Node.Add("Caret")) { MaxLength = 5 });
        string? entered = null;
        input.EditEnded += text => entered = text;

        // Typed before the input has focus, so none of it may reach the text.
        driver.Type("lost");
        driver.Click(input);
        // The limit of 5 drops the exclamation mark, leaving "Bruno", and Back then removes the
        // "o".
        driver.Type("Bruno!");
        driver.Press(Key.Back);
        driver.Press(Key.Enter);

        Assert.Equal("Brun", entered);
    }

    private static TextStyle Style => new(40, Color.White);

    private static Node NewCanvas() => Stage.Root.Add(Canvas.Create("Canvas", 1));
}
