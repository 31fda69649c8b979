/*
 * Loads one board of obstacles and strikes it five times, with pictures during and after the
 * rounds. BuildLevel turns the table of codes into a level and adds the covers that codes alone do
 * not give. Walk then repeats strike, picture and pause on that same board, so damage adds up from
 * round to round.
 */
using Gumtrop.Blocks;
using Gumtrop.Engine;

namespace Gumtrop.Workbench;

/// <summary>A board of the simple obstacles and the big prizes, struck round after round until the toughest breaks.</summary>
internal sealed class ObstaclesTour : ITour
{
    private const int Rounds = 5;

    /// <summary>Block codes, top row first.</summary>
    private static readonly int[][] Cells =
    [
        [101, 101, 0, 0, 91, 91, 1, 131, 131],
        [101, 101, 2, 29, 3, 30, 34, 131, 131],
        [101, 101, 2, 2, 2, 4, 4, 40, 45],
        [64, 65, 66, 70, 2, 2, 89, 38, 7],
        [3, 3, 1, 1, 5, 0, 0, 4, 4],
        [56, 71, 72, 73, 14, 25, 26, 53, 1],
        [57, 58, 59, 60, 61, 62, 63, 123, 6],
        [78, 79, 80, 81, 82, 83, 84, 92, 100],
        [0, 1, 2, 3, 4, 5, 0, 92, 100],
    ];

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        game.ShowBareBoard(BuildLevel());
        camera.Snap(game, "whole");
        for (var round = 1; round <= Rounds; round++)
        {
            BareBoard.StrikeEveryObstacle();
            camera.Snap(game, $"hit-{round}", afterSeconds: 0.2f);
            game.Run(2);
            // The last round has no picture of its aftermath. That makes 1 + 5 + 4 = 10 pictures,
            // which just fill one contact sheet.
            if (round < Rounds)
            {
                camera.Snap(game, $"after-{round}");
            }
        }
    }

    private static Level BuildLevel()
    {
        var level = BareBoard.LevelOf(Cells);
        level.Requirements[BlockCodes.HotAirBalloon] = 1;
        // These lists are indexed by column, then row, unlike Cells. In row 0, columns 0 and 1 get
        // bubbles, 2 and 3 cages, 4 and 5 cotton candy.
        level.GetBubbleList()[0][0] = level.GetBubbleList()[1][0] = true;
        level.GetCageList()[2][0] = level.GetCageList()[3][0] = true;
        level.GetCottonCandyList()[4][0] = level.GetCottonCandyList()[5][0] = true;
        return level;
    }
}
