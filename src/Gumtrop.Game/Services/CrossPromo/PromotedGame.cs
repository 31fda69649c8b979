using System.Globalization;

namespace Gumtrop.Services;

/// <summary>One of the maker's other games, as the downloaded list describes it.</summary>
public sealed record PromotedGame(string Name, string AndroidAppBundleID, string VideoFileName)
{
    private const int LinesPerGame = 3;

    /// <summary>Reads a count and then three lines for each game. Only whole entries with a safe file name are taken.</summary>
    /// <returns>Null when the first line is not a number.</returns>
    public static (List<PromotedGame> Games, bool IsComplete)? ParseList(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (!int.TryParse(lines.FirstOrDefault(), CultureInfo.InvariantCulture, out var announced))
        {
            return null;
        }

        var entries = lines.Skip(1).Chunk(LinesPerGame).Take(announced).Where(entry => entry.Length == LinesPerGame).ToList();
        var games = entries.ConvertAll(entry => new PromotedGame(entry[0], entry[1].Trim(), entry[2].Trim()));
        foreach (var game in games.FindAll(game => !IsBareFileName(game.VideoFileName)))
        {
            Log.Warning($"Not promoting {game.Name}: \"{game.VideoFileName}\" is not a plain file name.");
            games.Remove(game);
        }

        return (games, entries.Count >= announced);
    }

    // The name comes from a server and decides where a file is written, so it may not lead anywhere on any system.
    private static bool IsBareFileName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '-' or '_' or ' ');
}
