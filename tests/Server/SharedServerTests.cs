/*
 * Puts one or more real games, and the viewer, on a single GameServer in the test's own process.
 * Tests act through the games' screens, then check or change the stored data with
 * backend.Database.SendAsOwner. Backend and server share one DriverClock, which a test can move
 * forward. Install makes a game with a number of its own, and Player also signs it in. The games
 * are reached through static instances such as Manager_OnlineDb.Instance, so the code makes a
 * game's world current before it calls into that game directly.
 */
using Ravodozevod.Server;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>Several real games, and the viewer, on one server.</summary>
public sealed class SharedServerTests : IAsyncLifetime
{
    readonly string folder = Directory.CreateTempSubdirectory("ravodozevod-").FullName;
    readonly DriverClock clock = new();
    readonly LocalBackend backend;
    GameServer server = null!;
    /// <summary>
    /// Counts up from 1, so that each game in a test is a different install.
    /// </summary>
    int installs;

    /// <summary>
    /// The idle limit is set to 30 days here, and the test of a long absence relies on it by moving
    /// the clock 31.
    /// </summary>
    public SharedServerTests() => backend =
        new LocalBackend(folder, clock, StoreMode.Immediate, error => Assert.Fail($"{error}")) { TokenIdleLimit = TimeSpan.FromDays(30) };

    public async Task InitializeAsync()
    {
        server = await GameServer.Start(backend, new Uri("http://127.0.0.1:0"), clock);
        await backend.Accounts.AddOperator(GameDriver.OperatorName, GameDriver.Password);
    }

