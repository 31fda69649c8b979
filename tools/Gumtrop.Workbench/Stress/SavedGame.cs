using Gumtrop.Sandbox;
using Gumtrop.Store;

namespace Gumtrop.Workbench;

/// <summary>What a data directory holds, read through the game's own classes in this process, without the game running.</summary>
/// <param name="PendingOrders">Paid and not granted yet: waiting at the store, or held in the save.</param>
public sealed record SavedGame(int Level, Balances Balances, IReadOnlyList<string> Purchases, int PendingOrders)
{
    /// <param name="now">The lives that came back in the meantime are counted up to this moment.</param>
    public static SavedGame Read(string dataDirectory, DateTimeOffset now)
    {
        using var reader = new Driver(
            _ =>
            {
                Stage.Register(SceneName.SCENE_SPLASH, root => root.Holding(new UserSettings()));
                Stage.LoadNow(SceneName.SCENE_SPLASH);
            },
            new HostOptions { DataDirectory = dataDirectory });
        reader.WallClock.AdjustTime(now);
        reader.Step();
        var saved = new SavedGame(
            UserSettings.instance.GetActiveLevel(),
            Balances.Now,
            [.. Prefs.Keys.Where(key => key.StartsWith(ProductIds.Prefix, StringComparison.Ordinal)).Order()],
            StoreAccount.Load().Pending.Concat(new HeldOrders().All).Select(order => order.TransactionId).Distinct().Count());

        // Reading leaves the save as it was.
        reader.Host.Abandon();
        return saved;
    }

    /// <summary>
    /// The same, of a directory that a running game holds, read from a copy. The store's file is copied before the save, because the
    /// game holds a paid order in its save before it lets the store forget it: a copy in that order can be behind, but never loses one.
    /// </summary>
    public static SavedGame ReadRunning(string dataDirectory, DateTimeOffset now)
    {
        var copy = Directory.CreateTempSubdirectory("gumtrop-running-");
        try
        {
            foreach (var name in new[] { StoreAccount.FileName, "prefs.json", "prefs.previous.json" })
            {
                if (File.Exists(Path.Combine(dataDirectory, name)))
                {
                    File.Copy(Path.Combine(dataDirectory, name), Path.Combine(copy.FullName, name));
                }
            }

            return Read(copy.FullName, now);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    public override string ToString() =>
        $"level {Level}, {Balances}, purchases [{string.Join(", ", Purchases)}], {PendingOrders} paid orders waiting";

    /// <summary>For a profile that the real game will start on: at a level, with today's greetings behind it.</summary>
    public static void Prepare(string dataDirectory, int level, DateTimeOffset now)
    {
        using var writer = new Driver(options: new HostOptions { DataDirectory = dataDirectory });
        writer.WallClock.AdjustTime(now);
        writer.Step();
        MenuMoves.SaveAtLevel(level);
    }
}
