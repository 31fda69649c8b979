using System.Runtime.InteropServices;
using Gumtrop.Core;
using Gumtrop.Desktop.Audio;
using Gumtrop.Menu;
using Gumtrop.Platform.Audio;
using Gumtrop.Sandbox;
using Gumtrop.Tools;
using Gumtrop.UI;

namespace Gumtrop.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        // Parsing the first drawing takes as long as opening the window, so the two go side by side, and so do the texts and the
        // list of scenes that the splash needs next.
        Sprite.PrepareAhead(SplashLayout.Art);
        Task.Run(Fonts.Prepare);
        Task.Run(() => LocalizationTable.Packaged);
        Task.Run(() => Stage.ScanAhead(typeof(GumtropApp).Assembly));

        try
        {
            using var host = new Host(new HostOptions
            {
                DataDirectory = Path.GetFullPath(options.DataDirectory),
                IsDev = options.IsDev,
                IsOffline = options.IsOffline,
                Seed = options.Seed,
            });
            return Play(host, options);
        }
        catch (Exception refusal) when (refusal is DataDirectoryInUseException or NoDisplayException)
        {
            return LaunchOptions.Refuse(refusal.Message);
        }
    }

    private static int Play(Host host, LaunchOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        // The sound device takes a while to answer, and needs nothing of the window, so the two open side by side.
        var opening = Task.Run(() => Speakers.Open(new ClipLibrary(Content.PathOf("audio")), error => Log.Error("A sound cannot be made", error)));
        using var window = GameWindow.Open(options.Size);
        var speakers = opening.Result;
        if (speakers is not null)
        {
            host.Provide<IAudioOutput>(speakers);
        }
        else
        {
            Log.Info("There is no sound device, so the game plays silently.");
        }

        host.Provide<ILinkOpener>(new SystemLinkOpener());
        Composition.Boot(host, prepare: () => SandboxVendors.Current.Server.Start());
        if (options.Scene is { } scene && !Stage.SceneNames.Contains(scene))
        {
            return LaunchOptions.Refuse($"--scene takes one of {string.Join(", ", Stage.SceneNames.Order())}.", LaunchOptions.UsageError);
        }

        if (options.IsDev)
        {
            Log.Written += entry => Console.WriteLine(entry);
            DeveloperTools.OpenAfterBoot(options.Level, options.Scene).Forget();
        }

        new FrameLoop(host, window, speakers).Run();

        // Before the window, which takes the sound device with it.
        host.Dispose();
        return 0;

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.RequestQuit();
        }
    }
}
