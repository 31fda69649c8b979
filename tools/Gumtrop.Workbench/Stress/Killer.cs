using System.Diagnostics;

namespace Gumtrop.Workbench;

/// <summary>
/// The real game, in its own process and window, killed at random moments: in a level while its board is tapped, or in
/// the shop while a pack of tickets is paid for. Each time it must start again, with nothing lost that it had saved and
/// nothing granted twice.
/// </summary>
public sealed class Killer : IDisposable
{
    private const int StartLevel = 30;
    private const string Pack = "pack1";
    private const int PackTickets = 150;

    /// <summary>The longest that a level is played before the kill.</summary>
    private const double PlayKillSeconds = 6;

    /// <summary>Long enough for the three clicks of a payment and the grant after them.</summary>
    private const double ShopKillSeconds = 3.2;

    /// <summary>Between the clicks of a payment, as a player looks before clicking.</summary>
    private const double StepSeconds = 0.6;

    /// <summary>How long a start has to grant what an earlier one left paid.</summary>
    private static readonly TimeSpan GrantPatience = TimeSpan.FromMinutes(1);

    private readonly Random dice;
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("gumtrop-kills-");
    private readonly IReadOnlyList<Vector2> shopPath;
    private int kills, paymentsSeen, levelsGained;

    public Killer(int seed)
    {
        dice = new Random(seed);
        shopPath = WayToPay();
        SavedGame.Prepare(profile.FullName, StartLevel, Now);
    }

    public string Summary => $"{kills} kills; {levelsGained} levels gained and {paymentsSeen} packs granted on the way";

    private static DateTimeOffset Now => TimeProvider.System.GetUtcNow();

    /// <summary>Starts the game, plays, kills it, and compares the save with the one before.</summary>
    /// <exception cref="KillFault">It did not start, or its save lost or doubled something.</exception>
    public void KillOnce()
    {
        var before = SavedGame.Read(profile.FullName, Now);
        var isShopping = dice.Next(2) == 0;
        using (var game = isShopping ? new GameProcess(profile.FullName) : new GameProcess(profile.FullName, "--dev", "--level", $"{before.Level}"))
        {
            Started(game, isShopping ? "MainMenu" : "GameScene");
            var window = WindowOf(game.Process);
            var clock = Stopwatch.StartNew();
            var killAt = isShopping ? ShopKillSeconds * dice.NextDouble() : PlayKillSeconds * dice.NextDouble();
            var payment = new Queue<Vector2>(shopPath);
            for (var next = StepSeconds; clock.Elapsed.TotalSeconds < killAt; Thread.Sleep(5))
            {
                if (clock.Elapsed.TotalSeconds >= next)
                {
                    // In the shop the player goes through the payment, and the kill falls anywhere in it; in a level the board is tapped.
                    if (isShopping && payment.TryDequeue(out var button))
                    {
                        Click(window, button);
                    }
                    else if (!isShopping)
                    {
                        Click(window, new Vector2(0.1f + (0.8f * dice.NextSingle()), 0.3f + (0.4f * dice.NextSingle())));
                    }

                    next += isShopping ? StepSeconds : dice.Next(30, 300) / 1000.0;
                }
            }

            game.Process.Kill();
            game.Process.WaitForExit();
            kills++;
        }

        var after = SavedGame.Read(profile.FullName, Now);
        Compare(before, after, isShopping);
    }

    /// <summary>The last kill may have left a paid order: one more start must grant it, and save the grant before it is killed.</summary>
    public void StartOnceMore()
    {
        using (var game = new GameProcess(profile.FullName))
        {
            Started(game, "MainMenu");

            // The grant waits for the store and the menu, which a busy machine can hold back for a while.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < GrantPatience; Thread.Sleep(250))
            {
                if (SavedGame.ReadRunning(profile.FullName, Now).PendingOrders == 0)
                {
                    break;
                }
            }
        }

        var final = SavedGame.Read(profile.FullName, Now);
        if (final.PendingOrders > 0)
        {
            throw new KillFault($"A start left {final.PendingOrders} paid orders ungranted.");
        }
    }

    public void Dispose() => profile.Delete(recursive: true);

    /// <summary>Where a player clicks, as fractions of the window from its top left, to pay for a pack of tickets.</summary>
    private static List<Vector2> WayToPay()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(StartLevel)).ReachMenu();
        var path = new List<Vector2>();
        foreach (var button in new[] { "TopPanel/Tickets", IAPButtonHandler.NameFor(ProductIds.Prefix + Pack), "buy" })
        {
            game.RunUntil(() => game.CanClick(button));
            game.Run(1);
            var center = Stage.FindAll(button).First(Driver.CanClick).ScreenRect.Center / Canvas.Size;
            path.Add(new Vector2(center.X, 1 - center.Y));
            game.Click(button);
        }

        return path;
    }

    private static void Started(GameProcess game, string scene)
    {
        try
        {
            game.WaitForScene(scene);
        }
        catch (TimeoutException fault)
        {
            throw new KillFault($"The game did not start again: {fault.Message}");
        }
    }

    private void Compare(SavedGame before, SavedGame after, bool isShopping)
    {
        string? fault = null;
        if (after.Level < before.Level)
        {
            fault = $"the level went back from {before.Level} to {after.Level}";
        }
        else if (before.Purchases.Except(after.Purchases).FirstOrDefault() is { } lost)
        {
            fault = $"the purchase of {lost} was lost";
        }
        else if (after.Balances.Negative() is { } negative)
        {
            fault = $"a balance went below zero: {negative}";
        }
        else if (isShopping)
        {
            // Nothing but the pack changes tickets in the shop; a paid order that waits counts as granted.
            var granted = (after.Balances.Tickets - before.Balances.Tickets) + (PackTickets * (after.PendingOrders - before.PendingOrders));
            if (granted is not (0 or PackTickets))
            {
                fault = $"a single payment came to {granted} tickets";
            }
            else if (!before.Balances.Abilities.SequenceEqual(after.Balances.Abilities)
                || !before.Balances.PlayOptionBoosters.SequenceEqual(after.Balances.PlayOptionBoosters)
                || after.Balances.Lives < before.Balances.Lives || after.Balances.Tokens < before.Balances.Tokens)
            {
                fault = "a balance that the shop does not touch went down or changed";
            }

            paymentsSeen += granted / PackTickets;
        }

        levelsGained += after.Level - before.Level;
        if (fault is not null)
        {
            throw new KillFault($"After kill {kills}: {fault}.\nbefore: {before}\nafter: {after}");
        }
    }

    private static string WindowOf(Process game)
    {
        var found = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}");
        return found.Split('\n')[0];
    }

    private static void Click(string window, Vector2 place) => Xdotool(
        "mousemove", "--window", window, $"{(int)(place.X * BenchCommand.Size.Width)}", $"{(int)(place.Y * BenchCommand.Size.Height)}", "click", "1");

    private static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}

/// <summary>What a kill of the game did wrong.</summary>
public sealed class KillFault(string message) : Exception(message);
