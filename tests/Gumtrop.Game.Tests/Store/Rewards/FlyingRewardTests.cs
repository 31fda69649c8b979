/*
 * Checks the moving pictures that accompany a reward: the flight to a counter in the top panel,
 * the throb of that counter on landing, and the streams and sparkles that pour for a while.
 * UIParticlesManger starts them all, and its OnParticleActionStarted event tells the tests when
 * pictures land. Since the effects last only moments, the tests run the game frame by frame and
 * either note the largest scale on the way or look at the state once everything has settled.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class FlyingRewardTests
{
    private static UIParticlesManger Particles => UIParticlesManger.instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void EveryPictureOfAFlightEndsOnTheCounterAndVanishes(int count)
    {
        using var game = Playtest.Boot().ReachMenu();
        var (arrivals, announcements) = (0, 0);
        UIParticlesManger.OnParticleActionStarted += (_, _, _) => announcements++;

        Particles.PlayParticleNewList1(ParticleType.Ticket, count, Vector2.Zero, onComplete: () => arrivals++);
        game.Run(3);

        // Not every picture has to report an arrival, but a flight with at least one picture
        // reports at least once, and a flight of none reports nothing.
        Assert.InRange(arrivals, Math.Min(1, count), count);
        Assert.Equal(arrivals, announcements);
        Assert.All(Particles.MovingParticlesList1.Take(count), unit =>
        {
            // Landing means within 5 units of the ticket icon, and an alpha of 0 means that the
            // picture can no longer be seen.
            Assert.InRange(Vector2.Distance(unit.Node.ScreenPosition, Playtest.The<MenuTopPanel>().Tickets.Icon.Node.ScreenPosition), 0, 5);
            Assert.Equal(0, unit.ParticleImage.Tint.A);
        });
    }

    [Theory]
    [InlineData(ParticleType.Ticket, "Tickets")]
    [InlineData(ParticleType.TicketShop, "Tickets")]
    [InlineData(ParticleType.Life, "Lives")]
    [InlineData(ParticleType.Token, "Tokens")]
    public void TheCounterThatRewardsLandOnThrobsUntilTheLastAndThenSettles(ParticleType type, string counter)
    {
        using var game = Playtest.Boot().ReachMenu();
        var top = Playtest.The<MenuTopPanel>();
        var throbbing = counter switch
        {
            "Tickets" => top.Tickets.Icon.Node,
            "Lives" => top.Lives.Icon.Node,
            _ => top.Tokens.Icon.Node,
        };
        var largest = 1f;

        Particles.PlayParticleNewList1(type, 4, Vector2.Zero);
        // The condition also does the measuring: it runs as the game advances and keeps the
        // largest scale so far, since a throb would be over by the time of a later look. It stops
        // above 1.2 or after 3 seconds.
        game.RunUntil(() => (largest = Math.Max(largest, throbbing.Scale.X)) > 1.2f, seconds: 3);
        game.Run(3);

        // The scale must be exactly 1 at the end, so overlapping throbs from the four pictures may
        // not leave the icon slightly too large.
        Assert.Equal((true, 1), (largest > 1.2f, throbbing.Scale.X));
        Assert.DoesNotContain("Tween Not Found.", game.LogLines);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMenuCounterReactsOnlyWhenItsRewardLandsAndNotWhenItIsSpent()
    {
        using var game = Playtest.Boot().ReachMenu();
        var top = Playtest.The<MenuTopPanel>();
        var (lives, tickets) = (top.Lives.Icon.Node, top.Tickets.Icon.Node);
        var landed = false;
        UIParticlesManger.OnParticleActionStarted += (_, _, _) => landed = true;
        game.Click("TopPanel/Lives");
        game.Run(1);

        game.Click("Buy_life1");
        // The wait is split at the landing. Before it neither icon may move, even though the
        // tickets are already being spent; after it only the lives icon may grow.
        var untilLanding = Largest(() => landed);
        var untilThrob = Largest(() => lives.Scale.X > 1.2f);
        game.Run(3);

        // A new game has 5 lives and 100 tickets, and the life costs 25.
        Assert.Equal(("6", "75"), (top.Lives.Value.Text, top.Tickets.Value.Text));
        Assert.Equal((1, 1), untilLanding);
        Assert.Equal((1, 1), (untilThrob.Tickets, tickets.Scale.X));
        Assert.Equal(1, lives.Scale.X);

        (float Lives, float Tickets) Largest(Func<bool> until)
        {
            var largest = (Lives: lives.Scale.X, Tickets: tickets.Scale.X);
            game.RunUntil(
                () =>
                {
                    largest = (Math.Max(largest.Lives, lives.Scale.X), Math.Max(largest.Tickets, tickets.Scale.X));
                    return until();
                },
                seconds: 3);
            return largest;
        }
    }

    [Fact]
    public void ASpinningDecorationTurnsAHundredDegreesASecond()
    {
        using var game = new Driver();
        var coin = Stage.Persistent.Add(new Rotate());

        game.Run(1.8f);

        // 1.8 seconds at 100 degrees a second make 180 degrees. The turn is shown as a horizontal
        // scale, the cosine of the angle, which is -1 at the half turn.
        Assert.Equal(-1, coin.Node.Scale.X, 0.01f);
    }

    [Fact]
    public void StreamsPourAtTheirRatesAndStopByThemselves()
    {
        using var game = Playtest.Boot().ReachMenu();
        ParticleEmitter[] streams = [Particles.HeartParticle, Particles.TicketParticle, Particles.AbilitiesParticle, Particles.ParticleImageCommon];

        Particles.PlayParticleCombo(Vector2.Zero, 10);
        Particles.PlayParticle(ParticleType.Token, 5, Vector2.Zero, true, 0, 1);
        // A stream of type None must be ignored: its rate of 99 appears nowhere in the rates
        // checked below.
        Particles.PlayParticle(ParticleType.None, 99, Vector2.Zero, true, 0, 1);
        Particles.PlayImageUnitMovement(Sprite.Find("icons/star"), Vector2.Zero, Vector2.One, 1, 0, Ease.Linear);
        // Waiting for the sparkles also lets the other streams run long enough to have particles
        // out when they are counted.
        game.Await(Particles.PlaySparklingParticle(0.1f, 0.4f));
        Assert.Equal([10, 30, 20, 5], streams.Select(stream => stream.Style.Rate));
        Assert.All(streams, stream => Assert.True(stream.Count > 0));
        Assert.True(Driver.IsShown(Particles.ImageOneUnit));

        game.Run(2);
        Assert.All(streams.Append(Particles.SparklingParticle), stream => Assert.Equal(0, stream.Count));
        Assert.False(Driver.IsShown(Particles.ImageOneUnit));
    }
}
