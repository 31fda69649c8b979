using Gumtrop.Platform.Audio.Synthesis;
using Newtonsoft.Json;

namespace Gumtrop.Platform.Audio;

/// <summary>The recipes of an audio folder, by key: <c>effects/fuse</c> is <c>effects/fuse.json</c>. Safe on any thread.</summary>
public sealed class ClipLibrary(string directory)
{
    private const string InstrumentsKey = "instruments";

    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly Lazy<Dictionary<string, Instrument>> instruments =
        new(() => Read<Dictionary<string, Instrument>>(directory, InstrumentsKey));

    public IEnumerable<string> Keys => Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/'))
        .Where(key => key != InstrumentsKey)
        .Order(StringComparer.Ordinal);

    /// <summary>Reads a recipe and works out its notes, which is quick and finds every mistake in it.</summary>
    /// <exception cref="InvalidDataException">The recipe is missing or wrong.</exception>
    public Score Load(string key)
    {
        try
        {
            return Score.From(Read<Recipe>(directory, key), instruments.Value);
        }
        catch (Exception error) when (error is IOException or JsonException or FormatException)
        {
            throw new InvalidDataException($"audio/{key}.json: {error.Message}", error);
        }
    }

    /// <summary>Takes milliseconds for an effect and far longer than a frame for music: call it off the frame loop.</summary>
    public AudioClip Render(string key) => Synthesiser.Render(Load(key));

    private static T Read<T>(string directory, string key) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(directory, key + ".json")), Strict)
        ?? throw new FormatException("The file is empty.");
}