    public async Task DisposeAsync()
    {
        // The server goes first because it still uses the backend, and the backend closes before
        // its folder is deleted.
        await server.DisposeAsync();
        backend.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void OfTwoPlayersWhoAskForOneNameAtOnceTheOtherChoosesAgain()
    {
        using GameDriver first = Player("first"), second = Player("second");
        foreach (var game in new[] { first, second })
            AskForName(game, "Pip");

        // Both are told that the name is free before either writes it.
        for (int step = 0; step < 30; step++)
        {
            // The games take turns step by step. Were the first run to its end alone, its name
            // would be stored before the second asked, and the two would never compete.
            first.Step();
            second.Step();
        }
        // The loser still has the name dialog open, so it can choose again.
        Assert.Equal(("Pip", true), (first.Manager.UserName, second.Manager.Go_SetUserName.Active));

        AskForName(second, "Suzu");
        second.Wait(1);
        second.Press("Home/Ranking");
        second.Wait(1);
        // Superset lets the ranking screen show other texts too, while the count below fixes the
        // number of ranked players at two.
        Assert.Superset(new HashSet<string> { "Pip", "Suzu" }, second.Texts().ToHashSet());
        Assert.Equal(2, Manager_OnlineDb.Instance.sc_RankData.Count);
    }

    [Fact]
    public async Task AnOperatorLooksAPlayerUpSendsGemsAndLocksThem()
    {
        using var player = Player("player");
        AskForName(player, "Pip");
        player.Wait(1);
        // Stores a weapon record first, as the desk's Items page must show a grade later.
        Manager_OnlineDb.Instance.StartRoutine(Manager_OnlineDb.Instance.IE_SetItemInfo((int)Manager.ITEMTYPE.Weapon, 0));
        player.StartRunAt(1);
        player.Wait(3);
        // Taken after the run, so the gift of 500 is measured against what the player then holds.
        int gems = player.Manager.GetGemCount();

        using var desk = Install();
        desk.RestartAsViewer();
        desk.SignInToViewer();
        desk.Press("Players");
        desk.PressRepeatedly("User@0/Select", 2);
        Assert.Contains("Pip", desk.Texts());
        desk.Press("Log");
        desk.Step(2);
        Assert.Contains("BattleStart", desk.Texts());
        desk.Press("Items");
        desk.Step(2);
        Assert.Contains(desk.Texts(), text => text.StartsWith("Grade: "));
        desk.Press("Gift");
        desk.Type("UserName", "Pip");
        desk.Press("Find");
        desk.Type("Gems", "500");
        desk.Press("Send");
        desk.Press("Gifts/Close");

        // The gift was sent while this game was running, so it restarts before it opens its mail.
        // The second restart, after collecting, shows that the gems were saved and that the mail
        // isn't offered again.
        Restart(player);
        player.Press("Home/Settings");
        player.Press("Settings/Mail");
        player.Press("Reward/Collect", 15);
        Restart(player);
        Assert.Equal((gems + 500, false), (player.Manager.GetGemCount(), Manager_OnlineDb.Instance.sc_EmailData.Show));
        var summary = (await backend.Database.SendAsOwner(DbRequest.Get([OnlineDbLayout.Summaries, Web.Instance.GetId()]))).Value;
        Assert.Equal(("Pip", $"{gems + 500}"), (summary.Child("name").Text(), summary.Child("gem")?.ToJsonString()));

        desk.Press("Players");
        desk.PressRepeatedly("User@0/Lock", 3);
        desk.Step(2);
        // The lock must hold on two starts in a row, with a progress upload between them that must
        // not lift it.
        for (int start = 0; start < 2; start++)
        {
            Restart(player);
            Assert.True(player.CanPress("GameLock/Quit"));
            Manager_OnlineDb.Instance.SetProgress(0);
            player.Wait(1);
        }
    }

    [Fact]
    public async Task AGuestLockedByTheOperatorStaysLockedWithoutItsSignInFile()
    {
        using var guest = Install();
        guest.StartAsGuest();
        // Uploads the guest's summary, so the server ties the id to this install before the
        // operator sets the lock.
        Manager_OnlineDb.Instance.SetProgress(0);
        guest.Wait(1);
        string id = Web.Instance.GetId();
        await backend.Database.SendAsOwner(DbRequest.Update([OnlineDbLayout.Summaries, id], OnlineDbLayout.GameLock, "1"));

        // Single fails the test unless there is exactly one sign-in file. Without it the guest has
        // lost its token but keeps its id, and the lock must still reach it.
        File.Delete(Directory.GetFiles(guest.Folder.Root, "identity-*.key").Single());
        Restart(guest);
        Assert.True(guest.CanPress("GameLock/Quit"));
        Assert.Equal(id, Web.Instance.GetId());
    }

    /// <summary>
    /// False deletes the sign-in file and true fills it with text that isn't a token. The garbled
    /// file brings up one more dialog, and both must end alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AGuestWhoLostItsSignInFilePlaysOnUnlockedAndIsToldWhatTheServerNoLongerTakes(bool garbled)
    {
        using var guest = Install();
        guest.StartAsGuest((IDINFO.Key, 23), (IDINFO.Gem, 456));
        Manager_OnlineDb.Instance.SetProgress(0);
        guest.Wait(1);
        string id = Web.Instance.GetId();
        // Locks and then unlocks, so the server holds an explicit "0" for the guest instead of no
        // lock value at all.
        foreach (string value in (string[])["1", "0"])
            await backend.Database.SendAsOwner(DbRequest.Update([OnlineDbLayout.Summaries, id], OnlineDbLayout.GameLock, value));

        string file = Directory.GetFiles(guest.Folder.Root, "identity-*.key").Single();
        if (garbled)
            File.WriteAllText(file, "not a token");
        else
            File.Delete(file);
        // The Restart helper isn't used, because the dialog about the unreadable file has to be
        // closed before the manager can appear.
        guest.World.MakeCurrent();
        guest.Restart();
        if (garbled)
            guest.Press("FilesUnreadable/OK", 10);
        guest.WaitForManager();
        guest.WaitForScreen(Manager.TYPE.World);
        guest.Wait(2);
        Assert.False(Manager_OnlineDb.Instance.GameLock || guest.Manager.Go_GameLock.Active);
        // Key 23 and gem 456 were set at the first start, so losing the sign-in file must cost
        // neither the id nor the progress.
        Assert.Equal((id, 23, 456), (Web.Instance.GetId(), guest.Manager.GetInfo(IDINFO.Key), guest.Manager.GetGemCount()));
        Assert.True(Manager_OnlineDb.Instance.IdHeldElsewhere && guest.CanPress("IdHeldElsewhere/OK"));
        guest.Press("IdHeldElsewhere/OK");

        // The server keeps the summary of the install that wrote it, and the player's progress goes on being kept here.
        guest.Manager.AddGemCount(1);
        Manager_OnlineDb.Instance.SetProgress(0);
        guest.Wait(1);
        // The gem added above makes 457 in the game, but the server still holds 456, as it doesn't
        // take writes to this id from the new token. After the restart the game shows 457 from its
        // own save.
        var gem = (await backend.Database.SendAsOwner(DbRequest.Get([OnlineDbLayout.Summaries, id, "gem"]))).Value;
        Assert.Equal("456", gem?.ToJsonString());
        Restart(guest);
        Assert.Equal(457, guest.Manager.GetGemCount());
    }

    [Fact]
    public void APlayerAwayForLongerThanATokenLastsSignsInAgainToTheSameAccount()
    {
        using var player = Player("player");
        string account = GameCenter.Instance.DbUserId;

        // The title asks for the password again, where it would have gone straight on with a token still alive.
        clock.Now += TimeSpan.FromDays(31);
        player.World.MakeCurrent();
        player.Restart();
        player.StartWithAccount("player", create: false);
        Assert.Equal(account, GameCenter.Instance.DbUserId);
        // Without this check, two empty ids would pass as the same account.
        Assert.NotEmpty(account);
    }

    [Fact]
    public async Task APurgeEmptiesOneDayAndNoOther()
    {
        using var desk = Install();
        desk.RestartAsViewer();
        desk.SignInToViewer();
        desk.Wait(0.5f);
        int today = desk.Viewer.LogDay;
        // Two ids log today and one logs yesterday, so the purge has to clear a whole day across
        // players and leave the day before in place.
        foreach (var (day, id) in new[] { (today, "1_aaaaaaaaa"), (today, "2_bbbbbbbbb"), (today - 1, "1_aaaaaaaaa") })
            await backend.Database.SendAsOwner(DbRequest.Push(OnlineDbLayout.Log(day, id), new() { ["action"] = "Die" }));

        desk.World.MakeCurrent();
        desk.Viewer.Btn_DelLogAll();
        // The purge runs on after the button call returns, and the loading panel closing marks its
        // end.
        desk.WaitUntil(() => !desk.Viewer.Go_Loading.Active);

        var days = await backend.Database.SendAsOwner(DbRequest.Get([OnlineDbLayout.Logs], DbQuery.Keys));
        Assert.Equal([$"{today - 1}"], days.Value.Children().Select(day => day.Key));
    }

    static void AskForName(GameDriver game, string name)
    {
        game.World.MakeCurrent();
        game.Manager.Go_SetUserName.SetActive(true);
        game.Type("UserName/Name", name);
        game.Press("UserName/Confirm");
    }

    static void Restart(GameDriver game)
    {
        game.World.MakeCurrent();
        game.RestartGame();
        game.Wait(2);
    }

    GameDriver Install() => new(++installs, adjust: launch => launch with { Server = server.Address });

    GameDriver Player(string account)
    {
        var game = Install();
        game.StartWithAccount(account);
        game.Wait(1);
        return game;
    }
}
