namespace Ravodozevod.Services;

/// <summary>
/// Copies the write-ahead log into the database file from a connection of its own, so that no commit has to wait while
/// the log is copied and the file synced. A checkpoint that cannot run now is tried again at the next one.
/// </summary>
sealed class Checkpoints : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    readonly string file;
    readonly CancellationTokenSource stop = new();
    readonly Thread worker;

    public Checkpoints(string file)
    {
        this.file = file;
        worker = new Thread(Work) { Name = "Checkpoints", IsBackground = true };
        worker.Start();
    }

    /// <summary>
    /// Turns off the checkpoints that a commit would otherwise make on its own connection, and lets the commit that starts the
    /// log over cut it back.
    /// </summary>
    public static void LeaveTo(Sql sql) =>
        sql.Run($"PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {Store.LongestLog}");

    /// <summary>
    /// Once the log has grown too long, copies the rest of it into the file and starts it over, from the connection that writes,
    /// between its commits; the next commit then cuts it back to <see cref="Store.LongestLog"/>, so that a longer file holds a log
    /// that long again. Whatever is in the log is synced before it is copied, and the file after.
    /// </summary>
    public static void TrimLog(Sql sql, string file)
    {
        var log = new FileInfo(file + "-wal");
        if (!log.Exists || log.Length <= Store.LongestLog)
        {
            return;
        }

        try
        {
            // Tells of a reader or a checkpoint in the way by its first column, and is then tried again after the next commit.
            sql.First("PRAGMA wal_checkpoint(RESTART)", row => row.GetInt32(0));
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            // The next commit meets and reports whatever is wrong with the file.
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        worker.Join();
        stop.Dispose();
    }

    void Work()
    {
        while (!stop.Token.WaitHandle.WaitOne(Interval))
        {
            // Until the store has made the file there is nothing to copy, and opening it here would make it.
            if (!File.Exists(file))
            {
                continue;
            }

            try
            {
                // Opened for each checkpoint, so that the file is free whenever the store sets it aside.
                using var sql = new Sql(file);
                sql.Run("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (Exception error) when (error is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
            {
                // The store's own commits meet and report whatever is wrong with the file; the next checkpoint tries again.
            }
        }
    }
}
