namespace Ravodozevod.Services;

/// <summary>
/// The time stamps that callers who are not signed in have added. Past a cap the oldest of them goes, so that nobody can
/// grow the tree without bound, while every start-up still gets its stamp, which it reads back at once and never again.
/// </summary>
public readonly struct GuestStamps
{
    public const int Most = 5000;

    readonly Sql sql;

    internal GuestStamps(Sql sql) => this.sql = sql;

    /// <summary>Whether the request would add a stamp that is not there yet.</summary>
    internal bool IsNew(Caller caller, DbRequest request) =>
        caller.Account is null && request is { Operation: DbOperation.Update, Path: [OnlineDbLayout.Time, ..] }
        && sql.First("SELECT 1 FROM node WHERE path = $1", row => true, StampOf(request.Path)) is false;

    /// <summary>Notes a stamp that has just been added, and takes away the oldest beyond the cap.</summary>
    internal void Added(string[] path)
    {
        sql.Run("INSERT OR IGNORE INTO guest_stamp (path) VALUES ($1)", StampOf(path));
        var oldest = sql.First(
            "SELECT seq, path FROM guest_stamp WHERE (SELECT max(seq) - min(seq) FROM guest_stamp) >= $1 ORDER BY seq LIMIT 1",
            row => (Seq: row.GetInt64(0), Path: row.GetString(1)),
            Most);
        if (oldest.Path is { } stamp)
        {
            sql.Run("DELETE FROM node WHERE path = $1", stamp);
            sql.Run("DELETE FROM guest_stamp WHERE seq = $1", oldest.Seq);
        }
    }

    static string StampOf(string[] path) => $"{string.Join('/', path)}/{OnlineDbLayout.Timestamp}";
}
