/*
 * Drives the whole game through GameDriver with its clock set to odd dates, and checks that waits
 * built on stored times keep their length. One test plays a fresh guest as far as the season pass,
 * one plants a key time that lies ahead, and one puts a table of take and ready actions through
 * the same clock jumps. The clock belongs to the driver, so SkipTime moves the present for all
 * stored times at once, backwards too.
 */
namespace Ravodozevod.Tests;

// The second count wraps to below 0 at 2089-02-04 18:14:08 UTC, and the midnight of the game's first day counts 0.
public sealed class OddClockTests : IDisposable
{
    /// <summary>
    /// Ten minutes short of the wrap. The shortest period in the table below is 12:01, so 18:04:08
    /// becomes 18:16:09 and each first wait from here ends beyond the wrap.
    /// </summary>
    const string BeforeTheWrap = "2089-02-04T18:04:08Z";

    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The season is counted from the guest's own start, since clocks decades apart must all give
    /// season 1 with 13 days left. After 13 days 0 are left, and one day more opens season 2 with
    /// 13 left again.
    /// </summary>
    [Theory]
    [InlineData("2020-12-31T18:00:00Z")]
    [InlineData("2089-06-01T00:00:00Z")]
    [InlineData("2090-01-01T00:00:00Z")]
    [InlineData("2026-12-29T16:00:00Z")]
    public void OneSeasonLastsFourteenDaysOnAnyClock(string clock)
    {
        game.Clock.Now = DateTimeOffset.Parse(clock);
        game.StartAsNewGuest();
        game.PlayTutorial();
        Assert.True(new RunPlayer(game, Player.Careless).Play().Cleared);
        game.WaitForScreen(Manager.TYPE.World);

        // The push reward's window may stand in front of the lobby at this hour.
        game.WaitUntil(() =>
        {
            Manager.ChangeType(Manager.TYPE.BattlePass);
            return Manager.Type == Manager.TYPE.BattlePass;
        });
        Assert.EndsWith(" 1", Manager.sc_MenuBattlePass.Text_SeasonNum.Text);
        Assert.Equal((1, 13), (MenuBattlePass.GetBattlePassSeasonNum(), MenuBattlePass.GetRemainTime_Day()));
        game.SkipTime(TimeSpan.FromDays(13));
        game.RestartGame();
        Assert.Equal((1, 0), (MenuBattlePass.GetBattlePassSeasonNum(), MenuBattlePass.GetRemainTime_Day()));
        game.SkipTime(TimeSpan.FromDays(1));
        Assert.Equal((2, 13), (MenuBattlePass.GetBattlePassSeasonNum(), MenuBattlePass.GetRemainTime_Day()));
    }

    [Fact]
    public void AKeyComesBackOnePeriodAfterAKeyTimeADayAhead()
    {
        game.StartAsGuest((IDINFO.Key, 20));
        // A key time ahead of the clock has to give way to the present. If it were kept, the next
        // key would be a day and 12 minutes away instead of 12 minutes.
        Manager.SetInfo(IDINFO.KeyTime, Manager.GetTime_Second() + Info.Sec_Day);
        game.Press("Lobby/World");
        game.Wait(1.1f);
        Assert.Matches("^(12:00|11:5[89])$", Manager.sc_MenuLobby.Text_KeyTime.Text);

        game.SkipTime(TimeSpan.FromSeconds(Manager.SecondsPerKey + 1));
        game.Wait(1.1f);
        Assert.Equal(21, Manager.GetInfo(IDINFO.Key));
    }

