using Gumtrop.Engine;
using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>
/// Random input on the headless host, from one seed: taps anywhere and on what can be clicked, double taps, the back
/// button, minimising, the clock jumping either way and the network coming and going. After each input nothing may have
/// gone below zero, and from time to time the back button and the buttons in sight must lead to the menu or a level.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>How often the way out is looked for.</summary>
    public const int InputsBetweenWaysOut = 400;

    /// <summary>Few frames after each input, so that a million inputs take minutes; the waits of the way out add the rest.</summary>
    private const int MostFramesAfterInput = 6;

    /// <summary>Presses of the back button or of a button in sight within which the menu or a level must be reached.</summary>
    private const int MostStepsOut = 60;

    private const int Remembered = 24;

    /// <summary>A fresh driver now and then, so that its log of every line does not grow without end.</summary>
    private const int InputsPerDriver = 50_000;

    private readonly Random dice;
    private readonly int seed;
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("gumtrop-monkey-");
    private readonly Queue<string> lastInputs = new();
    private int inputsOfThisDriver;

    public Monkey(int seed)
    {
        this.seed = seed;
        dice = new Random(seed);
        Game = Boot();
    }

    public Playtest Game { get; private set; }

    public int Inputs { get; private set; }

    /// <summary>How often each kind of input was made.</summary>
    public Dictionary<string, int> Made { get; } = [];

    /// <summary>Makes one input and checks the game after it.</summary>
    /// <exception cref="MonkeyFault">The game went wrong; the message says how, and what the last inputs were.</exception>
    public void Act()
    {
        Inputs++;
        MakeAnInput();
        Run(string.Empty, () => Game.Run(dice.Next(1, MostFramesAfterInput + 1) * Driver.FrameSeconds));
        AfterQuit();
        if (Inputs % InputsBetweenWaysOut == 0)
        {
            FindAWayOut();
        }

        if (++inputsOfThisDriver >= InputsPerDriver)
        {
            Game.Dispose();
            Game = Boot();
            inputsOfThisDriver = 0;
        }
    }

    /// <summary>With nothing but the back button and the buttons in sight, gets to the menu or to a level that can be played.</summary>
    public void FindAWayOut()
    {
        for (var step = 0; step < MostStepsOut; step++)
        {
            Run(string.Empty, () => Game.Run(MenuMoves.BackButtonRestSeconds));
            if (IsOut())
            {
                return;
            }

            if (step % 2 == 0)
            {
                Run("Escape", () => Game.Press(Key.Escape));
            }
            else
            {
                ClickAButton();
            }

            AfterQuit();
        }

        throw Fault($"No way out to the menu or a level after {MostStepsOut} steps: {Whereabouts()}");
    }

    public void Dispose()
    {
        Game.Dispose();
        profile.Delete(recursive: true);
    }

    /// <summary>The menu with its tabs, or a level whose board takes a tap.</summary>
    private static bool IsOut() => Stage.SceneName switch
    {
        SceneName.SCENE_MAIN => !SceneDirector.IsSwitching && Stage.FindAll("TabHome").Any(Driver.CanClick),
        SceneName.SCENE_GAME => !SceneDirector.IsSwitching && GameManagerAsync.instance is { HasLevelStarted: true, GameState: GameState.None } engine
            && MayTapTheBoard
            && Uncovered(engine) > 0,
        _ => false,
    };

    /// <summary>In a duel only in the player's turn; in a level unless boosters are being placed or a lesson is on.</summary>
    private static bool MayTapTheBoard => UserInputManager.instance is { } input && (GameController.instance.IsZarvelMode()
        ? input.MayPlayerMove
        : !input.IsInputBlockedByBoostersPlacing && !input.IsInputBlockedByOnGoingTutorial);

    private static string Whereabouts() => GameManagerAsync.instance is { } engine
        ? $"the level has {(engine.HasLevelStarted ? string.Empty : "not ")}started, its state is {engine.GameState}, "
            + $"the board {(MayTapTheBoard ? "takes" : "does not take")} taps, and "
            + $"{Uncovered(engine)} blocks are uncovered"
        : $"switching scenes: {SceneDirector.IsSwitching}";

    private static int Uncovered(GameManagerAsync engine) => engine.Shapes.Blocks.Count(LevelMoves.IsUncovered);

    private static List<TapArea> Clickable() => [.. Stage.FindAll<TapArea>().Where(Driver.CanClick)];

    private Playtest Boot()
    {
        var options = new HostOptions { Seed = seed + Inputs, DataDirectory = profile.FullName };
        return Playtest.Boot(options: options);
    }

    private void MakeAnInput()
    {
        Action input = dice.Next(100) switch
        {
            < 25 => TapAnywhere,
            < 45 => ClickAButton,
            < 60 when Stage.SceneName == SceneName.SCENE_GAME => TapABlock,
            < 60 => TapAnywhere,
            < 68 => DoubleTap,
            < 80 => () => Run("Escape", () => Game.Press(Key.Escape)),
            < 86 => Minimise,
            < 94 => JumpTheClock,
            _ => ToggleTheNetwork,
        };
        input();
    }

    private void TapAnywhere()
    {
        var place = new Vector2(dice.NextSingle(), dice.NextSingle()) * Canvas.Size;
        Run($"tap at {place}", () => Game.ClickAt(place));
    }

    private void ClickAButton()
    {
        if (Pick(Clickable()) is not { } button)
        {
            TapAnywhere();
            return;
        }

        var place = button.Node.ScreenRect.Center;
        Run($"click {button.Node.Path}", () => Game.ClickAt(place));
    }

    private void TapABlock()
    {
        if (GameManagerAsync.instance is not { } engine || Pick(engine.Shapes.Blocks.ToList()) is not { ShapeView: { } view })
        {
            TapAnywhere();
            return;
        }

        var place = view.Node.ScreenPosition;
        Run($"block at {place}", () => Game.ClickAt(place));
    }

    private void DoubleTap()
    {
        var place = Pick(Clickable())?.Node.ScreenRect.Center ?? new Vector2(dice.NextSingle(), dice.NextSingle()) * Canvas.Size;
        Run($"double tap at {place}", () =>
        {
            Game.ClickAt(place);
            Game.ClickAt(place);
        });
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(dice.Next(1, 3 * 24 * 3600));
        Run($"minimise for {away}", () => Game.Minimise(away));
    }

    private void JumpTheClock()
    {
        var jump = TimeSpan.FromMinutes(dice.Next(-3 * 24 * 60, 3 * 24 * 60));
        Run($"clock jumps {jump}", () =>
        {
            Game.WallClock.AdjustTime(Game.WallClock.GetUtcNow() + jump);
            Game.Step();
        });
    }

    private void ToggleTheNetwork()
    {
        var device = DeviceInfo.Current;
        Run($"network {(device.IsNetworkReachable ? "off" : "on")}", () =>
        {
            device.IsNetworkReachable = !device.IsNetworkReachable;
            Game.Step();
        });
    }

    /// <summary>The game asked to end: it is started again, as a player would.</summary>
    private void AfterQuit()
    {
        if (Game.Host.IsQuitRequested)
        {
            Run("start again after quitting", () =>
            {
                Game.Restart();
                Game.Run(1);
            });
        }
    }

    private void Run(string input, Action act)
    {
        if (input.Length > 0)
        {
            var kind = input.Split(' ')[0];
            Made[kind] = Made.GetValueOrDefault(kind) + 1;
            lastInputs.Enqueue(input);
            if (lastInputs.Count > Remembered)
            {
                lastInputs.Dequeue();
            }
        }

        try
        {
            act();
        }
        catch (Exception fault) when (fault is not MonkeyFault)
        {
            throw Fault($"{fault.GetType().Name}: {fault.Message}", fault);
        }

        if (UserSettings.instance is not null && Balances.Now.Negative() is { } negative)
        {
            throw Fault($"A balance went below zero: {negative}");
        }
    }

    private T? Pick<T>(IReadOnlyList<T> items)
        where T : class => items.Count == 0 ? null : items[dice.Next(items.Count)];

    private MonkeyFault Fault(string what, Exception? inner = null) => new(
        $"{what}\nafter input {Inputs} of seed {seed}, in {Stage.SceneName}, showing {string.Join(" | ", Game.Texts)}\n"
        + $"the last inputs: {string.Join("; ", lastInputs)}",
        inner);
}

/// <summary>What the monkey found wrong.</summary>
public sealed class MonkeyFault(string message, Exception? inner) : Exception(message, inner);
