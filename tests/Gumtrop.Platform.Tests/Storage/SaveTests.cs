/*
 * Exercises what survives on disk when the game is closed, killed, or met by damaged files and
 * failing writes, along with the settings file and the links that may be opened. Most tests write
 * through a Driver, restart it to force a fresh read from its data directory, and then look at the
 * values and the logged errors. A killed restart skips the closing save, so it shows only what was
 * flushed.
 */
namespace Gumtrop.Platform.Tests.Storage;

public sealed class SaveTests
{
    [Fact]
    public void AKilledGameKeepsWhatItFlushedAndAClosedOneKeepsAll()
    {
        using var driver = new Driver();
        Save(driver, 1);
        // Set after the flush and never flushed, so the kill loses it, while the volume below
        // survives an ordinary close without a flush.
        Prefs.SetString("name", "Bear");

        driver.Restart(killed: true);
        Assert.Equal((1, false), (Prefs.GetInt("level"), Prefs.Has("name")));

        Prefs.SetFloat("volume", 0.5f);
        driver.Restart();
        Assert.Equal(0.5f, Prefs.GetFloat("volume"));
    }

    /// <summary>
    /// The rows include JSON cut off midway, valid JSON with null in place of the ints, and bytes
    /// that are not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"level\":2")]
    [InlineData("{\"ints\":null}")]
    [InlineData("\0\0rubbish")]
    public void AnUnreadableSaveIsKeptAsideAndThePreviousOneUsed(string garbled)
    {
        using var driver = new Driver();
        Save(driver, 1);
        // The second save makes level 1 the previous one, which must be there to fall back on once
        // the current file is garbled.
        Save(driver, 2);
        File.WriteAllText(DataDirectory.PathOf("prefs.json"), garbled);

        driver.Restart(killed: true);
        Assert.Equal(1, Prefs.GetInt("level"));
        // A second kill checks that the recovery itself lasts, rather than living only in memory.
        driver.Restart(killed: true);

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Equal(garbled, File.ReadAllText(DataDirectory.PathOf("prefs.unreadable-1.json")));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldSave()
    {
        using var driver = new Driver();
        Save(driver, 1);
        // A directory occupying the temporary file's name makes the write fail on any platform,
        // without touching permissions.
        Directory.CreateDirectory(DataDirectory.PathOf("prefs.json.tmp"));

        Save(driver, 2);
        driver.Restart();

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Contains(driver.Errors, error => error.StartsWith("Cannot write"));
    }

    [Fact]
    public void WhenTheLogCannotBeWrittenEitherTroubleIsToldOnTheTerminal()
    {
        var directory = Directory.CreateTempSubdirectory("gumtrop-");
        Directory.CreateDirectory(Path.Combine(directory.FullName, "game.log"));
        var terminal = new StringWriter();
        var before = Console.Error;
        // Console.Error is shared by the whole process, so it is put back in the finally block
        // even if the host throws.
        Console.SetError(terminal);
        try
        {
            using var host = new Host(new HostOptions { DataDirectory = directory.FullName });
            Log.Info("Showing Splash");
            Log.Error("Cannot write prefs.json");
        }
        finally
        {
            Console.SetError(before);
            directory.Delete(recursive: true);
        }

        Assert.Contains("Cannot write prefs.json", terminal.ToString());
        // Only the error may fall back to the terminal; the informational line is dropped.
        Assert.DoesNotContain("Showing Splash", terminal.ToString());
    }

    [Fact]
    public void ASecondGameOnTheSameDirectoryIsRefused()
    {
        using var driver = new Driver();

        // The driver's own host still holds this directory, so constructing another on it must
        // throw.
        Assert.Throws<DataDirectoryInUseException>(() => new Host(new HostOptions { DataDirectory = DataDirectory.Root }));
    }

    [Fact]
    public void SettingsInTheDataDirectoryWinAndABrokenFileIsSurvived()
    {
        using var driver = new Driver();
        var file = DataDirectory.PathOf("settings.json");
        File.WriteAllText(file, """{ "Links": { "Site": "https://fair.example" } }""");
        // Settings are picked up when the host starts, so each change to the file needs a restart.
        driver.Restart();
        Assert.Equal("https://fair.example", Settings.Get("Links:Site"));

        File.WriteAllText(file, "{ broken");
        driver.Restart();
        Assert.NotEqual("https://fair.example", Settings.Get("Links:Site"));
        Assert.Single(driver.Errors);
    }

    [Theory]
    [InlineData("https://fair.example/a?b=c", true)]
    [InlineData("mailto:bear@fair.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opens)
    {
        using var driver = new Driver();

        // Tuple parts are evaluated left to right, so the link has been tried before the opened
        // ones are counted.
        Assert.Equal((opens, opens), (Links.Open(address), driver.OpenedLinks.Count == 1));
    }

    private static void Save(Driver driver, int level)
    {
        Prefs.SetInt("level", level);
        Prefs.Flush();
        driver.Step();
    }
}
