using System.Diagnostics;
using Gumtrop.Desktop.Audio;

namespace Gumtrop.Desktop;

/// <summary>Steps and draws the game at its frame rate, and lets it rest while the window is minimised.</summary>
internal sealed class FrameLoop(Host host, GameWindow window, Speakers? speakers)
{
    /// <summary>After a hitch the game goes on from where it was, rather than skipping its animations.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private static readonly TimeSpan RestWhileMinimised = TimeSpan.FromMilliseconds(100);

    private Node? shownScene;

    public void Run()
    {
        // The splash stands as soon as it is built; the services that start in its first frame can follow a picture.
        window.Show();
        LogNewScene();

        var watch = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!host.IsQuitRequested)
        {
            window.ReadEvents(InputQueue.Current);
            if (window.IsClosed)
            {
                return;
            }

            var isMinimised = window.IsMinimised;
            if (isMinimised != host.IsPaused)
            {
                // The frame that it rests at and the one it comes back at differ if anything stepped the game while it was minimised.
                Log.Info($"{(isMinimised ? "Minimised" : "Restored")} at frame {Clock.Frame}");
            }

            host.SetPaused(isMinimised);
            speakers?.IsPaused = isMinimised;
            var now = watch.Elapsed;
            if (!isMinimised)
            {
                host.Step(Math.Min((float)(now - previous).TotalSeconds, LongestFrameSeconds));
                speakers?.Update();
                window.Show();
                LogNewScene();
            }

            previous = now;
            due += isMinimised ? RestWhileMinimised : TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
            else
            {
                due -= spare;
            }
        }
    }

    private void LogNewScene()
    {
        if (shownScene != Stage.Root)
        {
            shownScene = Stage.Root;
            Log.Info($"Showing {Stage.SceneName}");
        }
    }
}
