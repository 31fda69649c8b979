/*
 * Plays the developers' test scenes the way a person would and checks what they write and leave
 * behind. Open boots a playtest with the Dev tool moves and launches into the scene named after a
 * script class. The tests then click buttons by their text, press keys and let game time run.
 * Results are read from the log, the error list or the script's public state, so every wait must
 * be long enough for the step it follows.
 */
using Gumtrop.Tools;
using Gumtrop.Workbench;
using Microsoft.Extensions.Logging;

namespace Gumtrop.Game.Tests.Tools;

public class TestScriptTests
{
    [Fact]
    public void AwaitedStepsRunInOrder()
    {
        // The two runs straddle the 2000 ms wait: after 1.8 seconds only "1" has been reported,
        // and after 2.2 seconds in all the wait is over and "2" follows.
        using var game = Open<AsyncTest>();
        game.Run(1.8f);
        Assert.Equal(["1"], game.Errors);
        game.Run(0.4f);
        Assert.Equal(["1", "Waited for 2000 ms", "2"], game.Errors);

        game.Click("Method1");
        game.Run(5.5f);

        // The filter keeps lines of one or three characters that begin with a digit, so "2.1"
        // stays and "Waited for 2000 ms" drops out.
        Assert.Equal(
            "1 2 1 2 2.1 2.2 2.3 3 3.5 3.7 3.8 3.9 4 4.5 5 6 7 8 9",
            string.Join(' ', game.LogLines.Where(line => line is { Length: 1 or 3 } && char.IsDigit(line[0]))));
    }

    [Fact]
    public void TheCountStopsAfterItsNextLineHoweverOftenItIsCancelledAndARestartRunsToTheEnd()
    {
        using var game = Open<TestAsyncOperation>();
        game.Run(2.5f);

        // Both presses are answered with "Should be canceled", yet "2" is still written before the
        // count stops. The restart then begins again at 0.
        game.Press(Key.S);
        game.Press(Key.S);
        game.Run(3);
        game.Press(Key.R);
        game.Run(12);

        Assert.Equal(
            "0|1|Should be canceled|Should be canceled|2|Restarted Here|0|1|2|3|4|5|6|7|8|9|Has been cancelled",
            string.Join('|', LinesAfter(game, "Async : ")));
    }

    [Fact]
    public void MessagesShowSideBySideForThreeSecondsEvenInAnotherScene()
    {
        using var game = Open<DebugText>();
        game.Click("Show a message");
        game.Run(2);
        // This message starts about two seconds after the first. At 2.5 seconds both are visible,
        // at 3.5 only this one, and at 5.5 neither.
        MyDebugHandler.instance.ShowDebugMessage("Later");
        game.Click("home");
        game.Run(0.5f);
        Assert.Equal(2, Stage.FindAll<DebugText>().Count);

        game.Run(1);
        Assert.Equal("Later", Assert.Single(Stage.FindAll<DebugText>()).Node.GetInChildren<Label>()!.Text);
        game.Run(2);
        Assert.False(game.Sees("Later"));
    }

    /// <summary>
    /// The expected pair holds indexes, not numbers: 2 and 4 sit at 1 and 2, and both found pairs
    /// add up to 6. A lone 3 could reach 6 only by counting twice, so its result is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2, 4 }, new[] { 1, 2 })]
    [InlineData(new[] { 3, 3 }, new[] { 0, 1 })]
    [InlineData(new[] { 3 }, null)]
    public void ThePairSearchNeverUsesANumberTwice(int[] numbers, int[]? pair)
    {
        using var game = Open<KeepLearning>();
        Playtest.The<KeepLearning>().TestArray = numbers;

        game.Click("TestFunction");

        Assert.Equal(pair, Playtest.The<KeepLearning>().Result);
    }

    [Fact]
    public void TheTestScriptFliesAndFillsEpisodes()
    {
        using var game = Open<TestScript>();
        var script = Playtest.The<TestScript>();
        script.EpisodeClass = new EpisodeClass([]);

        foreach (var command in new[] { "Fly", "TestFromJson", "FillEpisodesData", "TestCreatingJson", "TestMethod" })
        {
            game.Click(command);
        }

        // The flight takes game time, so the position is compared only after its completion line
        // appears.
        game.RunUntil(() => game.LogLines.Contains("Movement has been completed"), seconds: 2);
        Assert.True(Vector2.Distance(script.TargetTransform.ScreenPosition, script.Node.ScreenPosition) < 1);
        Assert.Equal(
            [("Levels_801_850_EP_23", 23, 50), ("Levels_851_900_EP_24", 24, 50), ("Levels_901_950_EP_25", 25, 50)],
            script.LevelsEpisodesDataContainers
                .Select(episode => (episode.name, episode.episodeNumber, episode.finalLevelsList.Count)));
        Assert.Contains(script.EpisodesJson.ReplaceLineEndings(""), game.LogLines);
        // Joining with bars on both sides demands four whole, consecutive lines: "12" cannot pass
        // for "2".
        Assert.Contains("|2|5|10|12|", string.Join('|', game.LogLines));
    }

    [Fact]
    public void TheSoundFilterFindsTheClipsThatNoEffectNames()
    {
        using var game = Open<SoundFilter>();
        var filter = Playtest.The<SoundFilter>();
        // The searched text names only music/menu, which splits the clips into found and not found
        // further down.
        filter.TextForString.Text = "Keep music/menu.";

        game.Click("Move File");
        game.Click("Look up in text");
        game.Click("Find unused clips");
        game.RunUntil(() => game.LogLines.Any(line => line.Contains("music/menu , \n")), seconds: 90);

        Assert.Contains("music/menu", filter.NotFoundClips);
        Assert.DoesNotContain(SoundMultiDatabase.Current.audioData_MultiSFX_List[0].audioClips_Names[0], filter.NotFoundClips);
        Assert.Equal(["music/menu"], LinesAfter(game, "Yes Found : "));
        Assert.Contains("music/level", LinesAfter(game, "Not Found : "));
        Assert.Equal(1, filter.Count);
    }

    [Fact]
    public void TheTraceRepeatsEachLineOnceWhileItsSceneIsOpen()
    {
        using var game = Open<LogDebugMessagesTrace>();

        game.Click("Log a warning");
        game.Click("home");
        game.ReachMenu();
        // Written after the scene was left, so this warning appears once without a "Trace Custom"
        // copy.
        Log.Warning("A warning");

        Assert.Equal(
            ["A warning", "Trace Custom : A warning", "A warning"],
            game.LogLines.Where(line => line.EndsWith("A warning", StringComparison.Ordinal)));
        Assert.Throws<ArgumentOutOfRangeException>("type", () => LogDebugMessagesTrace.HandlerMethodName("", LogLevel.None));
    }

    /// <summary>
    /// The class name doubles as the scene name, so a script can be opened only if a scene goes by
    /// exactly that name.
    /// </summary>
    private static Playtest Open<TScript>() => Playtest.Boot(options: ToolMoves.Dev).LaunchInto(typeof(TScript).Name);

    private static IEnumerable<string> LinesAfter(Playtest game, string start) =>
        game.LogLines.Where(line => line.StartsWith(start, StringComparison.Ordinal)).Select(line => line[start.Length..]);
}
