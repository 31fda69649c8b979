/*
 * Times single taps in a simulated puzzle, giving one sample per move for BenchCommand to sum up.
 * Each sampled level is loaded through LevelManager, then played until it ends or has no match
 * left.
 */
using System.Diagnostics;
using Gumtrop.Core;
using Gumtrop.Engine;

namespace Gumtrop.Workbench;

/// <summary>The rules alone, on one core, over the shipped levels.</summary>
internal static class RulesBench
{
    private const int LevelStep = 3;

    public static List<double> MoveMilliseconds()
    {
        using var driver = new Driver();
        var simulation = new PuzzleSimulation();
        var dice = new Dice(1);
        var moves = new List<double>();
        for (var number = 1; number <= GameConstants.UniqueLevelsCount; number += LevelStep)
        {
            GameController.instance.ActiveLevel = number;
            driver.Await(LevelManager.instance.LoadLevel());
            simulation.Start(LevelManager.instance.LoadedLevel!, number);
            while (simulation.IsPlaying && simulation.Game.AllMatches.Count > 0)
            {
                // The first booster combo goes before any plain match, which the seeded dice
                // picks. The choice is made before the clock starts, so only Tap is timed.
                var block = simulation.Game.AllBoosterMatches is [var combo, ..] ? combo[0] : dice.Pick(simulation.Game.AllMatches)[0];
                var start = Stopwatch.GetTimestamp();
                simulation.Tap(block);
                moves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return moves;
    }
}
