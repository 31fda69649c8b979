/*
 * Loads two hand-written boards of block codes in one playtest and photographs each before and
 * after repeated strikes. Walk chooses the board and the number of strikes, and Show does the
 * loading, striking and waiting. The picture names are built from the board's name and the strike
 * number.
 */
namespace Gumtrop.Workbench;

/// <summary>The critters, clowns, boxes, machines and rides on two boards, all struck at once, again and again.</summary>
internal sealed class FairgroundBlocksTour : ITour
{
    private static readonly int[][] Machines =
    [
        [0, 1, 2, 3, 0, 1, 2, 3, 0],
        [1, 1, 3, 0, 2, 2, 0, 1, 3],
        [93, 124, 127, 87, 103, 117, 119, 18, 128],
        [2, 0, 3, 1, 0, 3, 2, 1, 0],
        [129, 1, 15, 2, 85, 0, 88, 3, 127],
        [3, 2, 0, 1, 3, 2, 1, 0, 2],
        [110, 110, 110, 0, 1, 3, 0, 2, 1],
        [110, 110, 110, 90, 90, 126, 125, 125, 3],
        [110, 110, 110, 90, 90, 126, 125, 125, 0],
    ];

    private static readonly int[][] BigWheel =
    [
        [0, 1, 2, 3, 0, 1, 2, 3, 0],
        [1, 1, 3, 0, 2, 2, 0, 1, 3],
        [2, 0, 3, 1, 0, 3, 96, 1, 0],
        [3, 2, 0, 1, 3, 2, 1, 0, 2],
        [109, 109, 109, 109, 109, 1, 0, 3, 1],
        [109, 109, 109, 109, 109, 2, 3, 0, 2],
        [109, 112, 112, 113, 109, 0, 1, 2, 3],
        [109, 109, 109, 109, 109, 3, 2, 1, 0],
        [109, 109, 109, 109, 109, 1, 0, 3, 2],
    ];

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        // Three strikes give four pictures, "machines" and "machines-1" to "machines-3"; the
        // wheel's six give seven.
        Show(camera, game, "machines", Machines, strikes: 3);
        Show(camera, game, "wheel", BigWheel, strikes: 6);
    }

    private static void Show(Photographer camera, Playtest game, string name, int[][] rows, int strikes)
    {
        game.ShowBareBoard(BareBoard.LevelOf(rows));
        camera.Snap(game, name);
        for (var strike = 1; strike <= strikes; strike++)
        {
            BareBoard.StrikeEveryObstacle();
            // The picture is taken a quarter of a second into the strike. The run after it gives
            // the board two more seconds before the next one.
            camera.Snap(game, $"{name}-{strike}", afterSeconds: 0.25f);
            game.Run(2);
        }
    }
}
