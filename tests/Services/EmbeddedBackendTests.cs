/*
 * Runs the inherited suite straight against LocalBackend, with no layer in between, and adds a
 * test of TakeBack, which lets a second install use an id that another has claimed.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class EmbeddedBackendTests : BackendSuite
{
    protected override IBackend Backend => Local;

    [Fact]
    public async Task TheGameOnItsOwnDatabaseTakesItsSavesIdBackAndTheOldHolderKeepsIt()
    {
        Credentials before = new(new string('a', 64)), after = new(new string('b', 64));
        var summary = DbRequest.Update([OnlineDbLayout.Summaries, "lost"], "gem", 1);
        // The first write claims the id for its install, so the same request from the other one is
        // refused.
        await Local.Database.Send(before, summary);
        Assert.Equal(Fault.Forbidden, (await Local.Database.Send(after, summary)).Fault);

        Assert.True((await Local.Database.TakeBack(after, "lost")).Ok);
        // Taking back adds a holder and does not replace the old one, so both may write.
        foreach (var caller in new[] { after, before })
            Assert.Equal(Fault.None, (await Local.Database.Send(caller, summary)).Fault);

        // A caller without any token has nothing to attach the id to, and an id with a slash is
        // not a single key.
        Assert.Equal(Fault.Unauthorized, (await Local.Database.TakeBack(Credentials.Anonymous, "lost")).Fault);
        Assert.Equal(Fault.Invalid, (await Local.Database.TakeBack(after, "a/b")).Fault);
    }
}
