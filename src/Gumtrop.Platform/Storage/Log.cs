/*
 * Sends each log entry to the current host's sink, which writes it to the file and then hands it
 * to the subscribers of Written. Without a host, or once it is disposed, entries are dropped. A
 * sink without a data directory has no file and only raises the event. One lock guards the file
 * and the set of messages already reported.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Gumtrop.Platform.Storage;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Exception is null ? Message : $"{Message}: {Exception}";
}

/// <summary>game.log in the data directory. Safe from any thread; the console stays quiet.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => Host.State<Sink>().Written += value;
        remove => Host.State<Sink>().Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public static void Error(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Error, message, exception));

    /// <summary>For a fault that would otherwise be reported every frame.</summary>
    public static void ErrorOnce(string message)
    {
        // The host is checked first, because the sink belongs to it. The whole text is the key, so
        // a message with a changing number in it counts as new each time.
        if (Host.CurrentOrNull is not null && Host.State<Sink>().IsNew(message))
        {
            Error(message);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Host.CurrentOrNull is { IsDisposed: false })
        {
            Host.State<Sink>().Write(entry);
        }
    }

    private sealed class Sink : IDisposable
    {
        private readonly Lock gate = new();
        private readonly HashSet<string> reported = [];
        /// <summary>
        /// Tells a file that could not be opened or written from one that was never wanted; only
        /// the former sends errors to the console.
        /// </summary>
        private readonly bool hasDirectory = Host.Current.Options.DataDirectory is not null;
        private StreamWriter? file = Open(Host.Current.Options.DataDirectory);

        public event Action<LogEntry>? Written;

        public bool IsNew(string message)
        {
            lock (gate)
            {
                return reported.Add(message);
            }
        }

        public void Write(LogEntry entry)
        {
            lock (gate)
            {
                try
                {
                    // The first IOException here ends file logging for this sink, since nothing
                    // opens the file again.
                    file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {entry}"));
                }
                catch (IOException)
                {
                    // A full disk has no room for the news that it is full.
                    file = null;
                }

                // Nor has a read-only one. Then a player who started the game from a terminal hears of it there, and only of trouble.
                if (file is null && hasDirectory && entry.IsError && Written is null)
                {
                    Console.Error.WriteLine(entry);
                }
            }

            // Raised after the lock is released, so that a slow subscriber does not hold up other
            // threads. Entries from several threads may therefore arrive in another order than in
            // the file.
            Written?.Invoke(entry);
        }

        public void Dispose()
        {
            lock (gate)
            {
                file?.Dispose();
                // A write that comes after this finds null and skips the file instead of using a
                // closed writer.
                file = null;
            }
        }

        private static StreamWriter? Open(string? directory)
        {
            try
            {
                // Create empties the log of the previous run, and the sharing mode lets other
                // programs open it meanwhile. The folder is not made here; if it is missing, the
                // sink goes without a file.
                return directory is null
                    ? null
                    : new StreamWriter(File.Open(Path.Combine(directory, "game.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
                    {
                        // Each entry leaves the writer's buffer at once, so a crash of the game
                        // does not take the last lines with it.
                        AutoFlush = true,
                    };
            }
            catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
            {
                return null;
            }
        }
    }
}
