/*
 * Plays through a guest with progress of their own signing in to an account that already holds a
 * save. A shared set-up brings the game to the question of which save to use; each test then
 * answers, closes or disturbs it and checks the progress, the login type and what is stored. In
 * the legacy cases the account's values are only in a saved-game file, otherwise in the online
 * database.
 */
using System.Text;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>An account that holds 900 gems and a value that guests lack, and a guest with 50 gems and one that the account lacks.</summary>
public sealed class GuestSignInTests : IDisposable
{
    /// <summary>
    /// Each value exists on one side only, so a merged save would show both and match neither
    /// expected result.
    /// </summary>
    const IDINFO OnlyAccount = IDINFO.AbilityCard, OnlyGuest = IDINFO.Tuto_Review;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static GameCenter Center => GameCenter.Instance;

    Manager.LOGINTYPE Login => (Manager.LOGINTYPE)game.World.Preferences.GetInt(Manager.KEY_LOGIN);

    (int Gems, int OnlyAccount, int OnlyGuest) Progress =>
        (game.Manager.GetGemCount(), game.Manager.GetInfo(OnlyAccount), game.Manager.GetInfo(OnlyGuest));

    string SavedGame =>
        Encoding.UTF8.GetString(game.Services.SavedGames.Read(game.Services.Identity.Credentials, GameCenter.FileName).Result.Value!);

    [Theory]
    [InlineData("Keep", false)]
    [InlineData("Keep", true)]
    [InlineData("Load", false)]
    [InlineData("Load", true)]
    public void EitherAnswerGivesOneWholeSave(string answer, bool legacy)
    {
        MeetAsSecondGuest(legacy);
        var expected = answer == "Load" ? (900, 3, 0) : (50, 0, 1);
        // Read before the answer, because loading the account's save switches to another id while
        // keeping the guest's save retains this one.
        string guestId = Web.Instance.GetId();
        game.Press($"CloudSave/{answer}");
        game.Wait(2);
        Assert.Equal(expected, Progress);
        Assert.Equal($"{expected.Item1}", game.Manager.sc_MenuLobby.Text_Gem.Text);
        Assert.Equal(answer == "Keep", Web.Instance.GetId() == guestId);
        Assert.Equal((Manager.LOGINTYPE.Services, ""), (Login, SavedGame));

        // Only a restart shows that the chosen save was stored and not merely shown.
        game.RestartGame();
        game.Wait(1);
        Assert.Equal(expected, Progress);
    }

    [Fact]
    public void NothingIsSettledUntilTheUploadHasSucceeded()
    {
        MeetAsSecondGuest(legacy: true);
        // Losing the requests below UserData makes the upload fail. The login must then stay a
        // guest's and the account's old file must survive, or the account's progress would be
        // lost.
        _ = new FlakyDatabase(game) { LoseRequest = request => request.Path is [OnlineDbLayout.UserData, ..] };
        game.Press("CloudSave/Keep");
        game.Wait(2);
        Assert.Equal(Manager.LOGINTYPE.Guest, Login);
        Assert.NotEmpty(SavedGame);

        // The token is kept, so the next attempt asks for no password.
        game.RestartGame(cleanly: false);
        Assert.Equal((50, 0, 1), Progress);
        game.Press("Home/Settings");
        game.Press("Settings/SignIn");
        game.WaitUntil(() => game.CanPress("CloudSave/Keep"));
    }

    [Fact]
    public void ClosingTheQuestionLeavesBothSavesAlone()
    {
        MeetAsSecondGuest(legacy: false);
        string[] path = OnlineDbLayout.Values(Center.AccountId);
        // The gems are earned while the question is open, so closing it must leave 55 and not the
        // 50 from before.
        game.Manager.AddGemCount(5);
        game.Press("CloudSave/Close");
        game.Wait(2);
        Assert.Equal((Manager.LOGINTYPE.Guest, (55, 0, 1)), (Login, Progress));
        Assert.True(game.CanPress("Settings/SignIn"));
        var stored = game.Operate(DbRequest.Get(path));
        // The gem count is stored as two values, so only their sum can be compared with 900.
        Assert.Equal(900, stored.Child($"{(int)IDINFO.Gem}").Int() + stored.Child($"{(int)IDINFO.OffsetGem}").Int());
    }

    /// <summary>A first guest makes the account and keeps the progress; then the device is handed to a second.</summary>
    void MeetAsSecondGuest(bool legacy)
    {
        // The order matters: the account's values are copied and written while its owner is still
        // signed in; then the token and the local save go, so that the next start finds a new
        // guest.
        game.StartAsGuest((IDINFO.Gem, 900), (OnlyAccount, 3));
        game.SignInFromSettings("tester", create: true);
        game.WaitUntil(() => Login == Manager.LOGINTYPE.Services && !game.Manager.Go_LockScreen.Active);
        game.RestartGame();
        game.Wait(2);
        Assert.Equal((900, 3, 0), Progress);

        byte[] values = Encoding.UTF8.GetBytes(Info.GetArrayToString(Center.IdInfo));
        if (legacy) game.Services.SavedGames.Write(game.Services.Identity.Credentials, GameCenter.FileName, values).Wait();
        game.Restart();
        // With the database entry gone, the file written above is the only place left to find the
        // account's progress.
        if (legacy) game.Operate(DbRequest.Remove([OnlineDbLayout.UserData]));
        game.Services.Identity.SetAccountToken(null);
        // Single throws unless there is exactly one save, so the set-up cannot go on with a wrong
        // one.
        File.Delete(Directory.GetFiles(game.Folder.PathOf("KIV"), "*.data").Single());

        game.StartAsGuest((IDINFO.Gem, 50), (OnlyGuest, 1));
        game.SignInFromSettings("tester", create: false);
        // Returns with the question open and unanswered, which is where each test takes over.
        game.WaitUntil(() => game.CanPress("CloudSave/Load"));
    }
}
