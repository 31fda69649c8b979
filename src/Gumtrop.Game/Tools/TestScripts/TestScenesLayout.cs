/*
 * Registers a builder for each test scene under the name by which it is opened. A builder makes
 * its script with sample data and hands it to Page, which lays out the description, the buttons
 * and the log box on one canvas and returns that canvas for extras. Buttons come from the controls
 * that are passed in and from the script's own commands, so a scene without a script lists its
 * controls by hand. Results are read in the log box.
 */
using Gumtrop.Online;
using Gumtrop.Platform.Audio;

namespace Gumtrop.Tools;

/// <summary>A scene for each test script: what it does, a button for each of its commands, and the log that it reports to.</summary>
internal static class TestScenesLayout
{
    public const string LeaderboardScene = "LeaderboardTests";

    /// <summary>
    /// Each episode spans fifty levels, such as 801 to 850, and its five ranges of ten, such as
    /// 051-060, add up to the same fifty.
    /// </summary>
    private const string SampleEpisodes = """
        {"episodeData":[
        {"fromLevel":801,"toLevels":850,
        "range1":"051-060","range2":"101-110","range3":"201-210","range4":"301-310","range5":"401-410"},
        {"fromLevel":851,"toLevels":900,
        "range1":"061-070","range2":"111-120","range3":"211-220","range4":"311-320","range5":"411-420"},
        {"fromLevel":901,"toLevels":950,
        "range1":"071-080","range2":"121-130","range3":"221-230","range4":"321-330","range5":"421-430"}]}
        """;

    public static void Register()
    {
        // The script is created inside the lambda, so each run of the builder gets a fresh one.
        Stage.Register(nameof(AsyncTest), root => Page(root, "Logs the order in which awaited steps run.", new AsyncTest()));
        Stage.Register(nameof(TestAsyncOperation), root =>
            Page(root, "Counts ten seconds. Press S to cancel the count, and R to start another.", new TestAsyncOperation()));
        Stage.Register(nameof(KeepLearning), BuildKeepLearning);
        // The warning comes back as an information line, because the script repeats everything
        // with Log.Info.
        Stage.Register(nameof(LogDebugMessagesTrace), root => Page(
            root,
            "Repeats every line of the log behind a marker.",
            new LogDebugMessagesTrace(),
            ("Log a line", () => Log.Info("A line")),
            ("Log a warning", () => Log.Warning("A warning"))));
        Stage.Register(nameof(DebugText), BuildDebugText);
        Stage.Register(nameof(TestScript), BuildTestScript);
        Stage.Register(nameof(SoundFilter), BuildSoundFilter);
        // Both requests check for developer mode first, so outside it the log shows a failure and
        // no score is written.
        Stage.Register(LeaderboardScene, root => Page(
            root,
            "Writes fifty made-up players to the leaderboards, or level 50 with 120 stars as your own score.",
            script: null,
            ("Add test players", () => AskGameServer(server => server.AddLeaderboardTests()).Forget()),
            ("Submit test score", () => AskGameServer(server => server.SubmitScoreTest(level: 50, startCnt: 120)).Forget())));
    }

    /// <summary>
    /// The buttons do not await this task, so a failure has to be caught here to reach the log box.
    /// The missing controller is thrown inside the try for the same reason.
    /// </summary>
    private static async Task AskGameServer(Func<NakamaController, Task> request)
    {
        try
        {
            await request(NakamaController.instance ?? throw new InvalidOperationException("The settings name no game server."));
            Log.Info("The request has ended.");
        }
        catch (Exception failure)
        {
            Log.Error($"The request has failed: {failure.Message}");
        }
    }

    private static void BuildKeepLearning(Node root)
    {
        // The answer is the indices 1 and 2, since 2 + 4 = 6. The 3 at index 0 would also make 6
        // with itself, which shows that an element is not paired with itself.
        var script = new KeepLearning { TestArray = [3, 2, 4], Target = 6 };
        Page(root, "Finds the first two numbers of a list that add up to a target.", script);
        root.Holding(new TestConsentFormOnlyEditor(), new AsyncImageReader(), new FruitModel(), new FruitPresenter());
    }

