/*
 * Tests small interface helpers one at a time: angles, timers, greying, page strips, popups,
 * reward flights, counters and one-time listeners. Each test starts its own game, adds the
 * component under test to the stage, lets game time pass or simulates a drag or click, and then
 * reads the component's state or the log. Where timing matters, the durations are chosen to fall
 * on either side of the moment when something changes.
 */
using Core.ScreenFlow.Utils;
using Gumtrop.Game.Tests.Core;

namespace Gumtrop.Game.Tests.UI;

public sealed class KitTests : IDisposable
{
    private readonly Driver game = CoreGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adding 360 turns -30 into 330, and subtracting 360 turns 270 into -90. A full turn differs
    /// between the two: 720 becomes 360 in the positive form but 0 in the signed one.
    /// </summary>
    [Theory]
    [InlineData(-30, 330, -30)]
    [InlineData(720, 360, 0)]
    [InlineData(270, 270, -90)]
    public void AnglesWrap(float angle, float positive, float signed) =>
        Assert.Equal((positive, signed), (angle.ClampAngle0360(), angle.ClampAngle_180()));

    [Fact]
    public void OnlyTheManualWaitCountsFractions()
    {
        // Both wait 0.9 seconds, but the automatic one loses the fraction and is already inactive
        // at 0.5. The manual one is still alive then and gone at 1.0.
        var automatic = Stage.Root.Add(new AutoDisableOrDestroy { AfterTime = 0.9f });
        var manual = Stage.Root.Add(
            new AutoDisableOrDestroy { AfterTime = 0.9f, CallManually = true, DeactivateOrDestroy = DeactivateOrDestroy.DESTROY });
        // With CallManually set, the wait begins with this call.
        manual.DiactivateDestroyCallManually();

        game.Run(0.5f);
        Assert.Equal((false, true), (automatic.Node.IsActive, manual.IsAlive));
        game.Run(0.5f);
        Assert.False(manual.IsAlive);
    }

    [Fact]
    public void GreyingTwiceStillRestoresTheColours()
    {
        var red = new Color(1, 0, 0);
        var (picture, label) = (new Image("icons/star"), new Label("3", new TextStyle(40, red)));
        var card = Stage.Root.Add("Card").Holding(picture, label);

        card.SetGrayScaleObject();
        // The second call meets colours that are already grey. If it stored them as the ones to
        // restore, red would come back as grey.
        card.SetGrayScaleObject();
        Assert.Equal((true, 0.5f), (picture.Node.IsGrey, label.Color.R));
        card.UnSetGrayscaleObject();

        Assert.Equal((false, red), (picture.Node.IsGrey, label.Color));
    }

