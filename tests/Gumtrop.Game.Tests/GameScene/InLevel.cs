using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests;

/// <summary>The whole game, standing in a level with a board of the test's choosing.</summary>
internal static class InLevel
{
    public static GameManagerAsync Puzzle => GameManagerAsync.instance;

    public static UserSettings Save => UserSettings.instance;

    /// <summary>By default level 20, where every ability is unlocked and no lesson is due.</summary>
    public static Playtest Start(int number = 20, Level? level = null, Action? arrange = null)
    {
        var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(number));
        game.Step();
        arrange?.Invoke();
        game.EnterLevel(number, level ?? LevelMoves.SampleLevel((0, 99)));
        return game;
    }

    public static void SetTickets(int tickets)
    {
        Save.RemoveTickets(Save.GetTicketCount());
        Save.AddTickets(tickets);
    }

    public static int Heard(this Playtest game, string clip) =>
        game.Audio.Effects.Count(effect => effect.Clip.StartsWith($"effects/{clip}"));
}
