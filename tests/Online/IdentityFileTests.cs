using Ravodozevod.Services;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Tests;

public sealed class IdentityFileTests : DrivenGame
{
    /// <summary>What may become of a sign-in file: gone, cut short, overwritten, or a folder in its place.</summary>
    public static TheoryData<string> Damages => ["deleted", "empty", "truncated", "garbage", "unreadable"];

    string IdentityFile => Directory.GetFiles(game.Folder.Root, "identity-*.key").Single();

    [Theory]
    [MemberData(nameof(Damages))]
    public void ALockedGuestStaysLockedWhateverBecomesOfItsSignInFileUntilTheOperatorWritesTheLock(string damage)
    {
        game.StartAsGuest();
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        string id = Web.Instance.GetId(), file = IdentityFile;
        game.Operate(DbRequest.Update([Summaries, id], GameLock, "1"));

        byte[]? damaged = Damage(file, damage);
        RestartPastTheTitle(told: damage != "deleted");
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

        // Unlocked, the player plays on; the game's own database gave the save's id back to this install.
        game.Operate(DbRequest.Update([Summaries, id], GameLock, "0"));
        game.RestartGame();
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        Assert.False(Manager_OnlineDb.Instance.GameLock);
        Assert.Equal(id, game.Operate(DbRequest.Get([Summaries])).Children().Single().Key);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AGuestWhomNoOperatorLockedPlaysOnWithAllItsProgressWhateverBecomesOfItsSignInFile(string damage)
    {
        game.StartAsGuest((IDINFO.Key, 23), (IDINFO.Gem, 456));
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        string id = Web.Instance.GetId();

        Damage(IdentityFile, damage);
        RestartPastTheTitle(told: damage != "deleted");
        game.WaitForScreen(Manager.TYPE.World);
        game.Wait(2);
        Assert.False(Manager_OnlineDb.Instance.GameLock || game.Manager.Go_GameLock.Active);
        Assert.Equal((id, 23, 456), (Web.Instance.GetId(), Manager.GetInfo(IDINFO.Key), Manager.GetGemCount()));

        // What it writes later is kept, under the same id.
        Manager.AddGemCount(1);
        Manager_OnlineDb.Instance.SetProgress(0);
        game.Wait(1);
        Assert.Equal("457", game.Operate(DbRequest.Get([Summaries, id, "gem"]))?.ToJsonString());
        Assert.False(Manager_OnlineDb.Instance.IdHeldElsewhere);
        RestartPastTheTitle(told: damage == "unreadable");
        Assert.Equal(457, Manager.GetGemCount());
    }

    /// <summary>A damaged file is told of at each start while it stands, and the title waits until the player has closed the window.</summary>
    void RestartPastTheTitle(bool told)
    {
        game.Restart();
        if (told)
        {
            game.Wait(6);
            Assert.True(game.CanPress("FilesUnreadable/OK"), "The player is told of the damaged file until the window is closed.");
            Assert.Null(game.World.Find<Manager>());
            game.Press("FilesUnreadable/OK");
        }
        game.WaitForManager();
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
