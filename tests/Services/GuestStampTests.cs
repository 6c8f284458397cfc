/*
 * Checks the limit on time stamps from callers who are not signed in. Stamp writes the server's
 * time under a branch and key and insists on success, so a full store must make room rather than
 * refuse. The single test writes one stamp as a signed-in player, floods the store as a guest and
 * as an anonymous caller, then looks at which stamps remain.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class GuestStampTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ravodozevod-").FullName;
    readonly LocalBackend backend;

    public GuestStampTests() => backend = new LocalBackend(folder, new DriverClock(), StoreMode.Immediate, error => Assert.Fail($"{error}"));

    public void Dispose()
    {
        backend.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task CallersWhoAreNotSignedInKeepOnlyTheNewestStamps()
    {
        var player = new Credentials(new string('a', 64), (await backend.Accounts.Register("me", "correct horse")).Value);
        // Written before the flood, this is the oldest stamp of all. It survives because a
        // signed-in caller's stamps do not count towards the limit.
        await Stamp(player, "_IDNUM_", "1_player");
        var guest = new Credentials(new string('b', 64));
        for (int n = 0; n < 10_000; n++)
        {
            // Even rounds come from the guest and odd ones from the anonymous caller, so the two
            // share one limit.
            await Stamp(n % 2 == 0 ? guest : Credentials.Anonymous, "_START_", $"start_{n}");
            // Rewriting one key takes a single place and keeps it among the newest.
            await Stamp(guest, "_IDNUM_", "1_guest");
        }

        var kept = (await backend.Database.SendAsOwner(DbRequest.Get([OnlineDbLayout.Time, "_START_"], DbQuery.Keys))).Value.Children();
        // One of the places belongs to 1_guest in the other branch, which leaves Most - 1 for
        // _START_.
        Assert.Equal(GuestStamps.Most - 1, kept.Count());
        foreach (string key in (string[])["_START_/start_9999", "_IDNUM_/1_guest", "_IDNUM_/1_player"])
            Assert.NotNull((await backend.Database.Send(guest, DbRequest.Get([OnlineDbLayout.Time, .. key.Split('/'), OnlineDbLayout.Timestamp]))).Value);
        Assert.Null((await backend.Database.SendAsOwner(DbRequest.Get([OnlineDbLayout.Time, "_START_", "start_0"]))).Value);
    }

    async Task Stamp(Credentials caller, string branch, string key) => Assert.True((await backend.Database.Send(
        caller, DbRequest.Update([OnlineDbLayout.Time, branch, key], OnlineDbLayout.Timestamp, DbValue.ServerTime))).Ok);
}
