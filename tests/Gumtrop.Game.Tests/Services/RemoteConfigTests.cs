/*
 * Follows remote values from a JSON file, through the fetch, to the getters and the cache in the
 * preferences. Entering the menu sets off a first attempt within two seconds and a second one
 * within the next four, which is why the tests run for 2, 4 or 6 seconds. A getter may answer from
 * the fetched file, the cache, the built-in defaults or a fallback of its own, and the numbers are
 * chosen to tell these apart.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.General.Samples;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

public sealed class RemoteConfigTests
{
    private static FirebaseController Remote => FirebaseController.instance;

    /// <summary>
    /// The returned action runs at every start, so the file is in place before the game reads it,
    /// also after a restart.
    /// </summary>
    private static Action Serving(string json) => () => File.WriteAllText(DataDirectory.PathOf(SandboxRemoteConfig.FileName), json);

    [Fact]
    public void AChangedFileTakesEffectAtTheFetchAndReachesTheCacheOneAttemptLater()
    {
        using var game =
            Start(Serving("""{ "first_interstitial_level": 9, "rocketPrices": [1, 2, 3], "IsSpinWheelActive_Android": false }"""));
        var announced = new List<bool>();
        FirebaseController.OnFirebaseInitialized += announced.Add;
        // The file already says 9, but before the fetch the built-in 5 still holds.
        Assert.Equal(5, Remote.GetFirstInterstitialLevel());

        game.EnterMenu(seconds: 2);
        Assert.Equal(9, Remote.GetFirstInterstitialLevel());
        Assert.Equal("[1,2,3]", FirebaseController.GetValue("rocketPrices").StringValue);
        Assert.False(Remote.IsShowSpinWheel());
        // The first attempt makes 9 current but leaves the old 5 in the cache; the second attempt
        // writes the 9.
        Assert.Equal(5, Prefs.GetInt("first_interstitial_level"));

        game.Run(4);
        Assert.Equal(9, Prefs.GetInt("first_interstitial_level"));
        Assert.Equal([true, true], announced);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1]")]
    public void ABadFileIsLoggedAndTheCachedAndBuiltInValuesHold(string json)
    {
        using var game = InMenu(Serving(json) + (() => Prefs.SetInt("interstitial_cap_android", 30)), seconds: 6);

        // Two attempts are made in six seconds, but the bad file is logged once.
        Assert.Single(game.Errors, error => error.Contains(SandboxRemoteConfig.FileName));
        Assert.Equal(30, Remote.GetInterstitialCap());
        Assert.Equal(4, Remote.GetRateScreenShow1Level());
        Assert.Equal((15, 25), (Remote.GetRateScreenShow2Level(), Remote.GetRateScreenShow3Level()));
        Assert.Equal(30, Remote.GetFirebaseFloatValueForTheKey("interstitial_cap_android", 1));
        // The value of rocketPrices is no single number, so the default passed in comes back.
        Assert.Equal(1, Remote.GetFirebaseFloatValueForTheKey("rocketPrices", 1));
        Assert.Equal(51, Json.Read<int[]>(FirebaseController.GetValue("rc_move_counts").StringValue).Length);
    }

    [Fact]
    public void OfflineBothAttemptsFailAndTheGettersAnswerTheirOwnValues()
    {
        using var game = Start(options: new HostOptions { IsOffline = true });
        var announced = new List<bool>();
        FirebaseController.OnFirebaseInitialized += announced.Add;

        game.EnterMenu(seconds: 6);

        Assert.Equal([false, false], announced);
        // These are the getters' own fallbacks. They differ from the built-in defaults, which give
        // 5 for the first interstitial level and 4 for the first rate screen.
        Assert.Equal(
            (1, 20, 5),
            (Remote.GetFirstInterstitialLevel(), Remote.GetRateScreenShow1Level(), Remote.GetCrossPromoLevelCount()));
    }

    [Fact]
    public void ALaterAttemptMendsAFailedDependencyCheck()
    {
        using var game = InMenu(
            Serving("""{ "isInternetMandatoryToPlay_Android": true, "carnival_box_stars_count": 9000000000 }""")
                + (() => Vendors.RemoteConfig.Dependencies = DependencyStatus.UnavailableOther),
            seconds: 2);
        Assert.False(Remote.isFirebaseInitialized);

        Vendors.RemoteConfig.Dependencies = DependencyStatus.Available;
        game.Run(4);
        game.Restart();
        // The start action has just made the check fail again, so the vendor must be mended once
        // more before the menu is entered.
        Vendors.RemoteConfig.Dependencies = DependencyStatus.Available;
        game.EnterMenu(seconds: 2);

        Assert.True(GameController.instance.IsInternetMandatory);
        // 9000000000 is beyond the largest int, 2147483647, so the getter answers 40 instead.
        Assert.Equal(40, Remote.GetCarnivalBoxStarsCount());
    }

    [Fact]
    public void TheLibrarySampleFetchesItsOwnValuesWithoutLosingTheGames()
    {
        using var game = Start(Serving("""{ "first_interstitial_level_android": 3 }"""));
        game.Await(Stage.Load("KelvoSplash"));
        game.Run(1);

        // The file sets the sample's first key to 3. The second is missing from it and falls back
        // to 20, while the game's own level, stored under another key, stays at 5.
        Assert.Equal(3, KelvoFirebaseController.instance.GetValue<int>(KelvoFirebaseController.Key.FirstInterstitialLevel));
        Assert.Equal(20, KelvoFirebaseController.instance.GetValue<int>(KelvoFirebaseController.Key.RateScreenShowLevel));
        Assert.Equal(5, Remote.GetFirstInterstitialLevel());
    }
}
