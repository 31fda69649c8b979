/*
 * Checks how the generated client turns response bodies into .NET values and objects into JSON.
 * Most tests go through Fetch, which serves one canned body from a local server and reads it back
 * as the requested type; the last calls the codec directly. Downloads land in a folder below a
 * temporary root that belongs to one test and is deleted after it.
 */
using Kelvo.BUserApi.Client;

namespace Gumtrop.Backend.Tests;

public sealed class CodecTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    /// <summary>
    /// One level below the root, so that a name such as "../x.bin" that escaped would still land
    /// where the test searches.
    /// </summary>
    private string Folder => Path.Join(_root.FullName, "downloads");

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// A null means that no file may appear under the root, while the stream must still deliver the
    /// body.
    /// </summary>
    [Theory]
    [InlineData("report.csv", "report.csv")]
    [InlineData("\"report.csv\"", "report.csv")]
    [InlineData("\"../x.bin\"", "x.bin")]
    [InlineData("..", null)]
    [InlineData("\"up/\"", null)]
    [InlineData("\"two words.csv\"", null)]
    public void ANamedDownloadIsKeptInsideTheTemporaryFolder(string name, string? kept)
    {
        using var reader = new StreamReader(Fetch<Stream>("a,b", name));

        Assert.Equal("a,b", reader.ReadToEnd());
        Assert.Equal(
            kept is null ? [] : [Path.Join(Folder, kept)],
            Directory.GetFiles(_root.FullName, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ADownloadNeverReplacesAFile()
    {
        var theirs = Path.Join(Directory.CreateDirectory(Folder).FullName, "notes.txt");
        File.WriteAllText(theirs, "theirs");

        Fetch<Stream>("ours", "notes.txt").Dispose();

        Assert.Equal("theirs", File.ReadAllText(theirs));
        // Two files must exist: the old one untouched, and the download under some other name.
        Assert.Equal(["ours", "theirs"], Directory.GetFiles(Folder).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void PlainResultsAreReadWithoutJson()
    {
        // A bare A is not valid JSON, so these reads would fail if the body were parsed; 65 is its
        // byte.
        Assert.Equal([65], Fetch<byte[]>("A"));
        Assert.Equal(-1.5, Fetch<double?>("-1.5"));
        Assert.Equal("a.csv", Fetch<FileParameter>("A", "a.csv").Name);
        Assert.Equal("no_name_provided", Fetch<FileParameter>("A").Name);
        Assert.Equal("A", new StreamReader(Fetch<FileParameter>("A").Content).ReadToEnd());
    }

    [Fact]
    public void TheZoneOfADateDecidesItsKind()
    {
        // Noon at +03:00 is 09:00 UTC, so the hour is 9 whatever the zone of the machine running
        // the test.
        var local = Assert.IsType<DateTime>(Fetch<object>("\"2024-03-01T12:00:00+03:00\""));

        Assert.Equal((DateTimeKind.Local, 9), (local.Kind, local.ToUniversalTime().Hour));
        Assert.Equal(DateTimeKind.Utc, Fetch<DateTime?>("2024-03-01T12:00:00Z")!.Value.Kind);
    }

    [Fact]
    public void TheClientsSettingsLieOverTheProcessDefaults()
    {
        var codec = new CustomJsonCodec(new Configuration());
        var body = new { FirstName = "Ann", Nickname = (string?)null };
        Assert.Equal(Wire.Json("{'firstName':'Ann'}"), codec.Serialize(body));

        // DefaultSettings belongs to the whole process, so the defaults are installed again before
        // the assertion, which might fail. Without them the null nickname is written, but the
        // camel case stays, as it comes from the codec's own settings.
        JsonConvert.DefaultSettings = null;
        var withoutDefaults = codec.Serialize(body);
        BackendJson.InstallDefaults();

        Assert.Equal(Wire.Json("{'firstName':'Ann','nickname':null}"), withoutDefaults);
    }

    private T Fetch<T>(string body, string? fileName = null)
    {
        string[] headers = fileName is null ? [] : [$"Content-Disposition: attachment; filename={fileName}"];
        using var server = new LoopbackServer(body, 200, headers);
        // The server is gone once this returns, so a stream result must be readable without the
        // connection.
        return new ApiClient(server.Url).Get<T>("/", new RequestOptions(), new Configuration { TempFolderPath = Folder }).Data!;
    }
}