    /// <summary>
    /// The pages lie a quarter apart. 0.375 is exactly halfway between 0.25 and 0.5 and goes to the
    /// lower page, while 0.3775 is just past the middle and goes up. 0.9 is nearer to 1 than to
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 0.25f)]
    [InlineData(0.3775f, 0.5f)]
    [InlineData(0.9f, 1)]
    public void PagesSnapToTheNearest(float position, float expected)
    {
        var strip = new Strip();
        var pages = Stage.Root.Add(new SwipeDetector { ScrollRect = strip });
        game.Step();
        strip.NormalizedPosition = position;

        pages.OnScrollRectScrolled();
        // Leaves time for the move to end; Snaps must then be 1, so the strip is told once per
        // scroll.
        game.Run(0.6f);

        Assert.Equal((expected, 1), (strip.NormalizedPosition, strip.Snaps));
    }

    [Theory]
    [InlineData(true, new[] { 4 })]
    [InlineData(false, new int[0])]
    public void AnyAnswerEndsTheAskingAndOnlyTheSendButtonHandsOnTheStars(bool isSent, int[] handedOn)
    {
        var (stars, sounds) = (new List<int>(), new List<string>());
        var popup = new RateUsPopup
        {
            RatePanel = Stage.Root.Add("Prompt"),
            Stars = [new Image()],
            RateUsButton = new Button(),
            OpenStoreIfPleased = stars.Add,
            PlayStarSound = () => sounds.Add("star"),
            PlayCloseSound = () => sounds.Add("close"),
        };

        // Choosing stars only plays the star sound. The rating is handed on by the send button,
        // while either button plays the close sound, hides the panel and stops later prompts.
        popup.ButtonRate12345stars(4);
        if (isSent)
        {
            popup.ButtonRatePopupRateUs();
        }
        else
        {
            popup.ButtonRatePopupX();
        }

        Assert.Equal(handedOn, stars);
        Assert.Equal(["star", "close"], sounds);
        Assert.Equal((false, false), (popup.RatePanel.IsActive, UserSettings.instance.IsShowRatePanel()));
    }

    [Fact]
    public void AHiddenRewardNeverArrivesAndCanFlyAgain()
    {
        var picture = Stage.Root.Add(new Image("icons/ticket"));
        var unit = picture.Node.Attach(new MovingParticleUnit { ParticleImage = picture });
        var arrivals = 0;

        unit.MoveParticleUnit(Vector2.Zero, Vector2.One, onComplete: () => arrivals++);
        game.Run(0.1f);
        // Hiding the node in mid-flight ends the first flight without its callback. The next
        // flight is started while the node is still inactive, and it alone accounts for the single
        // arrival.
        unit.Node.SetActive(false);
        unit.MoveParticleUnit(Vector2.Zero, Vector2.UnitX, onComplete: () => arrivals++);
        game.Run(1);

        Assert.Equal((1, false, 1, Vector2.UnitX), (arrivals, unit.IsMoving, picture.Tint.A, unit.Node.Position));
    }

    [Fact]
    public void ACounterPulsesWhileRewardsLandAndThenSettles()
    {
        // A pulse grows from 1 to 2 and settling shrinks from 2 to 1, so a scale of 2 after 0.5
        // seconds shows that the counter has not settled yet.
        var (pulse, settle) = (CustomTweenParam.Scale(1, 2, 0.1f), CustomTweenParam.Scale(2, 1, 0.1f));
        var tickets = Stage.Root.Add(new KelvoTweenUtil(pulse, pulse, pulse, settle));
        var counters = Stage.Root.Add(new TweenHandlingForParticles { TicketTwin = tickets });

        // Only TicketTwin is set, so the hammer has nothing to pulse and leaves the one "Tween Not
        // Found." line instead of failing.
        counters.OnParticleActionStarted(ParticleType.Hammer, 0, 1);
        counters.OnParticleActionStarted(ParticleType.Ticket, 0, 1);
        game.Run(0.5f);
        Assert.Equal(2, tickets.Node.Scale.X);
        game.Run(1);

        Assert.Equal(1, tickets.Node.Scale.X);
        Assert.Single(game.LogLines, "Tween Not Found.");
    }

    /// <summary>
    /// From 0 to 25 the label climbs by 2, which is 25 / 10 without its fraction, up to 20 and then
    /// jumps to the exact 25. A span of 3 climbs by 1. A rich label shows just its start and its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 6, "4 5 6")]
    [InlineData(false, 0, 25, "2 4 6 8 10 12 14 16 18 20 25")]
    [InlineData(true, 5, 8, "5 8")]
    public void ALabelCountsUpInTimeWithTheFlight(bool isRich, int from, int to, string expected)
    {
        var label = new Label("", Theme.Plain(40) with { IsRich = isRich });
        var counting = new TweenHandlingForParticles().IncrementScoreText(label, from, to);
        var shown = new List<string>();
        // The enumerator is advanced by hand, so no game time passes and each shown text can be
        // collected.
        while (counting.MoveNext())
        {
            shown.Add(label.Text);
        }

        // The last text is appended because it may be set after the final yield. Distinct drops
        // repeats, and Trim removes the gap left by the empty text at the start.
        Assert.Equal(expected, string.Join(' ', shown.Append(label.Text).Distinct()).Trim());
    }

    /// <summary>
    /// In the first case 60 across beats 30 down, so the swipe is to the right; in the second, 60
    /// down beats 30 across. 15 is too short to count.
    /// </summary>
    [Theory]
    [InlineData(60, -30, "Swipe right")]
    [InlineData(-30, -60, "Swipe down")]
    [InlineData(15, 0, "No swipe")]
    public void ASwipeIsNamedByItsLongerSide(float x, float y, string expected)
    {
        var pages = Stage.Root.Add(new SwipeDetector { ScrollRect = new Strip() });
        game.Drag(new Vector2(500), new Vector2(500 + x, 500 + y));

        pages.DetectSwipe();

        Assert.Equal(expected, game.LogLines[^1]);
    }

    /// <summary>
    /// The figures fit a drag spread evenly over its five frames. -150 passes -30, -60, -90, -120
    /// and -150, and since -90 gives no step, only the last two count: -2. 400 passes 80, which is
    /// too near, and then four positions that count.
    /// </summary>
    [Theory]
    [InlineData(-90, 0)]
    [InlineData(-150, -2)]
    [InlineData(400, 4)]
    public void AStripMovesForEveryFrameThatThePointerIsFarFromItsPress(float drag, int steps)
    {
        var page = Stage.Root.Add(Canvas.Create("Canvas", Layer.Interface)).Add("Page").Stretched();
        page.Attach(new TapArea());
        var strip = page.Attach(new SwipeToScroll { Content = new Node(), FiveScreens = [new(), new(), new(), new(), new()], SwipeAreas = [page] });
        strip.LayOutScreens();

        game.Drag(new Vector2(500), new Vector2(500 + drag, 500), frames: 5);

        Assert.Equal(steps * strip.Speed, strip.Content.Position.X);
        // The drag moves Content alone; the five screens keep their places, 1080 apart around the
        // middle.
        Assert.Equal([-2160, -1080, 0, 1080, 2160], strip.FiveScreens.Select(page => page.Position.X));
    }

    [Fact]
    public void ADelayedActionIsDroppedWhenItsNoticeHasHiddenItself()
    {
        var called = new List<string>();
        var notice = Stage.Root.Add(new UnlockBoosterInfoScript()).Node;
        notice.Attach(new CustomActionCall { ActionToCall = () => called.Add("early") });
        // The notice hides itself before these two seconds are up, so this action is dropped,
        // while the one without a delay has already run.
        notice.Attach(new CustomActionCall { ActionToCall = () => called.Add("late"), CallAfterDuration = 2 });

        game.Run(3);

        Assert.Equal(["early"], called);
    }

    [Fact]
    public void AOneTimeListenerHearsOnlyTheFirstClick()
    {
        var toggle = Stage.Root.Add(Canvas.Create("Canvas", Layer.Interface)).Add(Theme.Switch());
        var heard = new List<string>();
        // The two overloads differ in what the listener gets: nothing, or the toggle's new value.
        // Both must fall silent after the first click.
        toggle.AddListenerOnce(() => heard.Add("click"));
        toggle.AddListenerOnce(isOn => heard.Add($"{isOn}"));

        game.Click(toggle);
        game.Click(toggle);

        Assert.Equal(["click", "True"], heard);
    }

    [Fact]
    public void AStreamOfPicturesStartsWithItsNodeAndReachesItsTarget()
    {
        // The emitter does not start by itself, so arrivals prove that ParticlesUnit started it.
        // The unit also replaces the spark with its own picture.
        var emitter = Stage.Root.Add(new ParticleEmitter(new ParticleStyle { Sprites = ["effects/spark"] }) { PlaysWhenEnabled = false });
        var arrivals = 0;
        emitter.Arrived += () => arrivals++;

        emitter.Node.Attach(new ParticlesUnit { ParticleImage = emitter, ParticleTexture = "icons/ticket", Target = Stage.Root });
        game.Run(4);

        Assert.Equal(["icons/ticket"], emitter.Style.Sprites);
        Assert.InRange(arrivals, 2, 8);
    }

    /// <summary>
    /// 1800 / 1000 is 1.8 and counts as wide; 1920 / 1080 is about 1.78 and does not.
    /// </summary>
    [Theory]
    [InlineData(1800, 1000, 1)]
    [InlineData(1920, 1080, 0)]
    public void OnlyAWideScreenIsFittedByItsHeight(int width, int height, float expected)
    {
        (DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight) = (width, height);

        Assert.Equal(expected, Stage.Root.Add(new ScaleScreenRatio()).MatchWidthOrHeight);
    }

    /// <summary>
    /// Stands in for a scrolling strip: it holds whatever position it is given and counts how often
    /// it is told of a snap.
    /// </summary>
    private sealed class Strip : IPageStrip
    {
        public float NormalizedPosition { get; set; }

        public int Snaps { get; private set; }

        public void OnSnapped() => Snaps++;
    }
}
