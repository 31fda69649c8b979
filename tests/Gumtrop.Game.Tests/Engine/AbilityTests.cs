/*
 * Uses abilities on small boards and checks what they cost in moves and stock. Stocked starts a
 * board and sets every ability's count to two, so a count of 1 means spent and 2 untouched.
 * ButtonAbility picks an ability and a tap aims it, while extra moves and shuffle also have calls
 * that act at once.
 */
namespace Gumtrop.Game.Tests.Engine;

public class AbilityTests
{
    /// <summary>
    /// Code 63 is the crate drawn as "#", so the fall of the goal from 20 counts the crates broken.
    /// </summary>
    private static readonly BoardSetup Crates = new() { WithViews = true, Goals = [(63, 20)] };

    private static AbilityController Abilities => AbilityController.instance;

    /// <summary>
    /// On two rows of three crates, a shape hit breaks one, a row three and a column two.
    /// </summary>
    [Theory]
    [InlineData(AbilityType.DestroyShape, 1)]
    [InlineData(AbilityType.DestroyRow, 3)]
    [InlineData(AbilityType.DestroyColumn, 2)]
    public void TheAbilityPressedLastIsUsedAndCostsNoMove(AbilityType ability, int broken)
    {
        using var game = Stocked(Crates, "# # #", "# # #");

        // Pressing another button replaces this choice, so the shuffle must stay unspent.
        Abilities.ButtonAbility((int)AbilityType.Shuffle);
        Abilities.ButtonAbility((int)ability);
        game.Tap(1, 1);

        Assert.Equal((20 - broken, 50), (game.Goal(63), game.Moves));
        Assert.All(Enum.GetValues<AbilityType>(), each => Assert.Equal(each == ability ? 1 : 2, CountOf(each)));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ExtraMovesAndShuffleAreSpentFromTheirButtons()
    {
        using var game = Stocked(Crates, "Y Y B R G P", "O B R G P Y");
        var before = game.Picture;

        Abilities.UseAbilityAddMove();
        Abilities.UseAbilityShuffle();
        game.Run(3);

        // The extra moves add three to the 50.
        Assert.Equal((53, 1, 1), (game.Moves, CountOf(AbilityType.AddMove), CountOf(AbilityType.Shuffle)));
        Assert.NotEqual(before, game.Picture);
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData(AbilityType.DestroyShape, 49, 1)]
    [InlineData(AbilityType.Shuffle, 50, 2)]
    [InlineData(AbilityType.AddMove, 50, 2)]
    public void InADuelOnlyAnAbilityThatStrikesTheBoardCostsAMoveAndIsSpent(AbilityType ability, int moves, int left)
    {
        // The opponent's goals make this a duel. Shuffle and extra moves are not taken up there,
        // so the tap costs nothing.
        using var game = Stocked(Crates with { OpponentGoals = [(0, 9)] }, "# #");

        Abilities.ButtonAbility((int)ability);
        game.Tap(0, 0);

        Assert.Equal((moves, left), (game.Moves, CountOf(ability)));
    }

    [Fact]
    public void AnAbilityIsPutAwayByItsOwnButtonAndIsNotDisplacedByActivatingAnother()
    {
        using var game = Stocked(Crates, "# #");

        Abilities.ActivateAbility(AbilityType.DestroyRow);
        // Unlike a button press, activating directly does not replace the ability in hand, and
        // closing the popup does not put it away either.
        Abilities.ActivateAbility(AbilityType.DestroyColumn);
        Assert.False(Abilities.CloseAbilityPopup());
        Assert.Equal((true, AbilityType.DestroyRow), (Abilities.IsUsingAbility, Abilities.ActiveAbility));

        Abilities.ButtonAbility((int)AbilityType.DestroyRow);
        Assert.False(Abilities.IsUsingAbility);
    }

    [Fact]
    public void LevelThreeGivesFourHammersWhileTheHatStaysLocked()
    {
        using var game = Play.Board(Crates with { ActiveLevel = 3 }, "#");
        // With two in stock, a refusal can come only from the lock and not from an empty count.
        UserSettings.instance.SetAbilityCount((int)AbilityType.DestroyColumn, 2);

        Abilities.ButtonAbility((int)AbilityType.DestroyColumn);

        Assert.False(Abilities.IsUsingAbility);
        // Measured against another ability, so that a starting count common to both cancels out.
        Assert.Equal(4, CountOf(AbilityType.DestroyShape) - CountOf(AbilityType.DestroyRow));
    }

    private static int CountOf(AbilityType ability) => UserSettings.instance.GetAbilityCount((int)ability);

    private static BoardGame Stocked(BoardSetup setup, params string[] rows)
    {
        var game = Play.Board(setup, rows);
        for (var index = 0; index < AbilityController.AbilityCount; index++)
        {
            // Set after the board has started, so it replaces what the level itself gave.
            UserSettings.instance.SetAbilityCount(index, 2);
        }

        return game;
    }
}
