/*
 * Follows the game from the title screen to the lobby while something stands in the way: a version
 * it may not run, a silent server, a data folder it cannot write, a failed sign-in or an old saved
 * game. FlakyDatabase and SavedGamesFailingAtFirst wrap the game's services to cause failures on
 * demand. Most tests first check what the player sees while the start is held, then clear the
 * obstacle and check that the same start goes on without being begun again.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// An index into the saved values that the old-save test fills with 42, to show that the whole
    /// array is carried over and not just the gems.
    /// </summary>
    const int SpareValue = 9000;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    bool IsAtTitle => game.World.Scenes.Current == GameWorld.FirstScene;

    /// <summary>
    /// A version newer than the game's asks for an update. One that cannot be read as a version
    /// holds the start just as well, but without the update window.
    /// </summary>
    [Theory]
    [InlineData("\"9.0.0\"", true)]
    [InlineData("\"1.0.1\"", true)]
    [InlineData("\"1.0.x\"", false)]
    [InlineData("\"1.00\"", false)]
    [InlineData("null", false)]
    public void ANewerOrUnreadableVersionHoldsTheStart(string required, bool asksForUpdate)
    {
        // The lambda captures the variable `required` itself, so assigning to it further down
        // changes what later requests are answered.
        _ = new FlakyDatabase(game) { Forge = request => request.Path is [_, "Version"] ? new Reply<JsonNode>(JsonNode.Parse(required)) : null };
        game.Press("Login/Guest");
        game.Wait(5);
        Assert.Contains("85%", game.Texts());
        Assert.Equal(asksForUpdate, game.CanPress("Update/Quit"));

        // Only a failed read is made again.
        required = "\"0.12.30\"";
        // After a version that was read, the start stays held and the wait gives false. After an
        // unreadable one, the game asks again, gets 0.12.30 and leaves the title within the time,
        // which gives true.
        Assert.NotEqual(asksForUpdate, game.TryWaitUntil(() => !IsAtTitle, 1));
    }

    [Fact]
    public void TheStartWaitsForTheServersTimeAndAsksUnderANewKeyEachTime()
    {
        var database = new FlakyDatabase(game) { LoseRequest = request => request.Path[0] == OnlineDbLayout.Time };
        game.Press("Login/Guest");
        game.Wait(3);
        Assert.Contains("75%", game.Texts());
        Assert.Contains("No answer from the game server. Still trying...", game.Texts());
        // The filter is the same rule that loses the requests, so it picks out those for the time.
        // ToList must run before LoseRequest is replaced below, or the list would come out empty.
        var keys = database.Requests.Where(database.LoseRequest).Select(request => request.Path[2]).ToList();
        Assert.Distinct(keys);
        Assert.All(keys, key => Assert.Matches("^start_[A-Y]{10}$", key));

        database.LoseRequest = _ => false;
        game.WaitUntil(() => !game.Texts().Any(text => text.StartsWith("No answer")));
        game.WaitUntil(() => !IsAtTitle);
        // The game's date runs nine hours ahead of UTC.
        Assert.Equal(game.Clock.Now.UtcDateTime.AddHours(9), Web.Instance.KIVDate, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedIsToldAsTheDataFolderAndWhereItIs()
    {
        // A folder in the file's place fails for root too, as a full or write-protected disk would.
        string database = game.Folder.PathOf(LocalBackend.FileName);
        Directory.CreateDirectory(database);
        game.Restart();
        game.Press("Login/Guest");
        game.Wait(3);
        Assert.Contains($"The data folder cannot be written:\n{game.Folder.Root}\n", string.Join('|', game.Texts()));
        Assert.DoesNotContain("No answer from the game server. Still trying...", game.Texts());

        Directory.Delete(database);
        game.WaitUntil(() => !IsAtTitle);
        // The game kept trying while the folder was in the way, yet the journal must name the
        // database in one line, not one per try.
        Assert.Single(File.ReadLines(game.Folder.PathOf(Journal.FileName)), line => line.Contains(database));
    }

    [Fact]
    public void NoWayOfFailingToSignInIsADeadEnd()
    {
        game.Press("Login/SignIn");
        game.PressKey(Key.Escape);
        game.Press("Login/SignIn");
        game.FillInSignIn("Pip", create: false, password: "abc");
        Assert.Contains($"A password needs at least {Account.MinPasswordLength} characters.", game.Texts());
        // A refused password stays in its field, so that the player can correct it.
        Assert.Equal("abc", game.Entries().Find(entry => entry.Object.Name == "Password")!.Text);
        game.Press("Account/Cancel");
        game.Press("Login/SignIn");
        game.FillInSignIn("Pip", create: false);
        game.Wait(0.5f);
        Assert.Contains("Wrong name or password.", game.Texts());
        Assert.DoesNotContain(GameDriver.Password, game.Texts());
        game.Press("Account/Cancel");
        game.StartWithAccount("Pip");

        game.Restart();
        // Ends the session on the account side while the game still holds its credentials. The
        // next start must let the player sign in to the existing account.
        game.Services.Accounts.SignOut(game.Services.Identity.Credentials);
        game.StartWithAccount("Pip", create: false);

        // A stored login type that cannot be used for this start must lead back to the login
        // buttons and not leave the title waiting.
        game.World.Preferences.SetInt(Manager.KEY_LOGIN, (int)Manager.LOGINTYPE.AltServices);
        game.Restart();
        game.WaitUntil(() => game.CanPress("Login/Guest"));
    }

    [Fact]
    public void ALegacySavedGameIsDeletedOnlyOnceItIsInTheDatabase()
    {
        game.StartWithAccount();
        int[] legacy = [.. GameCenter.Instance.IdInfo];
        (legacy[SpareValue], legacy[(int)IDINFO.Gem], legacy[(int)IDINFO.OffsetGem]) = (42, 700, 0);
        WriteSavedGame(string.Join('/', legacy));
        game.Restart();
        // With the database copy gone, the old saved game is the one source left for the values.
        game.Operate(DbRequest.Remove([OnlineDbLayout.UserData]));
        var database = new FlakyDatabase(game)
        {
            LoseRequest = request => request is { Operation: DbOperation.Update, Path: [OnlineDbLayout.UserData, ..] },
        };
        // The wrappers go in after the restart and before the manager exists, because loading
        // happens in between. Seven reads fail, so the game has to keep asking until the eighth.
        game.Services.SavedGames = new SavedGamesFailingAtFirst(game.Services.SavedGames, failures: 7);
        game.WaitForManager();
        game.Wait(2);
        // This read passes through the wrapper too, so the game's own tries must have used up the
        // seven failures by now. The file must still exist, as the database has not yet taken the
        // values.
        Assert.NotEmpty(ReadSavedGame());
        Manager.Instance.AddGemCount(-100);
        Manager.Instance.UpdateGem();
        game.Wait(1);
        Assert.Equal(600, Manager.Instance.GetGemCount());

        database.LoseRequest = _ => false;
        game.Wait(2);
        Assert.Empty(ReadSavedGame());
        game.RestartGame();
        // The old file is gone by now, so both values come from the database: 42 from the old
        // save, and 700 less the 100 spent while updates were being lost.
        Assert.Equal((42, 600), (Manager.Instance.GetInfo(SpareValue), Manager.Instance.GetGemCount()));
    }

    [Fact]
    public void AnUnreadableLegacySavedGameCountsAsNoneAndIsKept()
    {
        game.StartWithAccount();
        // The third value is no number, so the whole save counts as missing. Even DeleteGameData
        // must leave the file in place.
        WriteSavedGame("1/2/three");
        game.RestartGame();
        GameCenter.Instance.DeleteGameData(GameCenter.FileName);
        game.Wait(1);
        Assert.Equal(GameCenter.SAVEDATASTATE.SaveFileNull, GameCenter.Instance.LoadDataState);
        Assert.NotEmpty(ReadSavedGame());
    }

    void WriteSavedGame(string text) =>
        game.Services.SavedGames.Write(game.Services.Identity.Credentials, GameCenter.FileName, Encoding.UTF8.GetBytes(text));

    byte[] ReadSavedGame() => game.Services.SavedGames.Read(game.Services.Identity.Credentials, GameCenter.FileName).Result.Value!;

    /// <summary>
    /// Fails the first `failures` reads as Unavailable and passes later ones on; with 7, the eighth
    /// read is the first to reach the real store. The parameter itself is the counter and falls
    /// with each read. Writes and deletes go straight through.
    /// </summary>
    sealed class SavedGamesFailingAtFirst(ISavedGames real, int failures) : ISavedGames
    {
        public Task<Reply<byte[]>> Read(Credentials credentials, string name) =>
            failures-- > 0 ? Task.FromResult<Reply<byte[]>>(Fault.Unavailable) : real.Read(credentials, name);

        public Task<Reply<bool>> Write(Credentials credentials, string name, byte[] data) => real.Write(credentials, name, data);

        public Task<Reply<bool>> Delete(Credentials credentials, string name) => real.Delete(credentials, name);
    }
}
