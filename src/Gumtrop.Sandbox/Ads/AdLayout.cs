/*
 * Builds the node trees of the two ad shapes out of Theme parts. Placard fills a canvas and hands
 * its buttons and countdown to an AdPlacard component, which runs the ad from then on and is what
 * the caller gets back. Banner returns a bare canvas whose one behaviour is the click it passes to
 * onClick. Neither method puts its canvas on the stage: the caller adds it there, and listens to
 * it or destroys it.
 */
namespace Gumtrop.Sandbox;

/// <summary>The sample ads: fairground placards for invented games, each marked as a sample.</summary>
internal static class AdLayout
{
    /// <summary>
    /// Just the plate in Banner follows this height; the poster and texts have fixed sizes. The
    /// poster is 102 high and the plate is 20 lower than the strip, so below 122 the poster would
    /// stick out of its plate.
    /// </summary>
    public const float BannerHeight = 140;

    /// <param name="game">What it praises.</param>
    /// <param name="secondsToReward">0 for an ad without a reward.</param>
    public static AdPlacard Placard(InventedGame game, int secondsToReward)
    {
        // The purchase sheet sits on Layer.Vendors, so one layer more puts an ad in front of it.
        var canvas = Canvas.Create("SampleAd", Layer.Vendors + 1);
        canvas.Add(Theme.Backdrop("backgrounds/splash"));
        canvas.Add(Theme.Dimmer(0.55f));
        canvas.Add(Theme.Sunburst(2200).At(0, 120));
        canvas.Add(SampleTag(380, 84).Docked(Anchors.TopLeft, 40, -56));

        var board = canvas.Add(Theme.Panel(940, 1010).At(0, 60)).Node;
        // The game's name is shown as it stands and is no key into the translations, so the ribbon
        // is made without a key and gets its text afterwards.
        Theme.Ribbon(out var ribbon, key: null, 1020).Text = game.Name;
        board.Add(ribbon.At(Anchors.Top, 0, 0));
        var poster = board.Add(game.Animate().Named("Poster").Sized(810, 540).At(0, 110));
        board.Add(Theme.Text(game.TaglineKey, Theme.Plain(54) with { Wraps = true }).Sized(820, 130).At(0, -250));
        board.Add(new Row(14).At(0, -380).Holding([.. Enumerable.Range(0, 5).Select(_ => Theme.Picture("icons/star", 88))]));
        canvas.Add(Theme.Text("sample_ad_note", Theme.Display(38)).Sized(1000, 60).At(Anchors.Bottom, 0, 130));

        var countdown = canvas.Add(Theme.ProgressBar(640, 64).At(0, -660));
        // With 3 seconds to wait, the collect button stays hidden until they have run out. With 0
        // nothing is counted down, and AdPlacard shows the back button from the start. The button
        // and the bar share the same place, because one of them is hidden whenever the other
        // shows.
        var done = secondsToReward > 0
            ? Theme.Button("sample_ad_collect", Hue.Green, 700, icon: "icons/gift")
            : Theme.PrimaryButton("sample_ad_back", 700);
        done.Node.Attach(Motion.Pulse(0.02f));

        // The parts are set before Attach is called, because AdPlacard subscribes to its buttons
        // and shows its progress as soon as it is created.
        return canvas.Attach(new AdPlacard(secondsToReward)
        {
            Poster = poster.Node.Attach(new Button()),
            CloseButton = canvas.Add(Theme.CloseButton().Named("CloseAd").At(Anchors.TopRight, -98, -98)),
            DoneButton = canvas.Add(done.At(0, -620)),
            Countdown = countdown,
            CountdownText = countdown.Node.Add(Theme.Value("", Theme.Display(58)).Sized(700, 80).At(0, 90)),
        });
    }

    /// <summary>It stands still, so as not to draw the eye from the board, and stays behind the game's popups.</summary>
    public static Node Banner(InventedGame game, AdPosition position, Action onClick)
    {
        var canvas = Canvas.Create("SampleBanner", Layer.Popups - 1);
        // The strip is as wide as the canvas, so a corner means no more than its edge: TopLeft
        // gives Top. What is not named here, the bottom positions included, ends at the bottom.
        var edge = position switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => Anchors.Top,
            AdPosition.Center => Anchors.Center,
            _ => Anchors.Bottom,
        };

        var strip = canvas.Add(new Solid(Theme.Night).Named("Banner").Sized(Canvas.Width, BannerHeight).Docked(edge)).Node;
        strip.Attach(new Button { Squashes = false }).Clicked += onClick;
        var leftAligned = Theme.Plain(42) with { Align = TextAlign.Start };
        // From the left edge, the poster ends at 26 + 153 = 179, and both texts start at 204,
        // which leaves a gap of 25.
        strip.Holding(
            Theme.Plate(Canvas.Width - 24, BannerHeight - 20, Theme.Cream),
            Theme.Picture(game.Poster).Sized(153, 102).Docked(Anchors.Left, 26),
            Theme.Value(game.Name, leftAligned).Sized(560, 52).Docked(Anchors.Left, 204, 22),
            Theme.Text(game.TaglineKey, leftAligned with { Size = 32, Color = Theme.SoftInk })
                .Sized(560, 44)
                .Docked(Anchors.Left, 204, -26),
            SampleTag(260, 60).Docked(Anchors.Right, -36));
        return canvas;
    }

    /// <summary>
    /// The text scales with the height, and the width gives up 0.6 of the height to keep clear of
    /// the round ends. A tag of 260 by 60 gets a text size of 32.4 in a box of 224 by 48.
    /// </summary>
    private static Image SampleTag(float width, float height) => Theme.Capsule(width, height, Theme.Gold)
        .Holding(Theme.Text("sample_ad", Theme.Plain(height * 0.54f)).Sized(width - (height * 0.6f), height * 0.8f));
}
