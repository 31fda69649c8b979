namespace Gumtrop.Game.Tests;

/// <summary>The one-cell obstacles that are worn down by neighbouring groups and direct hits.</summary>
public sealed class ObstacleTests
{
    private const int DuckTarget = 92;
    private const int GoldenBlock = 100;

    /// <summary>Each sign of <paramref name="moves"/> is a red group (R), a blue group (B) or a direct hit (!); the last one breaks it.</summary>
    [Theory]
    [InlineData(70, "B", "")]
    [InlineData(66, "BR", "default")]
    [InlineData(66, "!", "")]
    [InlineData(63, "B", "")]
    [InlineData(59, "BR", "default")]
    [InlineData(84, "BR", "half")]
    [InlineData(80, "BRBR", "default half half")]
    [InlineData(80, "!!", "half")]
    [InlineData(123, "RB!", "default default")]
    [InlineData(89, "B", "")]
    [InlineData(56, "BR", "unwrapped")]
    [InlineData(73, "BRB", "default cone")]
    [InlineData(73, "!!", "cone")]
    [InlineData(GoldenBlock, "RB!RB", "hit-1 hit-2 hit-3 hit-4")]
    [InlineData(DuckTarget, "R!B", "hit-1 hit-2")]
    [InlineData(14, "RB!RB", "toppings-3 toppings-2 toppings-1 toppings-0")]
    [InlineData(24, "B!RBR", "toppings-2 toppings-1 toppings-0 toppings-0")]
    public void AnObstacleShowsEachCountedHitAndIsCreditedOnceWhenItBreaks(int code, string moves, string skins)
    {
        using var game = Between(code);
        var obstacle = game.At(0, 2)!;
        List<string> shown = [];

        foreach (var move in moves)
        {
            Assert.Same(obstacle, game.At(0, 2));
            Assert.Equal(9, game.Goal(code));
            Hit(game, move);
            if (obstacle.ShapeView is RigBlock view)
            {
                shown.Add(view.Rig.Skin);
            }
        }

        Assert.Equal(skins, string.Join(' ', shown));
        Assert.Equal((0, 8), (game.Count(code), game.Goal(code)));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void AGroupThatTouchesABlockOnTwoSidesHitsItOnce()
    {
        using var game = Play.Board(
            "R R",
            "84 R");

        game.Tap(row: 0, column: 1);

        Assert.Equal(84, game.Code(0, 0));
    }

    [Theory]
    [InlineData(56)]
    [InlineData(73)]
    public void ASweetIgnoresHitsInItsFirstHalfSecond(int code)
    {
        using var game = Play.Board($"{code} R R");

        game.TapNow(row: 0, column: 1);
        game.Strike(row: 0, column: 0);
        Assert.Equal(1, game.Count(code));

        game.Strike(row: 0, column: 0);
        Assert.Equal(0, game.Count(code));
    }

    [Fact]
    public void QuickHitsBreakADuckOnlyOnce()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, $"{DuckTarget}");
        var duck = game.At(0, 0)!;
        var rig = ((RigBlock)duck.ShapeView!).Rig;

        // All three hits are counted before the first is shown.
        GameAnimationContext.CreateNewActionWave();
        for (var hit = 0; hit < 3; hit++)
        {
            game.Engine.NewDestroyWave();
            duck.HitShape(directHit: true, duck.Type, GameAnimPhase.Destroy, 0.2f);
        }

        GameAnimationContext.RunAllAnimation().Forget();
        List<string> shown = [];
        game.RunUntil(() =>
        {
            shown.Add($"{rig.Skin}:{rig.Clip}");
            return duck.ShapeView is null;
        });

        Assert.Equal(["default:idle", "hit-1:hit", "hit-2:hit", "hit-2:break"], shown.Distinct());
    }

    /// <summary>The obstacle stands between two stacks of pairs: every other pair is red on its left and blue on its right.</summary>
    private static BoardGame Between(int code)
    {
        var rows = Enumerable.Range(0, 4).SelectMany(_ => new[] { "Y Y x G G", "R R x B B" }).ToArray();
        rows[^1] = $"R R {code} B B";
        return Play.Board(new BoardSetup { WithViews = true, Goals = [(code, 9)], Refill = [5] }, rows);
    }

    private static void Hit(BoardGame game, char move)
    {
        if (move == '!')
        {
            game.Strike(row: 0, column: 2);
        }
        else
        {
            // The pair in between is knocked out one block at a time, which does not touch the obstacle.
            var column = move == 'R' ? 0 : 3;
            game.Tap(row: 0, column);
            game.Strike(row: 0, column);
            game.Strike(row: 0, column + 1);
        }
    }
}
