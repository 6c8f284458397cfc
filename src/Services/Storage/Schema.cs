/*
 * Brings a newly opened database to the shape the store's jobs expect. The store calls Prepare on
 * each connection it opens, before any job runs. Connection settings come first, then one
 * transaction makes whatever is missing, so a failure leaves no half-made schema behind.
 */
namespace Ravodozevod.Services;

/// <summary>The tables of the store, and what a new database holds.</summary>
static class Schema
{
    /// <summary>
    /// The closing user_version marks the tables as made; Prepare reads it, and it rolls back
    /// together with them.
    /// </summary>
    const string Tables = """
        CREATE TABLE node (path TEXT PRIMARY KEY, value ANY NOT NULL, ordering TEXT) STRICT, WITHOUT ROWID;
        CREATE INDEX node_order ON node (ordering, value, path) WHERE ordering IS NOT NULL;
        CREATE TABLE push_key (last INTEGER NOT NULL) STRICT;
        CREATE TABLE claim (player_id TEXT, holder TEXT, PRIMARY KEY (player_id, holder)) STRICT, WITHOUT ROWID;
        CREATE INDEX claim_holder ON claim (holder);
        CREATE TABLE account (
            user_id TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE, is_operator INTEGER NOT NULL,
            salt BLOB NOT NULL, rounds INTEGER NOT NULL, hash BLOB NOT NULL) STRICT, WITHOUT ROWID;
        CREATE TABLE token (hash TEXT PRIMARY KEY, user_id TEXT NOT NULL, used INTEGER NOT NULL) STRICT, WITHOUT ROWID;
        CREATE TABLE saved_game (user_id TEXT, name TEXT, data BLOB NOT NULL, PRIMARY KEY (user_id, name)) STRICT;

        INSERT INTO push_key VALUES (0);
        INSERT INTO node (path, value) VALUES ('_KIV_/Version', '1.0.0'), ('_KIV_/LogLv', 99);
        PRAGMA user_version = 1;
        """;

    public static void Prepare(Sql sql, bool durable)
    {
        sql.Run(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
        // SQLite refuses to switch to WAL inside a transaction, so this precedes BEGIN. A negative
        // cache_size counts KiB: 32768 KiB is 32 MiB.
        sql.Run("PRAGMA journal_mode = WAL; PRAGMA temp_store = MEMORY; PRAGMA cache_size = -32768");
        // Takes the write lock before the version is read, so two connections cannot both find 0
        // and make the tables.
        sql.Run("BEGIN IMMEDIATE");
        if (sql.First("PRAGMA user_version", row => row.GetInt32(0)) == 0)
        {
            sql.Run(Tables);
        }

        NoteTokenUse(sql);
        sql.Run("CREATE TABLE IF NOT EXISTS guest_stamp (seq INTEGER PRIMARY KEY, path TEXT NOT NULL UNIQUE) STRICT");

        sql.Run("COMMIT");
    }

    /// <summary>Gives a database from before tokens expired the time of their last use, counted from now.</summary>
    static void NoteTokenUse(Sql sql)
    {
        if (sql.First("SELECT count(*) FROM pragma_table_info('token') WHERE name = 'used'", row => row.GetInt32(0)) == 0)
        {
            // SQLite adds a NOT NULL column only with a default that is not null; the update then
            // replaces the 0 in every row.
            sql.Run("ALTER TABLE token ADD COLUMN used INTEGER NOT NULL DEFAULT 0");
            sql.Run("UPDATE token SET used = unixepoch()");
        }
    }
}
