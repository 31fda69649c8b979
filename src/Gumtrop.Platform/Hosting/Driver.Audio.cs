using Gumtrop.Platform.Audio;

namespace Gumtrop.Platform.Hosting;

public partial class Driver
{
    /// <summary>What the player would have heard since the last start.</summary>
    public SilentAudio Audio => Host.State<SilentAudio>();
}
