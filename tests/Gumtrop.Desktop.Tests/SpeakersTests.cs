using System.Diagnostics;
using System.Runtime.InteropServices;
using Gumtrop.Desktop.Audio;
using Gumtrop.Platform.Audio;

namespace Gumtrop.Desktop.Tests;

/// <summary>The sound device, opened on a driver that plays to nowhere.</summary>
public sealed partial class SpeakersTests
{
    [Fact]
    public void MinutesOfEffectsNeverRunOutOfVoices()
    {
        // The sound library reads the process's own environment, which .NET's copy does not reach.
        Assert.Equal(0, SetEnvironment("ALSOFT_DRIVERS", "null", overwrite: 1));
        var library = new ClipLibrary(Content.PathOf("audio"));
        using var speakers = Speakers.Open(library, error => throw error);
        Assert.NotNull(speakers);

        // About as many effects as a few minutes of play; the device once ran out of voices in a level's bonus and stopped the game.
        string[] effects = [.. library.Keys.Where(key => key.StartsWith("effects/", StringComparison.Ordinal)).Take(40)];
        Array.ForEach(effects, speakers.Prepare);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(15); Thread.Sleep(16))
        {
            Array.ForEach(effects, effect => speakers.PlayEffect(effect, 1));
            speakers.Update();
        }

        Assert.InRange(speakers.EffectsPlaying, 10, 24);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
