/*
 * Checks what Escape does to open panels, to a block and to a scene's default object. Each test
 * opens panels through Open, presses Escape at chosen moments and compares the panels' active
 * state with the count in BackPressManager. Presses less than a second apart count as one, so the
 * pauses between them are part of each test.
 */
using Gumtrop.Game.Tests.Core;

namespace Gumtrop.Game.Tests.UI;

public sealed class BackButtonTests : IDisposable
{
    private readonly Driver game = CoreGame.Start();

    /// <summary>
    /// xUnit builds a new instance for each test, so every test has its own game, already one
    /// second old.
    /// </summary>
    public BackButtonTests() => game.Run(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeClosesOnePanelASecondTopFirst()
    {
        var (lower, upper) = (Open(), Open(withCloseButton: true));

        game.Press(Key.Escape);
        game.Run(0.5f);
        // This press comes 0.5 seconds after the first and is ignored; the one at 1.1 seconds
        // closes the lower panel.
        game.Press(Key.Escape);
        Assert.Equal((true, false, 1), (lower.IsActive, upper.IsActive, BackPressManager.instance.Count));

        game.Run(0.6f);
        game.Press(Key.Escape);
        Assert.Equal((false, 0), (lower.IsActive, BackPressManager.instance.Count));
    }

    [Fact]
    public void ABlockEndsWithItsScene()
    {
        var blocked = Open();
        Stage.Root.Add(new BackPressAllowBlock()).BlockBackPress();
        game.Press(Key.Escape);
        Assert.True(blocked.IsActive);

        // Nothing lifts the block by hand; the change of scene alone must do it.
        game.SwitchTo(SceneName.SCENE_MAIN);
        var panel = Open();
        game.Press(Key.Escape);

        Assert.Equal((false, 0), (panel.IsActive, BackPressManager.instance.Count));
    }

    [Fact]
    public void ADestroyedPanelDoesNotSwallowThePress()
    {
        var lower = Open();
        Open(withCloseButton: true).Node.Destroy();
        game.Step();

        game.Press(Key.Escape);

        Assert.False(lower.IsActive);
    }

    [Fact]
    public void WithNothingOpenEscapeTogglesTheScenesDefault()
    {
        var quit = Stage.Root.Add(new BackPressableObject { OperateOnCanvasGroup = false, AddOnEnable = true }.Inactive()).Node;
        Stage.Root.Add(new BackPressAddDefaults { DefaultBackPressableObject = quit });

        // The pauses of 1.2 seconds keep each press clear of the one-second limit, so all three
        // toggle the object.
        foreach (var expected in new[] { true, false, true })
        {
            game.Run(1.2f);
            game.Press(Key.Escape);
            Assert.Equal(expected, quit.IsActive);
        }
    }

    private Panel Open(bool withCloseButton = false)
    {
        var panel = new Panel();
        // Where a close button exists, its click hides the panel; otherwise CallFromButton stays
        // null.
        var close = withCloseButton ? panel.Node.Add(new Button().OnClick(() => panel.Hide())) : null;
        panel.Node.Attach(new BackPressableObject { CallFromButton = close });
        Stage.Root.Add(panel).Show();
        game.Step();
        return panel;
    }

    private sealed class Panel : BackPressablePanelBase
    {
        public Panel()
        {
            OnShow += Activate;
            OnHide += Deactivate;
        }
    }
}
