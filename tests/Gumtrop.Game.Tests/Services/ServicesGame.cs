using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.Core;

namespace Gumtrop.Game.Tests.Services;

/// <summary>The whole game, but with an empty main menu, so that only the services put anything on the screen.</summary>
internal static class ServicesGame
{
    /// <summary>Until the last of the staggered first ad requests has been answered.</summary>
    public const float SecondsToFill = 19;

    public static SandboxVendors Vendors => SandboxVendors.Current;

    public static SandboxAds Ads => Vendors.Ads;

    public static AdManagerSettings Units => new(Settings.All.GetSection("Ads"));

    public static Playtest Start(Action? everyStart = null, HostOptions? options = null)
    {
        var game = Playtest.Boot(options: options, everyStart: everyStart);
        EmptyTheMenu();
        game.Step();
        return game;
    }

    public static Playtest InMenu(Action? everyStart = null, HostOptions? options = null, float seconds = SecondsToFill)
    {
        var game = Start(everyStart, options);
        game.EnterMenu(seconds);
        return game;
    }

    public static void EnterMenu(this Playtest game, float seconds = SecondsToFill)
    {
        EmptyTheMenu();
        game.Step();
        game.Await(Stage.Load(SceneName.SCENE_MAIN));
        game.Run(seconds);
    }

    public static HostOptions With(params (string Key, string Value)[] settings) =>
        new() { Settings = settings.ToDictionary(setting => setting.Key, string? (setting) => setting.Value) };

    public static int Count(string eventName) => Vendors.Analytics.Names.Count(name => name == eventName);

    /// <summary>The whole seconds between one request for a unit and the next.</summary>
    public static int[] Pauses(string adUnitId)
    {
        var times = Ads.Requests.Where(request => request.AdUnitId == adUnitId).Select(request => request.Time).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)(later - earlier))];
    }

    private static void EmptyTheMenu() => Stage.Register(SceneName.SCENE_MAIN, _ => { });
}
