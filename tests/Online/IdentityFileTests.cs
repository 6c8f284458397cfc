using Ravodozevod.Services;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Tests;

public sealed class IdentityFileTests : DrivenGame
{
    string IdentityFile => Directory.GetFiles(game.Folder.Root, "identity-*.key").Single();

    [Theory]
    [InlineData("deleted")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("unreadable")]
    public void ALockedGuestStaysLockedWhateverBecomesOfItsSignInFileUntilTheOperatorWritesTheLock(string damage)
    {
        game.StartAsGuest();
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        string id = Web.Instance.GetId(), file = IdentityFile;
        game.Operate(DbRequest.Update([Summaries, id], GameLock, "1"));

        byte[]? damaged = Damage(file, damage);
        game.Restart();
        game.Step(2);
        if (damage != "deleted")
            Assert.True(game.CanPress("FilesUnreadable/OK"), "The player is told of the damaged file.");
        game.WaitForManager();
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        Assert.True(Manager_OnlineDb.Instance.GameLock && game.CanPress("GameLock/Quit"));
        Assert.Equal(id, Web.Instance.GetId());
        Assert.Equal(damaged, KeptAside(file));
        if (damage == "unreadable")
        {
            // Neither read nor moved, so never written: each start has a token of its own until the player clears the way.
            Assert.True(Directory.Exists(file) && App.Services.Identity.Unreadable == "");
            return;
        }

        // Writing the lock hands the id to whichever install writes under it next; the lock then decides.
        game.Operate(DbRequest.Update([Summaries, id], GameLock, "0"));
        game.RestartGame();
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        Assert.False(Manager_OnlineDb.Instance.GameLock);
        Assert.Equal(id, game.Operate(DbRequest.Get([Summaries])).Children().Single().Key);
    }

    /// <summary>Gives the bytes that the file holds afterwards, null when it is gone or no file.</summary>
    static byte[]? Damage(string file, string damage)
    {
        byte[] whole = File.ReadAllBytes(file);
        switch (damage)
        {
            case "deleted":
                File.Delete(file);
                return null;
            case "unreadable":
                // A folder in its place: root reads any file, but no one reads a folder.
                File.Delete(file);
                Directory.CreateDirectory(file);
                return null;
        }
        byte[] bytes = damage switch
        {
            "empty" => [],
            "truncated" => whole[..(whole.Length / 3)],
            _ => [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 37 + 11))],
        };
        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    static byte[]? KeptAside(string file) => File.Exists(file + ".unreadable-1") ? File.ReadAllBytes(file + ".unreadable-1") : null;
}
