namespace Gumtrop.Platform.Audio;

/// <summary>A rendered sound: 16-bit stereo samples, left and right in turn.</summary>
public sealed record AudioClip(short[] Samples, bool Loops)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}
