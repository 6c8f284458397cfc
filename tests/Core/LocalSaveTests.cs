/*
 * Exercises the save file from writing to reloading: exact round trips, interrupted and failed
 * writes, damaged files, file permissions and the byte format. The constructor starts a guest with
 * a known sum of money, which leaves a good save on disk for the tests to copy or spoil.
 * Restarting with cleanly set to false stands for a crash, so that what loads afterwards comes
 * from the file and not from a save made on quitting.
 */
using System.Runtime.Versioning;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class LocalSaveTests : IDisposable
{
    const int Coins = 123_456;

    readonly GameDriver game = new();

    public LocalSaveTests() => game.StartAsGuest((IDINFO.Money, Coins));

    string SavePath => game.Folder.PathOf("KIV/RAVODOZEVOD.data");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARestartLoadsExactlyWhatWasLastSaved()
    {
        // The fixed seed makes a failure repeatable. Every third value is int.MinValue, the one
        // int with no positive counterpart, to try the extreme of the number format.
        var random = new Random(7);
        for (int id = 6000; id < GameCenter.ValueCount; id++)
            game.Manager.SetInfo(id, id % 3 == 0 ? int.MinValue : random.Next(int.MinValue, int.MaxValue));
        game.Manager.Save();
        // A copy, because the live array changes with the next line of play.
        int[] saved = [.. GameCenter.Instance.IdInfo];

        // The power fails halfway through the next save.
        game.Manager.AddMoneyCount(1);
        // The half-written data sits in the .tmp file beside the save, so the save itself must
        // load as if nothing had happened.
        File.WriteAllBytes(SavePath + ".tmp", File.ReadAllBytes(SavePath)[..500]);
        game.Restart(cleanly: false);
        game.WaitUntil(() => game.World.Find<Manager>() is not null);

        Assert.Equal(saved, GameCenter.Instance.IdInfo);
    }

    /// <summary>Saves, settings, tokens, the log and the analytics are kept from the machine's other users.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void EverythingTheGameMakesInItsFolderIsItsUsersAlone()
    {
        if (OperatingSystem.IsWindows())
            return;
        game.World.Journal.Warning("A line for the log.");
        KIV_Analytics.Report_Ads("Ads_Key");
        game.RestartGame();

        string root = game.Folder.Root;
        string[] made = [.. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(root, path))];
        // Makes sure that each kind of file was really created before the modes are compared.
        Assert.All(["KIV", "KIV/RAVODOZEVOD.data", Preferences.FileName, Journal.FileName, FileAnalytics.FileName], name => Assert.Contains(name, made));
        // A folder also needs the execute bit, or its owner could not enter it.
        const UnixFileMode OwnFolder = OwnerOnly.Mode | UnixFileMode.UserExecute;
        // The name is part of both tuples so that a failure tells which entry has the wrong mode.
        Assert.All(made, name =>
        {
            string path = Path.Combine(root, name);
            Assert.Equal((name, Directory.Exists(path) ? OwnFolder : OwnerOnly.Mode), (name, File.GetUnixFileMode(path)));
        });
    }

    [Fact]
    public void QuittingSaves()
    {
        // Nothing calls Save after this, so the gems survive only if quitting does.
        game.Manager.AddGemCount(70);
        game.RestartGame();
        Assert.Equal(70, game.Manager.GetGemCount());
    }

    [Fact]
    public void TheFileIsOneFramedStringInTheCipher()
    {
        Assert.Equal(73, csKey.EncryptCode.Distinct().Count());

        // Lead 40: the characters at 40 + 1 and at 80 - 73 + 4 are the alphabet's second and fifth.
        string cipher = $"({csKey.EncryptCode[41]}{csKey.EncryptCode[11]}";
        Assert.Equal("7/", csKey.decrypt(cipher));
        // The lead character varies from call to call. The pattern admits ( to p but not the
        // backslash, followed by one character for the one that was encrypted.
        Assert.All(Enumerable.Range(0, 500), _ => Assert.Matches(@"^[(-\[\]-p].$", csKey.encrypt("1")));

        FileSaveLoad.Save_Binary(GameCenter.FileName, "ab");
        // The bytes are pinned exactly, because a change in the framing would make saves already
        // on disk unreadable.
        Assert.Equal("00" + "01000000FFFFFFFF0100000000000000" + "0601000000026162" + "0B",
            Convert.ToHexString(File.ReadAllBytes(SavePath)));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("no framing")]
    [InlineData("no numbers")]
    public void ADamagedFileIsSetAsideAndReported(string damage)
    {
        Damage(damage);
        byte[] damaged = File.ReadAllBytes(SavePath);

        // A clean restart would save on the way out and overwrite the damage before it could be
        // loaded.
        game.RestartGame(cleanly: false);

        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".unreadable-1"));
        Assert.Equal(0, game.Manager.GetMoneyCount());
        Assert.True(game.Manager.Go_SaveUnreadable.ActiveInTree);
    }

    [Fact]
    public void NoFlippedByteBreaksTheLoad()
    {
        byte[] good = File.ReadAllBytes(SavePath);
        var random = new Random(3);
        for (int i = 0; i < 400; i++)
        {
            byte[] bytes = [.. good];
            // Half of the passes aim at the first 30 bytes, where the framing lies, and the rest
            // hit anywhere. XOR with 1 to 255 is sure to change the byte.
            bytes[i % 2 == 0 ? random.Next(30) : random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
            File.WriteAllBytes(SavePath, bytes);
            // Only the absence of an exception is asked for; the values that come out are not
            // checked.
            Assert.Null(Record.Exception(GameCenter.Instance.LoadLocal));
        }
    }

    [Fact]
    public void AFailedWriteIsReportedAndKeepsTheLastGoodSave()
    {
        byte[] good = File.ReadAllBytes(SavePath);
        // Saves go through the .tmp path first, so a folder of that name makes the write fail
        // before the good save is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        game.Manager.AddMoneyCount(1);
        game.Manager.Save();
        Assert.Equal(good, File.ReadAllBytes(SavePath));

        game.Press("SaveFailed/OK");
        // Once the player has dismissed the notice, a second failure must not bring it back.
        game.Manager.Save();
        Assert.False(game.Manager.Go_SaveFailed.Active);

        obstacle.Delete();
        game.Manager.Save();
        // The unclean restart proves that the extra coin was stored by the Save just above, once
        // the obstacle was gone.
        game.RestartGame(cleanly: false);
        Assert.Equal(Coins + 1, game.Manager.GetMoneyCount());
    }

    void Damage(string how)
    {
        byte[] good = File.ReadAllBytes(SavePath);
        switch (how)
        {
            case "emptied": File.WriteAllBytes(SavePath, []); break;
            case "cut": File.WriteAllBytes(SavePath, good[..^1]); break;
            case "no framing": File.WriteAllText(SavePath, "1/2/3"); break;
            // This text is written through the normal save path, so it gets past the framing and
            // fails only at "2-", which is not a number.
            default: FileSaveLoad.Save(GameCenter.FileName, "1/2-/3"); break;
        }
    }
}
