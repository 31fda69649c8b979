/*
 * Checks which block the opponent picks on small boards drawn as text. Play.Board builds the
 * engine from the rows, and the tests ask GetRandomClickableShape_ByAI or the ability action for a
 * choice. The last string is row 0, the bottom of the board, and the columns count from the left.
 * The league set on GameController decides how well the opponent plays, and as its picks are
 * random, several tests draw many times.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Versus;

public sealed class OpponentTests
{
    private const int Blue = 1;
    private const int Red = 2;
    private const int Green = 3;
    private const int Crate = 63;
    private const int Draws = 60;

    /// <summary>
    /// The groups of two and four blues lie in rows 2 and 0. Bronze must take both over the draws,
    /// while Silver keeps to the four in row 0.
    /// </summary>
    [Theory]
    [InlineData(ZV_LeagueTypes.BronzeLeague, new[] { 0, 2 })]
    [InlineData(ZV_LeagueTypes.SilverLeague, new[] { 0 })]
    public void AboveBronzeItTakesTheLargestGroupOfItsColour(ZV_LeagueTypes league, int[] rows)
    {
        using var game = Duel([(Blue, 9)], "B B R G", "R G Y P", "B B B B");
        GameController.instance.LeagueType = league;

        // 240 draws, so that missing one of Bronze's two groups by chance is next to impossible.
        var choices = Enumerable.Range(0, Draws * 4).Select(_ => game.Engine.GetRandomClickableShape_ByAI()!).ToList();

        Assert.All(choices, choice => Assert.Equal(Blue, choice.GeneralTypeCode));
        Assert.Equal(rows, choices.Select(choice => choice.Row).Distinct().Order());
    }

    [Fact]
    public void ItAttacksAColouredCrateOnlyWithItsColour()
    {
        const int BlueCrate = 58;
        using var game = Duel([(BlueCrate, 1)], $"R R {BlueCrate} B B");

        for (var draw = 0; draw < Draws; draw++)
        {
            // Red touches the crate as well, but only the blue pair beside it, starting at column
            // 3, can break it.
            Assert.Same(game.At(0, 3), game.Engine.GetRandomClickableShape_ByAI());
        }
    }

    [Fact]
    public void WithNothingToGainItSparesThePlayersColourButStillTaps()
    {
        using var game = Duel([(Crate, 1)], "R R G G");
        var choices = Enumerable.Range(0, Draws).Select(_ => game.Engine.GetRandomClickableShape_ByAI()!.GeneralTypeCode).ToList();
        // More than 54 of 60 and not all of them, which leaves room for a few random picks of red.
        Assert.True(choices.Count(code => code == Green) > Draws * 0.9);

        // With the green group gone only the player's colour is left, and the opponent must take
        // it rather than pass.
        game.Engine.AllMatches.RemoveAll(group => group[0].GeneralTypeCode == Green);
        Assert.Equal(Red, game.Engine.GetRandomClickableShape_ByAI()!.GeneralTypeCode);
    }

    [Theory]
    [InlineData("-", true, false)]
    [InlineData("|", false, true)]
    [InlineData("*", false, false)]
    [InlineData("31", false, false)]
    public void ItSeesWhatABoosterWouldReach(string booster, bool reachesAlongRow, bool reachesAlongColumn)
    {
        // The booster is at row 0, column 0. The crate lies two cells along its row, then two
        // cells up its column, then diagonally next to it, which only "*" reaches. "31" reaches
        // none of the three.
        Assert.Equal(reachesAlongRow, Reaches("Y P O", "P O Y", $"{booster} Y #"));
        Assert.Equal(reachesAlongColumn, Reaches("# P O", "P O Y", $"{booster} Y P"));
        Assert.Equal(booster == "*", Reaches("Y P O", "P # Y", $"{booster} Y P"));

        static bool Reaches(params string[] rows)
        {
            using var game = Play.Board(new BoardSetup { WithViews = true, Goals = [(Red, 9)], OpponentGoals = [(Crate, 1)] }, rows);
            return game.Engine.IsThisSpecialItemCollectsAIGoalBlocks(game.At(0, 0));
        }
    }

    /// <summary>
    /// The ability comes at one exact count and not at its multiples: Platinum arms at 4 but not at
    /// 8, which is also among the counts tried.
    /// </summary>
    [Theory]
    [InlineData(ZV_LeagueTypes.BronzeLeague, new int[0])]
    [InlineData(ZV_LeagueTypes.SilverLeague, new[] { 8 })]
    [InlineData(ZV_LeagueTypes.GoldLeague, new[] { 6 })]
    [InlineData(ZV_LeagueTypes.PlatinumLeague, new[] { 4 })]
    public void ItArmsAnAbilityOnlyAtItsLeaguesCount(ZV_LeagueTypes league, int[] counts)
    {
        using var game = Duel([(Crate, 1)], "# Y G G");
        var abilities = Stage.Root.Add(new AbilityController());
        GameController.instance.LeagueType = league;
        // Has to run first: until then the opponent knows of no crate to aim an ability at.
        game.Engine.NeighboursBlock_AIAction();

        Assert.Equal(counts, Enumerable.Range(0, 12).Where(count =>
        {
            (abilities.IsUsingAbility, game.Engine.TurnCountOfAI) = (false, count);
            // Arming is a side effect of this call, which is why the flag is cleared before every
            // count. When armed, the choice is the crate itself and not a group.
            var choice = game.Engine.GetRandomClickableShape_ByAI();
            Assert.Equal(abilities.IsUsingAbility, choice == game.At(0, 0));
            return abilities.IsUsingAbility;
        }));
    }

    [Fact]
    public void WithNoTargetInSightItsAbilityTurnTapsAGroup()
    {
        using var game = Duel([(Crate, 2)], "# Y G G");
        var abilities = Stage.Root.Add(new AbilityController());
        // The crate is on the board, but NeighboursBlock_AIAction has not run yet, so there is no
        // target to use.
        AssertFallsBack();

        game.Engine.NeighboursBlock_AIAction();
        // Now the target was found but its cell is emptied afterwards, so a remembered block must
        // not be used either.
        game.Shapes.Vacate(game.At(0, 0)!);
        AssertFallsBack();

        void AssertFallsBack()
        {
            game.Engine.UsingBooster_AIAction();
            // Green is tapped, as red belongs to the player, and the ability must not stay armed
            // for a later turn.
            Assert.Equal((Green, false), (game.Engine.OpponentChoice!.GeneralTypeCode, abilities.IsUsingAbility));
        }
    }

    /// <summary>The player needs red.</summary>
    private static BoardGame Duel((int Code, int Amount)[] opponentGoals, params string[] rows) =>
        Play.Board(new BoardSetup { Goals = [(Red, 9)], OpponentGoals = opponentGoals, HasSpareGroup = false }, rows);
}
