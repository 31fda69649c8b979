/*
 * Checks that the game survives a damaged save and foreign system cultures. The first test plays
 * one profile until it is well filled, lists its keys with their kinds, and for each bad value
 * boots a fresh copy in which only that key is spoilt, collecting the failures into one report.
 * The second plays, wins and restarts under another culture and compares the save before and
 * after. Both go through StartAndPlay, and the folders made on the way are deleted when the test
 * is disposed.
 */
using System.Globalization;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Journey;

/// <summary>The game on a save that has gone bad one value at a time, and on systems that write numbers and letters otherwise.</summary>
public sealed class HardinessTests : IDisposable
{
    /// <summary>
    /// Mixes a control character, unbalanced braces and letters outside ASCII, so it parses neither
    /// as JSON nor as a number.
    /// </summary>
    private const string Rubbish = "\u0001}{ rubbish ¿ı";

    /// <summary>
    /// Filled by the Courtesy helpers, which quote it when they give up; no assertion here reads
    /// it.
    /// </summary>
    private readonly List<string> closed = [];
    private readonly List<DirectoryInfo> profiles = [];

    /// <summary>
    /// xUnit disposes the class after each test, passed or failed, and NewProfile has listed each
    /// folder as it was made, so a failing run cleans up too.
    /// </summary>
    public void Dispose() => profiles.ForEach(profile => profile.Delete(recursive: true));

