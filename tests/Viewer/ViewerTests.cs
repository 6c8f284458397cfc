/*
 * Drives the analytics viewer through a GameDriver as an operator would, then checks both the
 * screen and the stored data. xUnit builds a new instance for each test case, so each begins from
 * the constructor's state: a signed-in viewer, three stored users and the player list open. Tests
 * press named buttons or call the viewer's methods directly, then step or wait so that answers can
 * arrive before ShownIds and Stored are compared with the expected state. Dispose ends that case's
 * game.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Tests;

public sealed class ViewerTests : IDisposable
{
    const string Ann = "100_aaaaaaaaa", Bob = "200_bbbbbbbbb", Cat = "300_ccccccccc";

    readonly GameDriver game = new();
    readonly int today;

    public ViewerTests()
    {
        game.RestartAsViewer();
        game.SignInToViewer();
        game.Wait(0.5f);
        today = Viewer.LogDay;
        // Every record carries Ann's id in idnum, so a row that took its id from that field rather
        // than its key would show up as Ann. The gems tell the sort orders apart: descending as
        // numbers gives 100, 20, 3, but as texts 3, 20, 100.
        foreach (var (id, gems) in new[] { (Ann, 20), (Bob, 3), (Cat, 100) })
            game.Operate(DbRequest.Set([Summaries, id], new JsonObject { ["idnum"] = Ann, [PlayDay] = today, ["gem"] = gems }));
        Open("Players");
    }

    KIV_AnalyticsView_Manager Viewer => game.Viewer;

    /// <summary>
    /// Bars that are switched off are left out, so this is what the list shows, from the top down.
    /// </summary>
    string[] ShownIds => [.. Viewer.sc_UserInfoBar.Where(bar => bar.Object.Active).Select(bar => bar.IdNum)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfRowReadsOnItsGround()
    {
        // The kit's light texts stand at seven to ten times the light of their panels; a row's text comes close.
        const float Least = 6;
        Color[] texts =
        [
            .. Enum.GetNames<KIV_Analytics.PLAYERACTION>().Select(ViewerColors.OfAction),
            .. new int?[] { null, 0, 99, 100, 120, 140 }.Select(ViewerColors.OfProgress),
        ];
        var ground = ViewerColors.Ground;
        // Striped rows lie on a ground lightened toward white, which lowers the contrast of light
        // text, so each colour has to pass on both grounds.
        var stripe = Color.Lerp(ground, Color.White, ViewerColors.StripeAlpha);
        foreach (var text in texts.Distinct())
            Assert.True(Math.Min(Contrast(text, ground), Contrast(text, stripe)) >= Least, $"{text} is hard to read");

        // The ratio is turned over when below 1, so the order of the two colours does not matter.
        // White against black gives 1.05 / 0.05 = 21.
        static float Contrast(Color one, Color other) => (Light(one) + 0.05f) / (Light(other) + 0.05f) is var ratio && ratio < 1 ? 1 / ratio : ratio;

        static float Light(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    [Fact]
    public void LockAndDeleteFollowTheRowsKeyThroughScrollingAndSorting()
    {
        Assert.Equal([Cat, Bob, Ann], ShownIds);
        game.PressRepeatedly("User@0/Lock", 2);
        Assert.Null(Stored(Summaries, Cat, GameLock));
        // No step separates this lock from the sort below, so it must end on Cat's key and not on
        // whoever takes row 0 next.
        Viewer.sc_UserInfoBar[0].Btn_Lock();
        Viewer.Btn_Sory(Viewer.Go_InfoTypeUser[4]);
        game.Step(2);

        // As texts, and the greatest first.
        Assert.Equal([Bob, Ann, Cat], ShownIds);
        Assert.Equal([false, false, true], Viewer.sc_UserInfoBar[..3].Select(bar => bar.StateLock));
        Assert.Equal(("1", null), (Stored(Summaries, Cat, GameLock).Text(), Stored(Summaries, Ann, GameLock).Text()));

        game.PressRepeatedly("User@2/Check", 6);
        // Two deletes reach row 0, yet just Bob may go: Ann, next in the order, has to survive.
        // Scrolling down one row then leaves Cat alone on screen, with her lock and her check of 2
        // still on her row.
        game.Press("User@0/Delete");
        Viewer.sc_UserInfoBar[0].Btn_Del();
        Viewer.Btn_Right();
        game.Step(2);
        Assert.Equal([Ann, Cat], Stored(Summaries).Children().Select(user => user.Key));
        Assert.Equal([Cat], ShownIds);
        Assert.Equal((true, 2, 2),
            (Viewer.sc_UserInfoBar[0].StateLock, Viewer.sc_UserInfoBar[0].MyNumBg, Stored(Summaries, Cat, "check").Int()));
    }

    [Fact]
    public void ADoubleTapOpensTheLogAndItemsWhoseRowsTakeNoActions()
    {
        game.Operate(DbRequest.Push(OnlineDbLayout.Log(today, Bob), new() { ["logtime"] = Cat, ["action"] = "<size=90>Die" }));
        game.Operate(DbRequest.Set([Items, Bob], JsonNode.Parse("""{"4":{"1":"a ring"},"10":{"0":"x"}}""")));
        // The first two taps lie 1.5 seconds apart and must not count as a pair, so Log stays out
        // of reach. The third comes right after the second and completes a double tap.
        game.Press("User@1/Select");
        game.Wait(1.5f);
        game.Press("User@1/Select");
        Assert.False(game.CanPress("Log"));
        game.Press("User@1/Select");

        Open("Log");
        Assert.Contains("<size=90>Die", game.Texts());
        // Put in place once the log is open, so its count covers just the taps below. Twelve taps
        // on a log line must send no request and leave Bob selected.
        var database = new FlakyDatabase(game);
        var line = Viewer.sc_LogInfoBar[0];
        for (int i = 0; i < 3; i++)
            Array.ForEach<Action>([line.Btn_Check, line.Btn_Lock, line.Btn_Del, line.Btn_Select], tap => tap());
        Assert.Equal((0, Bob), (database.Requests.Count, Viewer.SelectIdNum));

        Open("Items");
        var cells = Viewer.sc_LogInfoBar[..2].SelectMany(bar => bar.Text_Info[..2]);
        // The stored item 4 has a value for slot 1 alone; slot 0 still gets a row, which shows 0.
        Assert.Equal(["Ring_0", "0", "Ring_1", "a ring"], cells.Select(cell => cell.Text));
        Assert.Equal("Relic0_0", Viewer.sc_LogInfoBar[12].IdNum);
    }

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 0)]
    public void LogsAreDeletedForTheDayAndUserOfTheStart(bool purge, int leftOfCat)
    {
        var entries = new JsonObject(Enumerable.Range(0, 150).Select(n => KeyValuePair.Create<string, JsonNode?>($"k{n}", n)));
        // Two days by two users makes four logs of 150 entries, so a delete that strays to the
        // wrong day or user shows in the counts.
        foreach (var path in new[] { today - 1, today }.SelectMany(day => new[] { OnlineDbLayout.Log(day, Bob), OnlineDbLayout.Log(day, Cat) }))
            game.Operate(DbRequest.Set(path, entries));
        game.PressRepeatedly("User@1/Select", 2);
        game.Press("Earlier");
        Assert.Equal($"{today - 1}", Viewer.Text_DelDay.Text);

        (purge ? Viewer.Btn_DelLogAll : (Action)Viewer.Btn_DelLog)();
        // Selects Cat while the delete for Bob is still running, then tries at each step to change
        // the day and open the log. Both must be ignored until loading ends, or the delete could
        // move on to another day or user.
        for (Viewer.BtnSelect_UserInfo(Cat); Viewer.Go_Loading.Active; game.Step())
        {
            Viewer.Btn_DelLogDay_R();
            Viewer.Btn_ShowPlayLog();
            Assert.Equal((today - 1, KIV_AnalyticsView_Manager.MODE.UserInfo), (Viewer.LogDay, Viewer.Mode));
        }
        game.Wait(1);

        int Count(int day, string id) => Stored(OnlineDbLayout.Log(day, id)).Children().Count();
        // Without purge just Bob's log of the earlier day is emptied; with it Cat's goes too.
        // Today's logs keep their 150 entries either way.
        Assert.Equal([0, leftOfCat, 150, 150], [Count(today - 1, Bob), Count(today - 1, Cat), Count(today, Bob), Count(today, Cat)]);
        game.Press("Later");
        Assert.Equal(today, Viewer.LogDay);
    }

    [Fact]
    public void DeletingALogKeepsThePlayersOnScreenAndSaysHowManyEntriesWent()
    {
        game.Operate(DbRequest.Set(OnlineDbLayout.Log(today, Bob), new JsonObject { ["k0"] = 0, ["k1"] = 1 }));
        game.PressRepeatedly("User@1/Select", 2);
        game.Press("DeleteLog");
        game.Wait(1);
        Assert.Empty(Stored(OnlineDbLayout.Log(today, Bob)).Children());
        Assert.Equal([Cat, Bob, Ann], ShownIds);
        Assert.Equal($"Log entries of day {today} deleted: 2", Viewer.Text_Status.Text);
    }

    [Fact]
    public void AGiftOfNoGemsIsRefusedAndEnterSendsARealOne()
    {
        // The typed name and the key differ in case, so the gift checked under "pip" shows that
        // the name was looked up.
        game.Operate(DbRequest.Set([UserNames, "pip"], new JsonObject { [Name] = "Pip" }));
        game.Press("Gift");
        game.Type("UserName", "Pip");
        game.Press("Find");
        game.Step(3);
        Assert.True(game.Entries().Single(entry => entry.Object.Name == "Gems").HasFocus);

        game.Type("Gems", "0");
        game.Press("Send");
        game.Step(3);
        Assert.Null(Stored(Mail, "pip"));
        Assert.Contains("Enter a whole number of gems, 1 or more.", game.Texts());

        game.Type("Gems", "250");
        // Enter has to send just as the button does; the refused zero before it must not block
        // this try.
        game.PressKey(Key.Enter);
        game.Step(3);
        Assert.Equal(250, Stored(Mail, "pip", "itemcount").Int());
        Assert.Contains("A gift of 250 gems is waiting. Sending replaces it.", game.Texts());
    }

    [Fact]
    public void SwipesAndAHeldButtonScroll()
    {
        game.Drag(new(400, 0), new(-260, 0), steps: 10);
        // ViewLinePosX counts rows and ViewLinePosY columns, so a sideways swipe changes Y and the
        // FarDown button below changes X.
        Assert.Equal((0, 3), (Viewer.ViewLinePosX, Viewer.ViewLinePosY));

        var button = game.World.Ui.ToWindow(game.Buttons().Single(b => b.Object.Name == "FarDown").Object.Position.AsVector2());
        game.Send(InputEvent.Down(button));
        game.Wait(0.5f);
        game.Send(InputEvent.Up(button));
        // Waiting after the release would expose a scroll that goes on by itself. The hold less
        // one FarUp comes to 58 rows.
        game.Wait(1);
        game.Press("FarUp");
        Assert.Equal(58, Viewer.ViewLinePosX);
    }

    [Fact]
    public void TheAuditNamesOnlyThoseAboveTheLimits()
    {
        List<string> lines = [];
        game.World.Journal.Logged += lines.Add;
        game.Operate(DbRequest.Update(Values("fair"), new() { ["13"] = 90, ["1052"] = 10, ["8"] = 25000 }));
        // The audit adds fields up: 91 + 10 = 101 cards and 25002 - 1 = 25,001 gems, one more of
        // each than "fair" has. Holding exactly 100 and 25,000 must therefore give no line.
        game.Operate(DbRequest.Update(Values("rich"), new() { ["13"] = 91, ["1052"] = 10, ["8"] = 25002, ["1050"] = -1, ["1080"] = 7 }));
        game.Press("Maintenance");
        Open("Audit");
        Assert.Equal([" <color=cyan>Card : rich : 101 / 7</color>", "Gem : rich : 25,001 / 7"], lines);
    }

    [Fact]
    public async Task OnlyAnOperatorSeesAnythingAndLeavingEndsThat()
    {
        var database = new FlakyDatabase(game);
        Open("Players");
        // Keeps the operator's credentials from the list request, to show below that leaving the
        // viewer ended that session and not just the scene.
        var admin = database.LastCaller;
        Open("Play");
        Assert.Equal((GameWorld.FirstScene, false, UiSystem.Portrait),
            (game.World.Scenes.Current, game.World.Display.Landscape, game.World.Ui.Size));
        Assert.Equal(Fault.Unauthorized, (await game.Services.Accounts.Authenticate(admin)).Fault);

        game.StartWithAccount("player");
        game.RestartAsViewer();
        game.SignInToViewer(password: "not the one");
        game.Step(2);
        Assert.Contains("Wrong name or password.", game.Texts());
        // The password is right this time but the account is no operator's, so the list stays
        // empty and the refusal is shown.
        game.SignInToViewer("player");
        Open("Players");
        Assert.Empty(ShownIds);
        Assert.Contains("Refused: sign in as an operator.", game.Texts());
    }

    void Open(string button)
    {
        // The steps after the press give the request time to be answered and the rows time to be
        // filled.
        game.Press(button);
        game.Step(3);
    }

    JsonNode? Stored(params string[] path) => game.Operate(DbRequest.Get(path));
}
