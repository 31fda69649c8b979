using System.Runtime.InteropServices;
using Gumtrop.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Gumtrop.Desktop.Audio;

/// <summary>Renders each clip once, on a worker thread, and keeps it in the sound device's memory.</summary>
internal sealed class ClipCache(ClipLibrary library, Action<Exception> onError) : IDisposable
{
    private readonly Dictionary<string, Task<AudioClip>> beingRendered = [];
    private readonly Dictionary<string, DeviceClip?> ready = [];

    /// <summary>False while the clip is being rendered: ask again next frame. A clip that failed is null.</summary>
    public bool TryGet(string key, out DeviceClip? clip)
    {
        if (ready.TryGetValue(key, out clip))
        {
            return true;
        }

        if (!beingRendered.TryGetValue(key, out var rendering))
        {
            beingRendered[key] = rendering = StartRendering(key);
        }

        if (!rendering.IsCompleted)
        {
            return false;
        }

        beingRendered.Remove(key);
        if (rendering.Exception is { } error)
        {
            onError(error.GetBaseException());
        }

        ready[key] = clip = rendering.IsCompletedSuccessfully ? Upload(rendering.Result) : null;
        return true;
    }

    public void Dispose()
    {
        foreach (var clip in ready.Values)
        {
            clip?.Sound.Dispose();
        }
    }

    private static DeviceClip Upload(AudioClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
        return new DeviceClip(new SoundEffect(bytes, AudioClip.SampleRate, AudioChannels.Stereo), clip.Loops);
    }

    private Task<AudioClip> StartRendering(string key) => Task.Run(() => library.Render(key));
}

/// <summary>A clip that the sound device can play.</summary>
internal sealed record DeviceClip(SoundEffect Sound, bool Loops);
