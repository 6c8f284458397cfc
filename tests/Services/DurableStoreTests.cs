/*
 * Runs LocalBackend in durable mode on real files and checks what survives closing, what can be
 * read from the disk, who may open the files and how far the write-ahead log grows. Open gives the
 * store with its default settings, and OpenAsServer adds expiring tokens and separate checkpoints.
 * Both report failures to the errors list, which tests inspect instead of failing at once. Where a
 * test reopens the folder, the earlier backend is disposed first, so the later one sees only what
 * reached the files.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class DurableStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ravodozevod-").FullName;
    readonly List<Exception> errors = [];

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed
    /// their backends.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task RequestsSentWithoutWaitingApplyInOrderAndSurviveClosing()
    {
        using (var backend = Open())
        {
            for (int i = 1; i <= 1000; i++)
            {
                // The replies are dropped on purpose: leaving the using block has to finish
                // whatever is still queued.
                _ = backend.Database.SendAsOwner(DbRequest.Update(["_KIV_"], "LogLv", i));
                // An anonymous caller may not remove the root branch. These refusals sit between
                // the writes and must neither disturb their order nor take LogLv away.
                _ = backend.Database.Send(Credentials.Anonymous, DbRequest.Remove(["_KIV_"]));
            }
        }

        using var reopened = Open();
        // The updates count up, so 1000 shows both that the last one was stored and that none was
        // applied after it.
        Assert.Equal(1000, (await reopened.Database.Send(Credentials.Anonymous, DbRequest.Get(OnlineDbLayout.LogLevel))).Value.Int());
        Assert.Empty(errors);
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClearAndTokensStayWithTheirBackend()
    {
        const string Password = "correct horse";
        var identity = new Identity(folder, "here", durable: true, errors.Add);
        using (var backend = Open())
        {
            identity.SetAccountToken((await backend.Accounts.Register("me", Password)).Value);
            // Dropping the account token makes the store work from the install token, so that
            // secret too has been through it before the file is searched.
            var asGuest = identity.Credentials with { AccountToken = null };
            Assert.True((await backend.Database.Send(asGuest, DbRequest.Update(["_USER_", "1_a"], "gem", 1))).Ok);
        }

        // Latin1 maps each byte to one character, so a binary file can be searched as text without
        // losing any. The backend is closed by now, so its writes are in the main file.
        string stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(folder, LocalBackend.FileName)));
        var (installToken, accountToken) = identity.Credentials;
        Assert.All([Password, installToken!, accountToken!], secret => Assert.DoesNotContain(secret, stored));
        // Unix permission bits do not exist on Windows. Single also demands that there is exactly
        // one key file.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Directory.GetFiles(folder, "*.key").Single()));
        }

        // A second Identity with the same folder and name loads the same credentials, while
        // another name in that folder finds no account token.
        Assert.Equal(identity.Credentials, new Identity(folder, "here", durable: true, errors.Add).Credentials);
        Assert.False(new Identity(folder, "elsewhere", durable: true, errors.Add).HasAccountToken);
    }

    [Fact]
    public async Task AnUnreadableDatabaseIsNeverOverwritten()
    {
        // SQLite recognises a database by its header, so 5000 letters x cannot be opened as one.
        string file = Path.Combine(folder, LocalBackend.FileName), rubbish = new('x', 5000);
        File.WriteAllText(file, rubbish);
        // Without SetsDamagedFileAside the store answers Unavailable, reports the error and leaves
        // the file exactly as it was.
        using (var backend = Open())
            Assert.Equal(Fault.Unavailable, (await backend.Database.SendAsOwner(DbRequest.Remove(["_KIV_"]))).Fault);
        Assert.NotEmpty(errors);
        Assert.Equal(rubbish, File.ReadAllText(file));

        // With the option set, the first request still fails, but the next is served from a new
        // database. The old bytes are kept under a numbered name.
        using var embedded = new LocalBackend(folder, TimeProvider.System, StoreMode.Durable, errors.Add) { SetsDamagedFileAside = true };
        Assert.False((await embedded.Database.SendAsOwner(DbRequest.Get(OnlineDbLayout.Version))).Ok);
        Assert.True((await embedded.Database.SendAsOwner(DbRequest.Get(OnlineDbLayout.Version))).Ok);
        Assert.Equal(rubbish, File.ReadAllText(file + ".unreadable-1"));
    }

    [Fact]
    public async Task TheDatabaseAndItsSideFilesAreTheOwnersAlone()
    {
        // File.GetUnixFileMode is not supported on Windows, so there the test passes without
        // checking anything.
        if (OperatingSystem.IsWindows())
            return;
        string file = Path.Combine(folder, LocalBackend.FileName);
        using (var backend = Open())
            Assert.True((await backend.Database.SendAsOwner(DbRequest.Update(["_KIV_"], "LogLv", 1))).Ok);

        // A database made before its files were kept private is made private when it is opened.
        File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using var reopened = Open();
        Assert.True((await reopened.Database.SendAsOwner(DbRequest.Update(["_KIV_"], "LogLv", 2))).Ok);
        // SQLite keeps a -wal and a -shm file beside an open database in this mode and removes
        // them when the last connection closes. The three files can be counted only while reopened
        // is alive and has written.
        string[] files = Directory.GetFiles(folder, LocalBackend.FileName + "*");
        Assert.Equal(3, files.Length);
        // Comparing the path along with the mode makes a failure name the file concerned.
        foreach (string path in files)
            Assert.Equal((path, OwnerOnly.Mode), (path, File.GetUnixFileMode(path)));
    }

    /// <summary>The store as the server runs it: tokens that expire, and checkpoints on a thread of their own.</summary>
    [Fact]
    public async Task TokensFromBeforeTheyExpiredCountFromTheUpgradeAndCheckpointsLoseNothing()
    {
        string token;
        using (var backend = OpenAsServer())
            token = (await backend.Accounts.Register("me", "correct horse")).Value!;
        // Without pooling, disposing the connection really closes the file, so nothing holds it
        // when the backend opens it again.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder, LocalBackend.FileName)};Pooling=False"))
        {
            old.Open();
            using var downgrade = old.CreateCommand();
            // Puts the file into an older shape: tokens with no more than a hash and a user, and
            // no guest_stamp table. The next opening has to upgrade it.
            downgrade.CommandText = """
                CREATE TABLE old_token (hash TEXT PRIMARY KEY, user_id TEXT NOT NULL) STRICT, WITHOUT ROWID;
                INSERT INTO old_token SELECT hash, user_id FROM token;
                DROP TABLE token; ALTER TABLE old_token RENAME TO token; DROP TABLE guest_stamp;
                """;
            downgrade.ExecuteNonQuery();
        }

        using (var backend = OpenAsServer())
        {
            // The old row says nothing of when the token was last used, and the token must still
            // be accepted rather than count as expired.
            Assert.True((await backend.Accounts.Authenticate(new Credentials(null, token))).Ok);
            // The 3000 writes share 100 keys, so each key is overwritten 30 times. The last round
            // leaves 2901 under key 1 and so on up to 3000 under key 0.
            for (int i = 1; i <= 3000; i++)
                _ = backend.Database.SendAsOwner(DbRequest.Update(["_KIV_", "many"], $"{i % 100}", i));
        }

        using var reopened = OpenAsServer();
        var many = (await reopened.Database.SendAsOwner(DbRequest.Get(["_KIV_", "many"]))).Value;
        // Children come in key order, where key 0 with 3000 is first, so both sides are sorted
        // before they are compared.
        Assert.Equal(Enumerable.Range(2901, 100).Order(), many.Children().Select(child => child.Value.Int() ?? 0).Order());
        Assert.Empty(errors);
    }

    [Fact]
    public async Task TheServersLogIsCutBackWhileItServes()
    {
        const int Writes = 600;
        using var backend = OpenAsServer();
        // 600 texts of 64 KiB come to 37.5 MiB, written to the log in one burst.
        string log = Path.Combine(folder, LocalBackend.FileName + "-wal"), text = new('x', 64 * 1024);

        // Sent at once, the writes share commits, and the log grows past its bound before any checkpoint has copied it.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, Writes).Select(n => backend.Database.SendAsOwner(DbRequest.Update(["_KIV_", "big"], $"{n}", text))));
        Assert.All(replies, reply => Assert.True(reply.Ok));
        bool cut = false;
        // SQLite starts a fully copied log over only when a later write comes, so each beat makes
        // a small one. A hundred beats of 50 ms allow at least five seconds before the test gives
        // up.
        for (int beat = 0; beat < 100 && !cut; beat++)
        {
            await backend.Database.SendAsOwner(DbRequest.Update(["_KIV_"], "LogLv", beat));
            cut = new FileInfo(log).Length <= Store.LongestLog;
            await Task.Delay(50);
        }

        Assert.True(cut, $"the log has {new FileInfo(log).Length} bytes");
        // Cutting the log must not cost data: each of the 600 keys is still there.
        Assert.Equal(Writes, (await backend.Database.SendAsOwner(DbRequest.Get(["_KIV_", "big"]))).Value.Children().Count());
        Assert.Empty(errors);
    }

    [Fact]
    public async Task WritersWhoNeverPauseStillHaveTheLogStartedOver()
    {
        // Together the writers send 3200 texts of 16 KiB, or 50 MiB, so a log that was never
        // started over would far exceed the bound checked below.
        const int Writers = 16, WritesEach = 200;
        using var backend = OpenAsServer();
        string log = Path.Combine(folder, LocalBackend.FileName + "-wal"), text = new('x', 16 * 1024);

        // Each writer sends its next write as soon as the last is answered, so some commit is always on its way.
        long[] longest = await Task.WhenAll(Enumerable.Range(0, Writers).Select(async writer =>
        {
            long seen = 0;
            for (int n = 0; n < WritesEach; n++)
            {
                Assert.True((await backend.Database.SendAsOwner(DbRequest.Update(["_KIV_", $"w{writer}"], $"{n}", text))).Ok);
                // The length is sampled after each answer, while other writers are still busy, so
                // it catches the log near its peak.
                seen = Math.Max(seen, new FileInfo(log).Length);
            }
            return seen;
        }));

        // Past the bound by what the commits in between wrote at most.
        Assert.InRange(longest.Max(), 1, Store.LongestLog + 2 * 1024 * 1024);
        Assert.Equal(WritesEach, (await backend.Database.SendAsOwner(DbRequest.Get(["_KIV_", "w7"]))).Value.Children().Count());
        Assert.Empty(errors);
    }

    [Fact]
    public async Task ARehearsalLeavesNoTrace()
    {
        using var backend = OpenAsServer();
        var guest = new Credentials(new string('a', 64));
        string[] log = OnlineDbLayout.Log(1, "1_a"), values = OnlineDbLayout.Values("someone");
        DbRequest[] requests =
        [
            DbRequest.Update(values, "1", 1),
            DbRequest.Push(log, new() { ["action"] = "StageClear" }),
            DbRequest.Update(["_KIV_"], "LogLv", 5),
        ];
        // The rounds really carry out the requests, the update of LogLv to 5 among them, so the
        // checks below have something to find if undoing fails.
        await backend.Database.Rehearse(requests, guest, rounds: 3);

        foreach (var path in new[] { values, log })
            Assert.Null((await backend.Database.SendAsOwner(DbRequest.Get(path))).Value);
        // 99 is what a new database holds for LogLv.
        Assert.Equal(99, (await backend.Database.SendAsOwner(DbRequest.Get(OnlineDbLayout.LogLevel))).Value.Int());

        // The guest's push claimed the player id, and that was undone too.
        var other = new Credentials(new string('b', 64));
        Assert.True((await backend.Database.Send(other, DbRequest.Push(log, new() { ["action"] = "StageClear" }))).Ok);
        Assert.Empty(errors);
    }

    LocalBackend Open() => new(folder, TimeProvider.System, StoreMode.Durable, errors.Add);

    /// <summary>
    /// Differs from Open in two settings: tokens lapse after 30 idle days, and checkpoints are made
    /// apart from the writes.
    /// </summary>
    LocalBackend OpenAsServer() => new(folder, TimeProvider.System, StoreMode.Durable, errors.Add)
    {
        TokenIdleLimit = TimeSpan.FromDays(30),
        CheckpointsApart = true,
    };
}
