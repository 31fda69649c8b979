using System.Diagnostics;
using Core.ScreenFlow.Managers;
using Gumtrop.Core;
using Gumtrop.Desktop;
using Gumtrop.Engine;
using Gumtrop.Menu;

namespace Gumtrop.Workbench;

/// <summary>Plays the game in the window as fast as it will go. A frame is one step of the game, drawn and presented.</summary>
internal sealed class PlayBench(GameWindow window)
{
    private const int MidwayLevel = 402;
    private const int YellowTent = 31;
    private const int BlueTent = 32;
    private const int Middle = 4;

    public (double AfterTen, double AfterHundred) Memory()
    {
        using var game = Boot(1);
        var afterTen = 0.0;
        for (var level = 1; level <= 100; level++)
        {
            game.EnterLevel(level);
            game.WaitForBoard();
            Frames(game, 3);
            game.Win();
            Frames(game, 3);
            game.Await(SceneDirector.LoadSceneAsync(SceneName.SCENE_MAIN));
            Frames(game, 3);
            afterTen = level == 10 ? Megabytes() : afterTen;
        }

        return (afterTen, Megabytes());

        static double Megabytes() => Environment.WorkingSet / (1024.0 * 1024);
    }

    public double TweeningSprites()
    {
        using var driver = new Driver();
        var canvas = Stage.Root.Add(Canvas.Create("Canvas", 0));
        for (var sprite = 0; sprite < BareWindow.Sprites; sprite++)
        {
            var place = (BareWindow.PlaceOf(sprite) - Anchors.Center) * (Canvas.Size - new Vector2(120));
            canvas.Add(new Image("blocks/cube@orange").At(place.X, place.Y)).MoveY(place.Y * 0.9f, 1).Looped(yoyo: true);
        }

        return BenchCommand.Percentile(Frames(driver, 400), 50);
    }

    /// <summary>Two tents side by side on a full board, from the tap until the new blocks have landed.</summary>
    public double DestroyAll()
    {
        using var game = Boot(MidwayLevel);
        var frames = new List<double>();
        for (var round = 0; round < 4; round++)
        {
            var level = LevelMoves.SampleLevel((0, 999));
            (level.GetGridTypeList()[Middle][Middle], level.GetGridTypeList()[Middle + 1][Middle]) = (YellowTent, BlueTent);
            game.EnterLevel(MidwayLevel, level);
            Frames(game, 240);
            game.TapCell(Middle, Middle);
            frames.AddRange(Frames(game, 220));
        }

        return BenchCommand.Percentile(frames, 99);
    }

    public double Scrolling()
    {
        using var game = Boot(MidwayLevel);
        var frames = new List<double>();
        foreach (var tab in new[] { MenuTab.Episodes, MenuTab.Shop })
        {
            game.OpenTab(tab);
            Frames(game, 30);
            for (var notch = 0; notch < 60; notch++)
            {
                InputQueue.Current.Move(Canvas.Size / 2);
                InputQueue.Current.Scroll(notch < 30 ? -1 : 1);
                frames.AddRange(Frames(game, 8));
            }
        }

        return BenchCommand.Percentile(frames, 99);
    }

    /// <summary>From asking for a level to its first picture.</summary>
    public double LevelLoad()
    {
        using var game = Boot(MidwayLevel);
        var loads = new List<double>();
        for (var level = MidwayLevel; level < MidwayLevel + 9; level++)
        {
            game.Await(SceneDirector.LoadSceneAsync(SceneName.SCENE_MAIN));
            Frames(game, 3);
            var watch = Stopwatch.StartNew();
            game.EnterLevel(level);
            Frames(game, 1);
            loads.Add(watch.Elapsed.TotalMilliseconds);
        }

        return BenchCommand.Percentile(loads, 50);
    }

    /// <summary>
    /// What a level allocates while nobody touches it, on average over ten seconds, and in how many of those frames it allocates
    /// at all: the play-time clock writes its protected count every five seconds, and every other frame should allocate nothing.
    /// </summary>
    public (double PerFrame, int AllocatingFrames) IdleBytes()
    {
        const int Count = 600;
        using var game = Boot(MidwayLevel);
        game.EnterLevel(MidwayLevel);
        Frames(game, 600);
        var frames = new List<long>(Count);
        for (var frame = 0; frame < Count; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step(Driver.FrameSeconds);
            window.Show();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return (frames.Average(), frames.Count(bytes => bytes > 0));
    }

    private static Playtest Boot(int level)
    {
        var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(level));
        UserSettings.instance.RemoveAds();
        return game.ReachMenu();
    }

    private List<double> Frames(Driver game, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Show();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }),
    ];
}
