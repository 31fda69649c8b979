/*
 * Supplies the types and entry points that AdUnit and AudioAdController compile against, with no
 * behaviour behind them. Each method throws NotImplementedException whatever its arguments, so a
 * caller that runs several in a row stops at the first.
 */
namespace Gumtrop.Services;

/// <summary>Holds the place of an audio-ad library that the game does not ship. Every call fails.</summary>
public static class AudioAdSDK
{
    public delegate void AudioAdNoArgsDelegate();

    public delegate void AudioAdStateDelegate(bool flag);

    public delegate void AudioAdFloatDelegate(float amount);

    public enum Position
    {
        BottomLeft,
    }

    public enum AdUnitType
    {
        AudioLogoAd,
    }

    public enum LogLevel
    {
        Debug,
        Info,
    }

    public enum AdUnitActionButtonType
    {
        Mute,
    }

    public static void SetLogLevel(LogLevel level) => throw new NotImplementedException();

    public static void Initialize(string apiKey, string storeID) => throw new NotImplementedException();

    public static void onApplicationPause(bool pauseStatus) => throw new NotImplementedException();
}