    [Fact]
    public void WithAnyOneSavedValueTurnedToRubbishTheGameStartsAndPlaysALevel()
    {
        var played = PlayedProfile();
        var keys = ReadKeys(played);
        // Guards the test itself: with a nearly empty profile the loop below would pass having
        // tried almost nothing.
        Assert.True(keys.Count > 60, $"A played profile holds only {keys.Count} keys.");

        var failures = new List<string>();
        foreach (var (key, kind, rubbish) in keys.SelectMany(RubbishFor))
        {
            // A new copy for each value keeps the faults from adding up, so a failure points at
            // one key.
            var spoilt = Copy(played);
            Spoil(spoilt, key, kind, rubbish);
            try
            {
                using var game = Playtest.Boot(options: new HostOptions { DataDirectory = spoilt });
                StartAndPlay(game);
                Assert.True(Balances.Now.Negative() is null, $"{Balances.Now}");
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                // A failed assertion is an exception too and lands here, so one bad key does not
                // hide the ones after it. Only the first line of the message is kept, to give one
                // line per key.
                failures.Add($"{key} = {rubbish}: {fault.GetType().Name}: {fault.Message.Split('\n')[0]}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>
    /// Turkish pairs i with a dotted capital and writes decimals with a comma, and ar-SA has a
    /// Hijri calendar by default, so text cased, written or parsed by the current culture comes out
    /// differently.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", LanguageType.TR)]
    [InlineData("ar-SA", LanguageType.AR)]
    public void UnderATurkishOrArabicSystemTheGameStartsPlaysAndKeepsItsSave(string culture, LanguageType language)
    {
        // Remembered for the finally block, so the changed culture does not outlive this test.
        var (system, interfaceCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = Playtest.Boot(
                prepare: () => MenuMoves.SaveAtLevel(12),
                everyStart: () => DeviceInfo.Current.Language = CultureInfo.CurrentUICulture);
            StartAndPlay(game);
            game.WinAndGoOn(closed);
            game.BackToTheMenu(closed);
            // Taken after the win and compared as text after the restart, when the level must have
            // gone from 12 to 13 and the balances must be unchanged.
            var balances = Balances.Now.ToString();

            game.Restart(TimeSpan.FromHours(1));
            game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN);

            Assert.Equal((13, balances), (UserSettings.instance.GetActiveLevel(), Balances.Now.ToString()));
            Assert.Equal(language, Strings.CurrentLanguage);
            Assert.Empty(game.Errors);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (system, interfaceCulture);
        }
    }

    /// <summary>From the menu into a level, and a few taps on its board.</summary>
    private void StartAndPlay(Playtest game)
    {
        game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN, seconds: 60);
        game.CloseWhatCameUp(closed);
        // Closing what came up may leave another tab open, where the start button cannot be
        // clicked.
        if (!game.CanClick("StartButton"))
        {
            game.OpenTab(MenuTab.Home);
        }

        game.StartLevel();
        game.FollowTheLessons(closed);
        game.LetBotPlay(3);
    }

    /// <summary>A profile that has won levels, bought, spun, duelled and been away for a day.</summary>
    private string PlayedProfile()
    {
        var directory = NewProfile();
        // Disposed as the method returns, so the game has let go of the folder before the caller
        // reads and copies it.
        using var game = Playtest.Boot(() => DuelMoves.SaveInLeague(), new HostOptions { DataDirectory = directory });
        StartAndPlay(game);
        game.WinAndGoOn(closed);
        game.BackToTheMenu(closed);
        game.CloseWhatCameUp(closed);
        game.Click("TopPanel/Tickets");
        game.Buy(ProductIds.Pack1);
        game.Restart(TimeSpan.FromDays(1));
        game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN);
        game.CloseWhatCameUp(closed);
        game.OpenLadder();
        game.AcceptChallenge();
        game.DecideDuel(DuelOutcome.PlayerWon);
        return directory;
    }

    /// <summary>Each key of the save, and whether it holds a whole number, a number or a text.</summary>
    private static List<(string Key, char Kind)> ReadKeys(string profile)
    {
        using var reader = new Driver(options: new HostOptions { DataDirectory = profile });
        reader.Step();
        // The kind is found by asking twice with different defaults: a stored whole number gives
        // the same answer both times, while any other kind gives 1 and then 2. A text fails this
        // for whole numbers and again for floats, and so ends as 't'. ToList reads everything
        // before the host is abandoned.
        var keys = Prefs.Keys.Select(key => (key, Prefs.GetInt(key, 1) == Prefs.GetInt(key, 2) ? 'i' : Prefs.GetFloat(key, 1) == Prefs.GetFloat(key, 2) ? 'f' : 't')).ToList();
        reader.Host.Abandon();
        return keys;
    }

    /// <summary>A whole number goes to either end of its range, a number far below zero, a text to something no writer made.</summary>
    private static IEnumerable<(string Key, char Kind, string Rubbish)> RubbishFor((string Key, char Kind) saved) => saved.Kind switch
    {
        'i' => [(saved.Key, 'i', $"{int.MinValue}"), (saved.Key, 'i', $"{int.MaxValue}")],
        'f' => [(saved.Key, 'f', "-1e30")],
        _ => [(saved.Key, 't', Rubbish)],
    };

    /// <summary>
    /// Writes through the game's own Prefs in the kind the key already had, so only the value is
    /// bad. The driver is disposed on return, before the game boots on the same folder.
    /// </summary>
    private static void Spoil(string profile, string key, char kind, string rubbish)
    {
        using var writer = new Driver(options: new HostOptions { DataDirectory = profile });
        writer.Step();
        switch (kind)
        {
            case 'i':
                Prefs.SetInt(key, int.Parse(rubbish, CultureInfo.InvariantCulture));
                break;
            case 'f':
                Prefs.SetFloat(key, float.Parse(rubbish, CultureInfo.InvariantCulture));
                break;
            default:
                Prefs.SetString(key, rubbish);
                break;
        }
    }

    /// <summary>
    /// Takes the files directly inside the folder and does not go into subfolders.
    /// </summary>
    private string Copy(string profile)
    {
        var copy = NewProfile();
        foreach (var file in Directory.GetFiles(profile))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    private string NewProfile()
    {
        // The system adds a unique ending to the prefix, so copies made in one run do not collide.
        var profile = Directory.CreateTempSubdirectory("gumtrop-hardy-");
        profiles.Add(profile);
        return profile.FullName;
    }
}
