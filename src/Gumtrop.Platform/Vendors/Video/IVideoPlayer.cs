namespace Gumtrop.Platform.Vendors;

/// <summary>The device's video decoder.</summary>
public interface IVideoPlayers
{
    /// <summary>A player whose picture fills a node.</summary>
    IVideoPlayer Create(Node surface);
}

/// <summary>Plays a local file in a loop.</summary>
public interface IVideoPlayer
{
    /// <summary>Stays false while the file is missing or cannot be decoded.</summary>
    bool IsPrepared { get; }

    /// <summary>Stops what is playing and turns to another file.</summary>
    void Prepare(string path);

    void Play();
}
