/*
 * Boots the game at a chosen level and checks which scenery the menu and the board show, when the
 * next picture is downloaded and what is used when it is missing or broken. The level decides the
 * picture, and the routes in Vendors.Web decide whether the host answers. A route or file that the
 * first visit to the menu must find is set in the prepare step of AtLevel. A picture is told by
 * its Key: a file name when downloaded, a backgrounds/ path when shipped.
 */
using Gumtrop.Workbench;
using SkiaSharp;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class BackgroundTests
{
    private const string ContentHost = "content.example";
    private const string SecondFile = "level-2.png";

    private static readonly HostOptions WithHost =
        new() { Settings = new Dictionary<string, string?> { ["Content:Host"] = $"http://{ContentHost}" } };

    private static string? Backdrop => Playtest.The<MainMenuGamePlayBgChanger>().BackgroundSpriteRend.Key;

    /// <summary>
    /// Counts requests by the end of their address, whatever the answer, so a failed download
    /// counts too.
    /// </summary>
    private static int Downloads => Vendors.Web.Requests.Count(url => url.EndsWith($"/gumtrop/backgrounds/{SecondFile}"));

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1f)]
    public void TheSplashLeadsToTheMenuSoonerWithoutANetwork(bool isOffline, float seconds)
    {
        using var game = Playtest.Boot(options: new HostOptions { IsOffline = isOffline });

        game.RunUntilScene(SceneName.SCENE_MAIN);

        Assert.InRange(Clock.Time, seconds, seconds + 0.1f);
    }

    [Theory]
    [InlineData(20, "backgrounds/level-1")]
    [InlineData(21, "backgrounds/level-2")]
    [InlineData(800, "backgrounds/level-16")]
    public void EachRangeOfLevelsHasItsSceneryInTheMenuAndBehindTheBoard(int level, string picture)
    {
        using var game = AtLevel(level);
        Assert.Equal(picture, Backdrop);

        game.StartLevel();

        Assert.Equal(picture, Backdrop);
    }

    /// <summary>
    /// Level 21 opens the second range. Its picture is fetched at levels 11 and 16, ten and five
    /// levels ahead, but not at 10 or 17, the nearest levels outside.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(11, true, 1)]
    [InlineData(16, true, 1)]
    [InlineData(17, true, 0)]
    [InlineData(11, false, 0)]
    public void TheNextPictureIsFetchedOnlyShortlyBeforeItsRangeAndFromAHostThatIsSet(int level, bool hasHost, int downloads)
    {
        using var game = AtLevel(level, () => Vendors.Web.Routes[ContentHost] = _ => Png(), hasHost ? WithHost : null);

        game.Run(6);

        Assert.Equal(downloads, Downloads);
        Assert.Equal(
            downloads > 0 ? SecondFile : "backgrounds/level-2",
            RemoteImageDownloader.instance.GetBackgroundSpriteForLevel(21).Key);
    }

    [Fact]
    public void AFailedDownloadLeavesNoFileAndIsTriedAgain()
    {
        // No route answers for the host yet, so the one request made on the way to the menu fails.
        using var game = AtLevel(12, options: WithHost);
        Assert.Equal((1, false), (Downloads, File.Exists(DataDirectory.PathOf(SecondFile))));

        Vendors.Web.Routes[ContentHost] = _ => Png();
        game.Run(12);

        Assert.Equal((2, true), (Downloads, File.Exists(DataDirectory.PathOf(SecondFile))));
    }

    [Fact]
    public void ACutFileGivesWayToTheShippedPicture()
    {
        // Forty bytes cover the PNG signature (8) and the header chunk (25) but no pixel data, so
        // the file exists and still cannot be drawn.
        using var game = AtLevel(21, () => File.WriteAllBytes(DataDirectory.PathOf(SecondFile), Png()[..40]));

        Assert.Equal("backgrounds/level-2", Backdrop);
    }

    /// <summary>
    /// Vertical gives half the picture's height. Horizontal gives half its width times 16/9, the
    /// shape of the screen: 9 / 2 * 16 / 9 = 8. BothSideBest takes the larger of the two, so a
    /// width of 18 gives 16 rather than 10.
    /// </summary>
    [Theory]
    [InlineData(CameraSizeType.Vertical, 10, 20, 10)]
    [InlineData(CameraSizeType.Horizontal, 9, 40, 8)]
    [InlineData(CameraSizeType.BothSideBest, 10, 20, 10)]
    [InlineData(CameraSizeType.BothSideBest, 18, 20, 16)]
    public void TheCameraFitsAPictureInTheWorld(CameraSizeType fit, float width, float height, float halfHeight)
    {
        using var game = new Driver();
        var picture = Stage.Root.Add(new Image().Sized(width, height));
        Stage.Root.Add(new SetCameraSizeAsPerBackground { CameraSizeType = fit, BackgroundSprite = picture });

        game.Step();

        Assert.Equal(halfHeight, Camera.Main.HalfHeight, 3);
    }

    [Fact]
    public void AnImageFromTheWebReplacesItsStandInOnlyWhenItArrives()
    {
        using var game = AtLevel(1, () => Vendors.Web.Routes[ContentHost] = path => path == "/there" ? Png() : null);

        // Select is lazy, so the images are added and stepped one after the other when the
        // assertion reads them, while the game is still up.
        var shown = new[] { "there", "missing" }.Select(name =>
        {
            var image = Stage.Root.Add(new Image("logo"));
            image.Node.Attach(new ImageDownloaderAsync { ImageUrl = $"http://{ContentHost}/{name}", Target = image });
            game.Step();
            return image.Key;
        });

        Assert.Equal([$"http://{ContentHost}/there", "logo"], shown);
    }

    private static byte[] Png()
    {
        using var picture = new SKBitmap(18, 32);
        return picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
