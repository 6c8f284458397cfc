using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Ravodozevod.Services;

/// <summary>
/// The SQLite file behind the local services. Jobs run one at a time in the order of arrival, and a job that answers with
/// a fault is undone. Jobs that arrive while the disk is busy share one commit, so many writers cost one sync.
/// </summary>
public sealed class Store : IDisposable
{
    /// <summary>
    /// With <see cref="CheckpointsApart"/>, the write-ahead log is cut back to this size whenever a commit starts it over, once the
    /// checkpoints have copied all of it; the file would otherwise keep the size of the busiest moment for as long as the server runs.
    /// Past it the writer starts the log over itself between two commits, as writers so busy that the checkpoints never copy it
    /// whole would never start it over. Both hold the writer for a moment, and cutting the file short holds it for some
    /// milliseconds a MiB, so the log keeps the room that a busy server fills in a few seconds.
    /// </summary>
    public const long LongestLog = 32 * 1024 * 1024;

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
    LogSync? logSync;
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
    /// Whether the write-ahead log is synced, and copied into the file, by threads of their own, so that no commit waits while it is.
    /// A job is answered all the same only once its commit is on the disk.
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
            if (logSync is not null && sql is not null)
            {
                Checkpoints.TrimLog(sql, file);
            }
        }
    }

    void Commit(List<StoreJob> jobs)
    {
        // What was written after a failed sync may not be on the disk, so the file is read afresh.
        if (logSync is { Failed: true })
        {
            Close();
        }

        bool committed = false, wrote = true;
        try
        {
            var open = Open();
            long changes = logSync is null ? 0 : ChangesSoFar(open);
            open.Run("BEGIN IMMEDIATE");
            foreach (var job in jobs)
            {
                open.Run("SAVEPOINT job");
                open.Run(job.Run(open, report) ? "RELEASE job" : "ROLLBACK TO job; RELEASE job");
            }

            wrote = logSync is null || ChangesSoFar(open) != changes;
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

        if (committed && logSync is not null)
        {
            StoreJob[] synced = [.. jobs];
            logSync.Answer(kept => Array.ForEach(synced, job => job.Answer(kept)), wrote);
        }
        else
        {
            jobs.ForEach(job => job.Answer(committed));
        }
    }

    // Rows written since the connection opened, those undone included.
    static long ChangesSoFar(Sql sql) => sql.First("SELECT total_changes()", row => row.GetInt64(0));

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

                // The commit then only writes the log, and the sync of its own thread makes it durable before it is answered.
                logSync = LogSync.ForFile(file + "-wal", error =>
                {
                    failure = error;
                    report(error);
                });
                sql.Run("PRAGMA synchronous = NORMAL");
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
        // Answers what waits for its sync before the connection may take the log away.
        logSync?.Dispose();
        logSync = null;
        sql?.Dispose();
        sql = null;
    }
}
