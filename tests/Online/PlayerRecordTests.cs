/*
 * Checks what a player's game writes to the online database and how it reads what stands there,
 * malformed values included. A test lets the game act through Manager_OnlineDb or KIV_Analytics,
 * waits for the requests to finish, and then looks at the database through game.Operate, apart
 * from the game's own calls. The helpers at the end shorten those reads and writes. Values under
 * test are often put in place before the game starts, because it reads them while starting.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Tests;

public sealed class PlayerRecordTests : DrivenGame
{
    static Manager_OnlineDb Db => Manager_OnlineDb.Instance;

    static string PlayerId => Web.Instance.GetId();

    [Fact]
    public void AGuestsRecordsReachTheOperatorAndASummaryCannotLiftTheLock()
    {
        game.StartAsGuest();
        // The blanks are deliberate input: the lock must hold with them around the 1.
        game.Operate(DbRequest.Update([Summaries, PlayerId], GameLock, " 1 "));
        KIV_Analytics.Report_CompleteMainQuest(2);
        KIV_Analytics.Report_ProgressLv(140);
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.Faild_BlacksmithKing, "now", uploadNow: true);
        Db.StartRoutine(Db.IE_SetItemInfo((int)Manager.ITEMTYPE.Weapon, 0));
        Db.CheckGameLock();
        game.Wait(1);

        int day = Manager.Instance.GetTime_Day();
        var summary = game.Operate(PlayersOfDay(day)).Child(PlayerId);
        // The summary must hold exactly its own fields and the lock. A write that replaced the
        // whole entry would drop the lock and free the player. Both sides are sorted, as order
        // does not matter.
        Assert.Equal(SummaryFields.Append(GameLock).Order(), summary.Children().Select(child => child.Key).Order());
        Assert.Equal("140", summary.Child("progress").Text());
        Assert.True(Db.GameLock && Manager.Instance.Go_GameLock.Active);
        Assert.Equal("", Get(PlayMarkers, $"{day}", PlayerId).Text());
        Assert.Equal("Grade: 0, Lv: 0, Count: -1", Get(Items, PlayerId, "0", "11").Text());
        Assert.Contains("Faild_BlacksmithKing", LoggedActions());
        Assert.Equal(3, File.ReadLines(game.Folder.PathOf(FileAnalytics.FileName)).Count(line => line.Contains(":140}")));
    }

    [Fact]
    public void TheSummaryTakesTheNameAndTheGemsOfTheLastStartWithoutABattle()
    {
        game.StartWithAccount();
        game.Manager.SetMaxMap(3);
        game.Manager.Update_UserName();
        game.Type("UserName/Name", "Kiri92");
        game.Press("UserName/Confirm");
        game.Wait(1);
        Assert.Equal("Kiri92", Summary().Child("name").Text());

        game.Manager.AddGemCount(5033);
        // The gems were added without a battle, so the restart has to carry them into the summary.
        // ToJsonString gives 5033 without quotes, which shows that the value is stored as a number
        // and not as text.
        game.RestartGame();
        game.Wait(2);
        var summary = Summary();
        Assert.Equal(("Kiri92", "5033"), (summary.Child("name").Text(), summary.Child("gem")?.ToJsonString()));
        Assert.Equal($"{Manager.Instance.GetTime_Day()}", summary.Child("playday")?.ToJsonString());
    }

    /// <summary>
    /// A threshold of 0 turns logging on and -1 turns it off; a text or a null must count as off
    /// and not disturb the start.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("-1", false)]
    [InlineData("\"many\"", false)]
    [InlineData("null", false)]
    public void ActionsAreLoggedOnlyUpToTheThreshold(string threshold, bool logged)
    {
        game.Operate(DbRequest.Set(LogLevel, JsonNode.Parse(threshold)));
        game.StartAsGuest();
        game.Wait(2);
        Assert.Equal(logged, LoggedActions().Any());
    }

    [Fact]
    public void TheRankingCountsFromTheTopAndKeepsANameThatCouldNotBeRead()
    {
        game.StartWithAccount();
        // A lower chaptercount ranks higher, so -1 comes first and 9 last. "leaf" is no object and
        // is left out, while the unreadable scoretime does not cost its entry the place.
        Set([Scores], """{"1_aaaaaaaaa":{"chaptercount":9},"x":{"chaptercount":8},"2_bbbbbbbbb":{"chaptercount":-1,"scoretime":"?"},"leaf":5}""");
        Manager.Instance.SetInfo(IDINFO.CheckName, 1);
        // The second score is sent with an empty name, which must not wipe out the "Pip" stored by
        // the first.
        foreach (string name in (string[])["Pip", ""])
        {
            Manager.Instance.UserName = name;
            Db.SetScore();
            game.Wait(0.2f);
        }

        var database = new FlakyDatabase(game) { LoseRequest = _ => true };
        bool done = false;
        Db.GetScore(0, () => done = true);
        game.Wait(1);
        Assert.Equal((-1, false), (Db.MyRank, done));

        // GetScore is not called again: the request made while the database was out of reach must
        // be repeated until it gets an answer. MyRank counts from 0, so second place is 1.
        database.LoseRequest = _ => false;
        game.WaitUntil(() => done);
        Assert.Equal(["2_bbbbbbbbb", PlayerId, "x", "1_aaaaaaaaa"], Db.sc_RankData.Select(entry => entry.IdNum));
        Assert.Equal((1, "Pip", -1), (Db.MyRank, Db.sc_RankData[1].Nickname, Db.sc_RankData[0].IdNumToInt));
    }

    [Fact]
    public void ANameIsFreeUnlessAnotherPlayerHoldsIt()
    {
        game.StartWithAccount();
        Set([UserNames, "other"], """{"name":"Suzu"}""");
        Assert.False(Answer<bool>(done => Db.CheckUserName("Suzu", done)));
        Assert.False(Answer<bool>(done => Db.SetUserName("Suzu", done)));
        // Names differ by case, so "suzu" is free although "Suzu" is held. Once it is the player's
        // own, checking it must still answer true.
        Assert.True(Answer<bool>(done => Db.SetUserName("suzu", done)));
        Assert.True(Answer<bool>(done => Db.CheckUserName("suzu", done)));
        Assert.Equal("suzu", Answer<string>(Db.GetUserName));
    }

    [Fact]
    public void NoticeAndMailAreReadLeniently()
    {
        // Show is a text instead of a number, Text3 stands before Text1 and Text2 is an object.
        // The notice must still open, with its texts in the order of their numbers and the
        // unusable one skipped.
        Set(Notice, """{"Show":"1","Id":7,"Name":"News","Text3":"last","Text1":"first","Text2":{"not":"a text"}}""");
        game.StartWithAccount();
        Assert.True(GameCenter.Instance.ActiveNotice());
        Assert.Equal(["first", "last"], GameCenter.Instance.sc_Notice.Text);

        string[] mail = [Mail, GameCenter.Instance.DbUserId];
        // A count of 0, an item number of 10000 or an item given as text means that no mail is
        // waiting. A count written as the text "500" is accepted.
        foreach (var (item, count, waiting) in new[] { ("8", "0", false), ("10000", "5", false), ("\"gem\"", "5", false), ("8", "\"500\"", true) })
        {
            Set(mail, $$"""{"itemnum":{{item}},"itemcount":{{count}}}""");
            Db.Load_Email();
            game.Step();
            Assert.Equal(waiting, Db.sc_EmailData.Show);
        }
        Assert.True(Answer<bool>(done => Db.Del_Email(0, done)));
        Assert.Null(Get(mail));
    }

    JsonNode? Get(params string[] path) => game.Operate(DbRequest.Get(path));

    JsonNode? Summary() => Get(Summaries, PlayerId);

    void Set(string[] path, string json) => game.Operate(DbRequest.Set(path, JsonNode.Parse(json)));

    IEnumerable<string?> LoggedActions() =>
        Get(Logs, $"{Manager.Instance.GetTime_Day()}", PlayerId).Children().Select(entry => entry.Value.Child("action").Text());

    /// <summary>
    /// Runs a call that answers through a callback and returns the answer. Assert.Single fails the
    /// test when no answer has come after 0.2 seconds, and also when there is more than one.
    /// </summary>
    T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        game.Wait(0.2f);
        return Assert.Single(answers);
    }
}
