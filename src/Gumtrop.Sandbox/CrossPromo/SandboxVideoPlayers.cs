/*
 * Plays a clip file whose whole text is the id of an invented game: Prepare stores the path,
 * IsPrepared reads the file, and Play shows that game's animated poster on the surface.
 */
namespace Gumtrop.Sandbox;

/// <summary>Has no video decoder: it plays the invented games' clips, which name an animated poster, and nothing else.</summary>
public sealed class SandboxVideoPlayers : IVideoPlayers
{
    private const int LongestClipFile = 64;

    public IVideoPlayer Create(Node surface) => new Player(surface);

    private sealed class Player(Node surface) : IVideoPlayer
    {
        private string? path;
        private InventedGame? game;

        /// <summary>
        /// The file is tried again at each query until a game is found. Play depends on this having
        /// been read after Prepare, since nothing else sets the game.
        /// </summary>
        public bool IsPrepared => (game ??= Decode()) is not null;

        public void Prepare(string path)
        {
            (this.path, game) = (path, null);
            surface.DestroyChildren();
        }

        public void Play()
        {
            if (game is not null)
            {
                surface.Add(game.Animate().Stretched());
            }
        }

        private InventedGame? Decode()
        {
            if (path is null || new FileInfo(path) is not { Exists: true, Length: <= LongestClipFile })
            {
                return null;
            }

            var id = File.ReadAllText(path);
            return InventedGame.All.FirstOrDefault(each => each.Id == id);
        }
    }
}
