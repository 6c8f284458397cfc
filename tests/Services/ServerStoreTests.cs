/*
 * Checks that a store with expiring tokens and separate checkpoints loses neither accounts nor
 * writes between runs. The test opens one folder three times through Open, closing each backend
 * before the next, and edits the file over a plain SQLite connection after the first. Errors are
 * collected and must be none at the end.
 */
using Microsoft.Data.Sqlite;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>The store as the server runs it: tokens that expire, and checkpoints on a thread of their own.</summary>
public sealed class ServerStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ravodozevod-").FullName;
    readonly List<Exception> errors = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task TokensFromBeforeTheyExpiredCountFromTheUpgradeAndCheckpointsLoseNothing()
    {
        string token;
        using (var backend = Open())
            token = (await backend.Accounts.Register("me", "correct horse")).Value!;
        // Pooling is off so that the file is released on disposal, before the backend takes it up
        // again.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder, LocalBackend.FileName)};Pooling=False"))
        {
            old.Open();
            using var downgrade = old.CreateCommand();
            // Rebuilds the token table with hash and user alone and drops guest_stamp, which
            // leaves the next opening an upgrade to do.
            downgrade.CommandText = """
                CREATE TABLE old_token (hash TEXT PRIMARY KEY, user_id TEXT NOT NULL) STRICT, WITHOUT ROWID;
                INSERT INTO old_token SELECT hash, user_id FROM token;
                DROP TABLE token; ALTER TABLE old_token RENAME TO token; DROP TABLE guest_stamp;
                """;
            downgrade.ExecuteNonQuery();
        }

        using (var backend = Open())
        {
            // With no time of last use in its row, the token is given its idle period from the
            // upgrade on.
            Assert.True((await backend.Accounts.Authenticate(new Credentials(null, token))).Ok);
            // Sent without waiting, so closing has to finish the queue. Keys repeat every 100
            // writes, and only the values 2901 to 3000 should remain.
            for (int i = 1; i <= 3000; i++)
                _ = backend.Database.SendAsOwner(DbRequest.Update(["_KIV_", "many"], $"{i % 100}", i));
        }

        using var reopened = Open();
        var many = (await reopened.Database.SendAsOwner(DbRequest.Get(["_KIV_", "many"]))).Value;
        // Sorted on both sides because key 0 comes first but holds the largest value, 3000.
        Assert.Equal(Enumerable.Range(2901, 100).Order(), many.Children().Select(child => child.Value.Int() ?? 0).Order());
        Assert.Empty(errors);
    }

    LocalBackend Open() => new(folder, TimeProvider.System, StoreMode.Durable, errors.Add)
    {
        TokenIdleLimit = TimeSpan.FromDays(30),
        CheckpointsApart = true,
    };
}
