/*
 * Checks that LogSync holds back the answer to a commit until a flush that began after it has
 * ended, and answers false once a flush has failed. The first test steers its flush with two
 * semaphores, so it knows when one is running and decides when it may end. Leaving the using block
 * delivers the answers still due, so the checks after it see the full list.
 */
using System.Collections.Concurrent;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class LogSyncTests
{
    [Fact]
    public void ACommitIsAnsweredOnlyBySyncsThatBeganAfterItAndOneThatWroteNothingWaitsOnlyBehindThoseThatDid()
    {
        using SemaphoreSlim syncing = new(0), mayFinish = new(0);
        // Raised at the end of Flush, so an answer that records it shows how many flushes were
        // complete by then.
        int syncs = 0;
        var answers = new ConcurrentQueue<(int Commit, bool Kept, int SyncsDone)>();
        using (var sync = new LogSync(Flush, error => Assert.Fail($"{error}")))
        {
            // Nothing was written and nothing is pending, so this is answered at once, with no
            // flush done.
            sync.Answer(kept => answers.Enqueue((0, kept, syncs)), wrote: false);
            sync.Answer(kept => answers.Enqueue((1, kept, syncs)));
            // Waits until the first flush has begun; otherwise the commits below might be covered
            // by it.
            Assert.True(syncing.Wait(TimeSpan.FromSeconds(10)));

            // These come while the first sync runs: it does not answer them, and they share the next. The last wrote
            // nothing, but may have read what the others wrote.
            sync.Answer(kept => answers.Enqueue((2, kept, syncs)));
            sync.Answer(kept => answers.Enqueue((3, kept, syncs)));
            sync.Answer(kept => answers.Enqueue((4, kept, syncs)), wrote: false);
            Assert.Equal([(0, true, 0)], answers);
            // Two permits suffice: the first flush serves commit 1, the second serves 2, 3 and 4
            // together. A third would wait without end.
            mayFinish.Release(2);
        }

        Assert.Equal([(0, true, 0), (1, true, 1), (2, true, 2), (3, true, 2), (4, true, 2)], answers);

        void Flush()
        {
            syncing.Release();
            mayFinish.Wait();
            Interlocked.Increment(ref syncs);
        }
    }

    [Fact]
    public void AFailedSyncFailsItsCommitsAndEveryOneAfter()
    {
        var errors = new List<Exception>();
        var answers = new List<bool>();
        // Declared outside the using statement so that Failed can still be read after disposal.
        var sync = new LogSync(() => throw new IOException("The disk is gone."), errors.Add);
        using (sync)
        {
            for (int commit = 0; commit < 3; commit++)
                sync.Answer(answers.Add);
        }

        Assert.Equal([false, false, false], answers);
        // Three commits fail, but the error is reported once.
        Assert.IsType<IOException>(Assert.Single(errors));
        Assert.True(sync.Failed);
    }
}
