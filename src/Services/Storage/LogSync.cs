using System.Collections.Concurrent;

namespace Ravodozevod.Services;

/// <summary>
/// Brings the commits to the disk from a thread of its own, so that the store goes on with its next commit meanwhile. The commits
/// that wait share one sync, and each is answered only once it is on the disk. After a sync fails, no commit is answered as kept.
/// </summary>
public sealed class LogSync : IDisposable
{
    readonly BlockingCollection<(Action<bool> Answer, bool Wrote)> waiting = [];
    readonly Action flush;
    readonly Action<Exception> report;
    readonly IDisposable? file;
    readonly Thread worker;
    volatile bool failed;
    int unsynced;

    /// <param name="flush">Brings all that has been written so far to the disk, or throws.</param>
    /// <param name="report">Told why a sync failed.</param>
    public LogSync(Action flush, Action<Exception> report)
        : this(flush, report, file: null)
    {
    }

    LogSync(Action flush, Action<Exception> report, IDisposable? file)
    {
        this.flush = flush;
        this.report = report;
        this.file = file;
        worker = new Thread(Work) { Name = "Log sync", IsBackground = true };
        worker.Start();
    }

    /// <summary>Whether a sync has failed: what was written since may be lost, and the file must be opened afresh.</summary>
    public bool Failed => failed;

    /// <summary>Syncs the file, which another connection writes; one handle reaches the disk for all.</summary>
    public static LogSync ForFile(string path, Action<Exception> report)
    {
        var log = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        return new LogSync(() => log.Flush(flushToDisk: true), report, log);
    }

    /// <summary>
    /// Calls <paramref name="answer"/> once all that is written so far is on the disk: with true, or false if it may be lost.
    /// A commit that <paramref name="wrote"/> nothing is answered at once unless it may have read what is not on the disk yet.
    /// Only one thread may call this.
    /// </summary>
    public void Answer(Action<bool> answer, bool wrote = true)
    {
        if (!wrote && Volatile.Read(ref unsynced) == 0)
        {
            answer(!failed);
            return;
        }

        if (wrote)
        {
            Interlocked.Increment(ref unsynced);
        }

        waiting.Add((answer, wrote));
    }

    /// <summary>Answers every commit that waits, and lets the file go.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        worker.Join();
        waiting.Dispose();
        file?.Dispose();
    }

    void Work()
    {
        var answers = new List<(Action<bool> Answer, bool Wrote)>();
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            answers.Add(first);
            while (waiting.TryTake(out var next))
            {
                answers.Add(next);
            }

            var kept = !failed && TryFlush();
            Interlocked.Add(ref unsynced, -answers.Count(waiter => waiter.Wrote));
            answers.ForEach(waiter => waiter.Answer(kept));
            answers.Clear();
        }
    }

    bool TryFlush()
    {
        try
        {
            flush();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            failed = true;
            report(error);
            return false;
        }
    }
}
