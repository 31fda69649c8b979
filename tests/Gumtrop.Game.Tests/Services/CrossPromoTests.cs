/*
 * Plays the cross promotion through from the served list to the card on the screen. Serving sets
 * the web answers at each start of the game; the game asks for a list named after the language,
 * then for a plain one, and then for the clips of the entries it accepts. Paths shows what was
 * asked for and Names what was accepted, so a test must first run the menu long enough for the
 * requests to be answered.
 */
using System.Globalization;
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

public sealed class CrossPromoTests
{
    private static IEnumerable<string> Paths =>
        Vendors.Web.Requests.Where(url => url.Contains("/cross/")).Select(url => url.Split("/cross/")[1]);

    private static IEnumerable<string> Names => CrossPromoController.Instance!.Names;

    /// <summary>
    /// A null answer stands for a missing page, so the list with a language in its name is not
    /// found and the plain one is used. Clips get the text "ducks".
    /// </summary>
    private static Action Serving(string? list) => () => Vendors.Web.ServeText(
        Settings.Get("CrossPromo:Host"), path => path.EndsWith("/gumtrop.txt") ? list : path.Contains("/video/") ? "ducks" : null);

    [Fact]
    public void TheCardPlaysEachGameInTurnAndOpensItsStorePage()
    {
        // The blank line between One and id.one must be skipped, or the fields of both entries
        // would shift.
        using var game = InMenu(Serving("2\r\nOne\r\n\r\nid.one\r\none.clip\r\nTwo\r\nid&two=2\r\ntwo.clip\r\n"), seconds: 2);
        var card = Stage.Root.Add(Canvas.Create("Success", Layer.Interface)).Add(CrossPromoLayout.Card().Inactive());

        foreach (var name in new[] { "Two", "One", "Two" })
        {
            card.Node.SetActive(false);
            card.Node.SetActive(true);
            game.Run(0.5f);
            Assert.True(game.Sees(name));
            Assert.Single(card.Node.GetAllInChildren<Rig>());
        }

        game.Click("PLAY");
        Assert.Equal("market://details?id=id%26two%3D2", Assert.Single(Vendors.AppStore.OpenedPages).OriginalString);
        Assert.Equal((3, 1), (Count("c_crosspromo_showed"), Count("c_crosspromo_clicked")));

        game.Restart();
        game.EnterMenu(seconds: 2);
        // Two list requests and no video: the clips saved before the restart are used again.
        Assert.Equal(["android/gumtrop_EN.txt", "android/gumtrop.txt"], Paths);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("C:escaped")]
    [InlineData("..")]
    public void AFileNameThatLeadsElsewhereIsRefused(string fileName)
    {
        using var game = InMenu(Serving($"2\nBad\nid.bad\n{fileName}\nGood\nid.good\nprefs.json"), seconds: 2);

        Assert.Equal(["Good"], Names);
        // The first two requests are for the lists. No third one was made for the refused name.
        Assert.Equal(["video/prefs.json"], Paths.Skip(2));
        Assert.Equal("ducks", File.ReadAllText(DataDirectory.PathOf("promo", "prefs.json")));
    }

    [Theory]
    [InlineData("2\nOne\nid.one\none.clip\nTwo\nid.two", "One")]
    [InlineData("many\nOne\nid.one\none.clip", "")]
    [InlineData("-1\nOne\nid.one\none.clip", "")]
    [InlineData("", "")]
    public void ADamagedListGivesOnlyWholeEntriesAndNoClips(string list, string names)
    {
        using var game = InMenu(Serving(list), seconds: 2);

        // In the first case the count says two, but Two has no clip line, so just One is kept.
        Assert.Equal(names, string.Concat(Names));
        Assert.DoesNotContain(Paths, path => path.StartsWith("video"));
    }

    [Fact]
    public void AMissingListIsTriedTenMoreTimesWithoutTheLanguageAndLeavesTheCardEmpty()
    {
        using var game = InMenu(Serving(null) + (() => DeviceInfo.Current.Language = CultureInfo.GetCultureInfo("tr")), seconds: 6);
        Stage.Root.Add(Canvas.Create("Success", Layer.Interface)).Add(CrossPromoLayout.Card());

        // One request with the language and ten without make eleven, after which asking stops
        // although time is left to run.
        Assert.Equal(["android/gumtrop_TR.txt", .. Enumerable.Repeat("android/gumtrop.txt", 10)], Paths);
        Assert.False(game.Sees("PromoPlay"));
    }
}
