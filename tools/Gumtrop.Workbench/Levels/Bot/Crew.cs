/*
 * Runs a batch of jobs on a fixed number of workers that draw job numbers from one shared counter,
 * so a slow job holds up only its own worker. The public Run adds a progress bar if wanted, and
 * the private one does the work and blocks until all workers end.
 */
using Spectre.Console;

namespace Gumtrop.Workbench;

/// <summary>Spreads jobs over threads, each with <see cref="Trials"/> of its own.</summary>
internal sealed class Crew(int threads, bool showsProgress)
{
    /// <returns>The results in the order of the jobs.</returns>
    public TResult[] Run<TJob, TResult>(string title, IReadOnlyList<TJob> jobs, Func<Trials, TJob, TResult> work) => !showsProgress
        ? Run(jobs, work, onDone: null)
        : AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask(title, maxValue: Math.Max(1, jobs.Count));
            return Run(jobs, work, () => bar.Increment(1));
        });

    private TResult[] Run<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<Trials, TJob, TResult> work, Action? onDone)
    {
        var results = new TResult[jobs.Count];
        // Increment returns the new value, so starting at -1 hands out index 0 first. Each index
        // goes to one worker, which is why the writes to results need no lock.
        var taken = -1;
        Task.WaitAll(Enumerable.Range(0, threads).Select(_ =>
            Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));
        return results;

        void Work()
        {
            using var trials = new Trials();
            for (var index = Interlocked.Increment(ref taken); index < jobs.Count; index = Interlocked.Increment(ref taken))
            {
                results[index] = work(trials, jobs[index]);
                onDone?.Invoke();
            }
        }
    }
}