    private static void BuildDebugText(Node root)
    {
        // The handler is looked up when the button is pressed, not when the page is built, so it
        // can be attached further down.
        Page(
            root,
            "Shows a message for three seconds, over whichever scene comes next.",
            script: null,
            ("Show a message", () => MyDebugHandler.instance.ShowDebugMessage($"Hello from frame {Clock.Frame}")));
        var canvas = root.Add(Canvas.Create("Canvas_DebugText", Layer.Debug));
        // The handler sits on the canvas that holds its container, so when it keeps its node
        // across scenes, the messages on show go along.
        canvas.Attach(new MyDebugHandler
        {
            Container = canvas.Add(new Column(12) { Gather = 1 }.Stretched(200)).Node,
            DebugText = Message,
        });

        // DebugText is attached to the pill, not to the label in it, so destroying its node
        // removes the whole message.
        static DebugText Message() =>
            Theme.Pill(760, 90).Holding(Theme.Value("", Theme.Plain(42)).Sized(690, 70)).Node.Attach(new DebugText());
    }

    private static void BuildTestScript(Node root)
    {
        var target = Theme.Picture("icons/star", 130).At(430, 880);
        var episodes = Json.Read<EpisodeClass>(SampleEpisodes);
        // The script sits on the ticket because Fly moves the script's own node. It gets one empty
        // container for each episode, since FillEpisodesData pairs the two lists by index.
        var script = Theme.Picture("icons/ticket", 130).At(-330, -780).Node.Attach(new TestScript
        {
            TargetTransform = target.Node,
            EpisodesJson = SampleEpisodes,
            EpisodeClass = episodes,
            LevelsEpisodesDataContainers = episodes.episodeData.ConvertAll(_ => new LevelsEpisodeData()),
        });
        Page(root, "Flies the ticket to the star, fills three episodes, and tries JSON.", script).Add(target);
    }

    private static void BuildSoundFilter(Node root)
    {
        var clips = new ClipLibrary(Content.PathOf("audio")).Keys.ToList();
        // Every clip outside effects/ counts as music here.
        var music = clips.FindAll(clip => !clip.StartsWith("effects/", StringComparison.Ordinal));
        // Names the first music clip, so that the look-up has one clip to find; the others are
        // reported as not found unless their key is part of that name.
        var text = Theme.Value($"Keep: {music.FirstOrDefault()}", Theme.Display(40)).Sized(900, 60).At(0, -880);
        var script = new SoundFilter
        {
            SoundDatabaseMulti = SoundMultiDatabase.Current,
            TextForString = text,
            AllSounds = clips,
            AllSounds_ToBeDeleted = music,
            TempSoundsList = music,
        };
        Page(root, "Lists the clips that no effect names, five a second, or looks clips up in the text below.", script).Add(text);
    }

    /// <returns>The canvas.</returns>
    private static Node Page(Node root, string about, Component? script, params (string Name, Action Run)[] controls)
    {
        var canvas = ToolsLayout.Screen(root, root.Name);
        // The controls passed in come before the script's commands, and a null script adds none.
        var actions = controls.Select(control => new DebugAction(root.Name, control.Name, control.Run))
            .Concat(script is null ? [] : DebugAction.CommandsOf(script));
        // The log box is 22 x 42 + 30 = 954 high and the card 200, which leaves 486 of the 1640
        // for the buttons and the gaps. More rows of buttons need fewer log lines.
        canvas.Add(new Column(30) { Gather = 0 }.Sized(1000, 1640).At(0, -10)).Holding(
            Theme.Card(1000, 200).Holding(Theme.Value(about, Theme.Plain(42) with { Wraps = true }).Sized(900, 140)),
            ToolsLayout.Buttons(actions, Hue.Blue),
            ToolsLayout.LogBox(1000, lines: 22));
        return script is null ? canvas : canvas.Holding(script);
    }
}
