/*
 * Follows the piggy bank through whole play sessions: it fills with the moves left after a win,
 * empties by itself once three days have passed since it was full, and empties at once when
 * bought. Each test starts its own game through InMenu, two of them with a count of moves saved
 * before the start, and compares the stored count with what the menu shows.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class PiggyBankTests
{
    private static int Moves => Player.GetPiggyBankTotalCollectedMoves();

    [Fact]
    public void TheMovesLeftAfterAWinFillIt()
    {
        using var game = InMenu();
        var level = LevelMoves.SampleLevel((0, 50));

        // The winning tap costs no move.
        level.NumberOfMoves = 12;
        game.EnterLevel(30, level);
        var swallowed = UIGameScene.instance.PiggyBank.Node.GetInChildren<ParticlesUnit>(includeInactive: true)!.ParticleImage;

        game.Win();
        Assert.Equal("12", UIGameScene.instance.PiggyBank.CountText.Text);
        Assert.Equal(("icons/extra-moves", UIGameScene.instance.PiggyBank.PiggyAnimation.Node), (swallowed.Style.Sprites[0], swallowed.Attractor));
        game.ComeBackAtLevel(31);

        Assert.True(game.Sees("12/100"));
        game.Click("PiggyBank");
        game.Run(1);
        // With 12 of 100 moves collected the bank opens but cannot be bought yet.
        Assert.False(game.CanClick("Buy_piggybank"));
    }

    [Fact]
    public void AFullOneIsEmptiedAfterThreeDaysAcrossRestarts()
    {
        using var game = InMenu(prepare: () => Prefs.SetInt(UserSettings.piggyBankMoves_Key, 107));

        game.RestartToMenu(away: TimeSpan.FromDays(2.5));
        game.Run(1);
        // Of the three days, 2.5 have passed, so just under 12 hours are left after the second of
        // running. The 12 hours skipped next go past the end.
        Assert.Equal((107, true), (Moves, game.Sees("11h 59m")));

        game.Skip(TimeSpan.FromHours(12));
        Assert.Equal((0, true), (Moves, game.Sees("0/100")));
    }

    [Fact]
    public void BuyingEmptiesItAndNoEarlierCountdownEmptiesTheNextFilling()
    {
        using var game = InMenu(prepare: () => Prefs.SetInt(UserSettings.piggyBankMoves_Key, 100));
        game.ComeBackAtLevel(31);
        game.Click("PiggyBank");
        game.Buy(ProductIds.PiggyBank);
        game.Run(1);
        Assert.Equal((0, false), (Moves, game.Sees(nameof(PiggyBankIAPScreen))));

        Player.AddMovesToPiggyBankCollection(40);
        // Four days outlast the three-day countdown of the full bank that was bought, so a
        // countdown left running would wipe out these 40 moves.
        game.Skip(TimeSpan.FromDays(4));

        Assert.Equal(40, Moves);
    }
}
