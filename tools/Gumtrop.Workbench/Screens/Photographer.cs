using Gumtrop.Desktop;
using Gumtrop.UI;
using SkiaSharp;

namespace Gumtrop.Workbench;

/// <summary>Takes a tour's pictures with the real renderer.</summary>
internal sealed class Photographer(GameWindow window, string directory, string tour, LanguageType language)
{
    private readonly HashSet<string> reported = [];

    public List<(string Name, SKBitmap Picture)> Pictures { get; } = [];

    public LanguageType Language => language;

    /// <summary>Starts the game in the language that was asked for.</summary>
    public Playtest Boot(Action? prepare = null, HostOptions? options = null) => Playtest.Boot(
        () =>
        {
            Prefs.SetInt("lang", (int)language);
            prepare?.Invoke();
        },
        options);

    /// <summary>Lets things settle, then saves what the screen shows.</summary>
    public void Snap(Driver game, string name, float afterSeconds = 0.8f)
    {
        game.Run(afterSeconds);

        // Twice, because what stands still is drawn sharper from its second frame.
        window.Capture().Dispose();
        var picture = window.Capture();
        Pictures.Add((name, picture));
        ContactSheet.Save(picture, Path.Combine(directory, $"{tour}-{name}.png"));
        foreach (var error in game.Errors.Where(reported.Add))
        {
            Console.Error.WriteLine($"{tour}-{name}: {error}");
        }
    }
}
