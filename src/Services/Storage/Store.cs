using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Ravodozevod.Services;

/// <summary>
/// The SQLite file behind the local services. Jobs run one at a time in the order of arrival, and a job that answers with
/// a fault is undone. Jobs that arrive while the disk is busy share one commit, so many writers cost one sync.
/// </summary>
public sealed class Store : IDisposable
{
    const int MaxJobsPerCommit = 512;
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    // SQLite gives these the database file's own permissions when it makes them.
    static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    readonly string file;
    readonly Action<Exception> report;
    readonly BlockingCollection<StoreJob> queue = [];
    readonly Thread? worker;
    readonly Lock gate = new();
    Sql? sql;
    volatile Exception? failure;
    Checkpoints? checkpoints;
    bool closed;

    /// <param name="report">Told of storage errors, on any thread. The jobs concerned answer <see cref="Fault.Unavailable"/>.</param>
    public Store(string file, StoreMode mode, Action<Exception> report)
    {
        this.file = file;
        this.report = report;
        Mode = mode;
        if (mode == StoreMode.Durable)
        {
            worker = new Thread(Work) { Name = "Store", IsBackground = true };
            worker.Start();
        }
    }

    public StoreMode Mode { get; }

    /// <summary>Where a damaged file was moved; null while none was.</summary>
    public string? DamagedFileKeptAs { get; private set; }

    /// <summary>Why the last commit failed; null once one has succeeded.</summary>
    public Exception? Failure => failure;

    /// <summary>Whether a damaged file is moved away and a new one begun. Otherwise every job fails until someone mends it.</summary>
    public bool SetsDamagedFileAside { get; set; }

    /// <summary>
    /// Whether the write-ahead log is copied into the file by a thread of its own, so that no commit waits while it is.
    /// For a server with many players; it takes effect in <see cref="StoreMode.Durable"/> only.
    /// </summary>
    public bool CheckpointsApart { get; set; }

    /// <summary>Finishes the jobs that are waiting and closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            queue.CompleteAdding();
        }

        worker?.Join();
        checkpoints?.Dispose();
        Close();
    }

    internal Task<Reply<T>> Run<T>(Func<Sql, Reply<T>> work)
    {
        var job = new StoreJob<T>(work);
        lock (gate)
        {
            if (closed)
            {
                job.Answer(committed: false);
            }
            else if (worker is null)
            {
                Commit([job]);
            }
            else
            {
                queue.Add(job);
            }
        }

        return job.Reply;
    }

    void Work()
    {
        var jobs = new List<StoreJob>();
        foreach (var first in queue.GetConsumingEnumerable())
        {
            jobs.Add(first);
            while (jobs.Count < MaxJobsPerCommit && queue.TryTake(out var next))
            {
                jobs.Add(next);
            }

            Commit(jobs);
            jobs.Clear();
        }
    }

    void Commit(List<StoreJob> jobs)
    {
        var committed = false;
        try
        {
            var open = Open();
            open.Run("BEGIN IMMEDIATE");
            foreach (var job in jobs)
            {
                open.Run("SAVEPOINT job");
                open.Run(job.Run(open, report) ? "RELEASE job" : "ROLLBACK TO job; RELEASE job");
            }

            open.Run("COMMIT");
            committed = true;
            failure = null;
        }
        catch (Exception error)
        {
            failure = error;
            // Closing rolls back, and the next job opens the file afresh.
            report(error);
            Close();
            if (SetsDamagedFileAside && error is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
            {
                SetAside();
            }
        }

        jobs.ForEach(job => job.Answer(committed));
    }

    Sql Open()
    {
        if (sql is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            OwnerOnly.Restrict(file, SideFiles);
            sql = new Sql(file);
            Schema.Prepare(sql, Mode == StoreMode.Durable);
            if (CheckpointsApart && worker is not null)
            {
                Checkpoints.LeaveTo(sql);
                checkpoints ??= new Checkpoints(file);
            }
        }

        return sql;
    }

    void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(path => !Path.Exists(path));
        try
        {
            foreach (var suffix in SideFiles.Prepend("").Where(suffix => File.Exists(file + suffix)))
            {
                File.Move(file + suffix, aside + suffix);
            }

            DamagedFileKeptAs = aside;
            report(new InvalidDataException($"The database is damaged, and is kept as {aside}."));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
        }
    }

    void Close()
    {
        sql?.Dispose();
        sql = null;
    }
}
