/*
 * Gives the update prompt a remote record and looks at what the player can then see and click.
 * Check installs the record through OneValue, builds a new prompt, awaits its check and lets half
 * a second pass. Dismissals outlive a restart, so the tests restart the game with time away and
 * call Check again.
 */
using Gumtrop.Platform.Vendors;
using Services;

namespace Gumtrop.Game.Tests.Core;

public sealed class UpdatePromptTests
{
    private const string Newer = """{"IsCriticalUpdate":false,"BuildNumber":44}""";

    /// <summary>
    /// Being critical is not enough: build 1 is not offered. An empty or broken record gives no
    /// prompt and no exception.
    /// </summary>
    [Theory]
    [InlineData(Newer, true, true)]
    [InlineData("""{"IsCriticalUpdate":true,"BuildNumber":44}""", true, false)]
    [InlineData("""{"IsCriticalUpdate":true,"BuildNumber":1}""", false, false)]
    [InlineData("", false, false)]
    [InlineData("{broken", false, false)]
    public void OnlyANewerBuildIsOfferedAndACriticalOneCannotBeClosed(string record, bool isOffered, bool canClose)
    {
        using var game = CoreGame.Start();
        Check(game, record);

        Assert.Equal((isOffered, canClose), (game.CanClick("update"), game.CanClick("Close")));
    }

    [Fact]
    public void ADismissedPromptStaysAwayForTenDays()
    {
        using var game = CoreGame.Start();
        Check(game, Newer);
        game.Click("Close");

        game.Restart(away: TimeSpan.FromDays(9.95));
        Check(game, Newer);
        Assert.False(game.Sees("update"));

        // The times away add up: 9.95 days is just short of ten, and 0.06 more makes 10.01.
        game.Restart(away: TimeSpan.FromDays(0.06));
        Check(game, Newer);
        game.Click("update");
        Assert.Single(game.OpenedLinks);
    }

    [Fact]
    public void AMalformedDismissalAndAMissingRecordDoNoHarm()
    {
        using var game = CoreGame.Start();
        Prefs.SetInt("ClosedFirstTime", 1);
        Prefs.SetString("LastClosedDate", "a while ago");
        // No prompt is on show to click, so the close event is raised directly. Neither this close
        // nor the unreadable date may hold back the next prompt.
        Check(game, "").CloseButton.RaiseClicked();

        Check(game, Newer);

        Assert.True(game.Sees("update"));
    }

    private static GameUpdateChecker Check(Driver game, string record)
    {
        // The record must be in place before the prompt is told to check.
        game.Host.Provide<IRemoteConfig>(new OneValue(record));
        var prompt = UpdatePromptLayout.Build(Stage.Root.Add(Canvas.Create("Popups", Layer.Popups)));
        game.Await(prompt.CheckIfAnyUpdateIsAvailable());
        game.Run(0.5f);
        return prompt;
    }

    private sealed class OneValue(string text) : IRemoteConfig
    {
        public VendorLogLevel LogLevel { get; set; }

        /// <summary>
        /// Code that came to depend on the fetch state would fail here instead of passing on an
        /// invented value.
        /// </summary>
        public FetchInfo Info => throw new NotSupportedException();

        /// <summary>
        /// Keys other than gameUpdateData get a value built from null.
        /// </summary>
        public ConfigValue GetValue(string key) => new(key == "gameUpdateData" ? text : null);

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task ActivateAsync() => Task.CompletedTask;

        public Task FetchAndActivateAsync() => Task.CompletedTask;
    }
}