    /// <summary>
    /// Each stored time is taken now, waits one period, and is taken again before the clock runs a day back: its wait then
    /// starts over, rather than lasting a day longer. One of the starts takes its first wait across the wrap.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T03:00:00Z")]
    [InlineData(BeforeTheWrap)]
    [InlineData("2089-06-01T00:00:00Z")]
    public void EveryStoredTimeWaitsOnePeriodOnAClockThatRanBackOrWrapped(string clock)
    {
        var start = DateTimeOffset.Parse(clock);
        game.Clock.Now = start;
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.CompleteMap00_Lv, 2));
        var store = game.World.Find<MenuDailyStore>()!;
        // Written by the take actions of the season and days-played entries and compared by their
        // ready actions, so take must come first.
        int season = 0, retention = 0;
        var (hour, second) = (TimeSpan.FromHours(1), TimeSpan.FromSeconds(1));
        (string Name, TimeSpan Period, bool ReadyWhenNew, Action Take, Func<bool> Ready)[] stored =
        [
            ("key timer", TimeSpan.FromSeconds(Manager.SecondsPerKey) + second, false, () =>
            {
                Manager.SetInfo(IDINFO.Key, 20);
                // -1 is a stopped timer, which Update_KeyTime starts afresh from the present. The
                // period has an extra second because a key is due only after more than 720
                // seconds.
                Manager.SetInfo(IDINFO.KeyTime, -1);
                Manager.Update_KeyTime();
            }, () =>
            {
                Manager.Update_AddKeyCount();
                return Manager.GetInfo(IDINFO.Key) > 20;
            }),
            ("time box", 12 * hour, true, () => Manager.SetInfo(IDINFO.WorldView_ItemBox_0, Manager.GetTime_Stamp()),
                () => Manager.sc_MenuWorld.sc_DailyQuest.sc_DailyItem.GetAlrm()),
            ("repeat reward", hour + second, true, () => MenuWorld_LevelBar.SetDailyRewardTime(0, 1, Manager.GetTime_Stamp()),
                () => MenuWorld_LevelBar.GetActiveDailyReward(0, 1)),
            ("ad box", hour / 2 + second, true, () =>
            {
                Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Day, Manager.GetTime_Day());
                Manager.SetInfo(IDINFO.AD_DailyStoreAd0_Time, Manager.GetTime_Stamp());
            }, () =>
            {
                // The window is shown anew so that Go_Ad reflects the present time, not an earlier
                // opening.
                store.Btn_Show();
                store.Btn_Close();
                return store.Go_Ad.Active;
            }),
            ("pass season", TimeSpan.FromDays(14), false, () => season = MenuBattlePass.GetBattlePassSeasonNum(),
                () => MenuBattlePass.GetBattlePassSeasonNum() > season),
            ("check-in", TimeSpan.FromDays(1), true, () => Manager.SetInfo(IDINFO.Attendance_CheckDayNum, Manager.GetTime_Day()),
                () => Manager.sc_MenuWorld.sc_Attendance.GetAlarm()),
            ("ads per day", TimeSpan.FromDays(1), true, () =>
            {
                for (int ad = 0; ad < 5; ad++) Manager.UseAd(Manager.ADTYPE.Key);
            }, () => Manager.GetAdCount(Manager.ADTYPE.Key) == 5),
            ("daily quest", TimeSpan.FromDays(1), false, () =>
            {
                MenuDailyQuest.Reset_DailyQuest(0);
                Manager.SetInfo(IDINFO.DailyQuest_Value0, 999);
            }, () =>
            {
                // Called for its effect alone: on a new day it resets the quest, which overwrites
                // the 999 planted above.
                MenuDailyQuest.GetDailyQuestComplete(0);
                return Manager.GetInfo(IDINFO.DailyQuest_Value0) != 999;
            }),
            ("days played", TimeSpan.FromDays(1), false, () =>
            {
                Manager.CheckRetention();
                retention = Manager.GetInfo(IDINFO.Retention);
            }, () =>
            {
                Manager.CheckRetention();
                return Manager.GetInfo(IDINFO.Retention) > retention;
            }),
        ];

        foreach (var (name, period, readyWhenNew, take, ready) in stored)
        {
            game.SkipTime(start - game.Clock.Now);
            // The other entries compare with something that take sets, so asking them beforehand
            // would mean nothing.
            if (readyWhenNew) Assert.True(ready(), $"{name}: new");
            take();
            Assert.False(ready(), $"{name}: taken");
            game.SkipTime(period);
            Assert.True(ready(), $"{name}: one period later");

            take();
            // For the 12-hour box the last check comes 12 hours before the moment just stored (24
            // back, 12 on), and it must be ready all the same.
            game.SkipTime(TimeSpan.FromDays(-1));
            Assert.False(ready(), $"{name}: a day back");
            game.SkipTime(period);
            Assert.True(ready(), $"{name}: one period after the clock ran back");
        }
    }
}
