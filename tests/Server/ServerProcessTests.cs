/*
 * Runs the server as a separate process over a temporary folder, to test what must survive on
 * disk. One test kills it during a fight, starts it again on the same data and port, and reads the
 * progress from a second install. The other runs the operator's commands on the folder and then
 * opens the same data in process.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>The real server program, with the real game as its client.</summary>
public sealed class ServerProcessTests : IDisposable
{
    const int SpareValue = 9000;

    readonly string folder = Directory.CreateTempSubdirectory("ravodozevod-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFightOutlivesAKilledServerAndASecondInstallFindsItsProgress()
    {
        using var killed = new ServerProcess(folder);
        using (var game = new GameDriver(adjust: launch => launch with { Server = killed.Address }))
        {
            game.StartWithAccount();
            game.StartRun();
            Change(game, gems: 100, SpareValue);
            // The first change must be confirmed before the kill, so that what follows tests only
            // the change made offline.
            WaitForUpload(game);

            killed.Dispose();
            Change(game, gems: 30, SpareValue + 1);
            // Three seconds without a server must leave the change pending and the fight still
            // running.
            game.Wait(3);
            Assert.True(game.Manager is { HasUnconfirmedChanges: true, Type: Manager.TYPE.GamePlay });

            // The game keeps the address it was launched with, so the new process must take the
            // same port.
            using var revived = new ServerProcess(folder, killed.Address.Port);
            WaitForUpload(game);

            using var second = new GameDriver(seed: 2, adjust: launch => launch with { Server = revived.Address });
            second.StartWithAccount(create: false);
            var manager = second.Manager;
            // 100 gems from before the kill and 30 from after it make 130, and each spare slot
            // shows that its own change arrived.
            Assert.Equal((130, 100, 30), (manager.GetGemCount(), manager.GetInfo(SpareValue), manager.GetInfo(SpareValue + 1)));
        }

        static void Change(GameDriver game, int gems, int index)
        {
            game.Manager.AddGemCount(gems);
            game.Manager.SetInfo(index, gems);
        }

        static void WaitForUpload(GameDriver game) =>
            game.WaitUntil(() => !game.Manager.HasUnconfirmedChanges && !Manager_OnlineDb.Instance.HasUnsentWrites);
    }

    [Fact]
    public async Task TheOperatorsCommandsKeepTheSettingsSound()
    {
        (int, string) Run(params string[] arguments) => ServerProcess.Run([.. arguments, "--data", folder], input: GameDriver.Password);

        Assert.Equal((0, ""), Run("add-operator", "admin"));
        Assert.Equal((0, ""), Run("set", "_KIV_/Version", "\"1.2.0\""));
        // The refused value gives exit code 1, and the next command shows that 1.2.0 is still
        // stored.
        Assert.Equal((1, ""), Run("set", "_KIV_/Version", "\"soon\""));
        Assert.Equal((0, "\"1.2.0\""), Run("get", "_KIV_/Version"));

        using var backend = new LocalBackend(folder, TimeProvider.System, StoreMode.Immediate, error => Assert.Fail($"{error}"));
        var token = await backend.Accounts.SignIn("admin", GameDriver.Password);
        Assert.True((await backend.Accounts.Authenticate(new(null, token.Value))).Value!.IsOperator);
    }
}
