/*
 * Tests the bar that picks a chapter's level and shows its repeat reward, on a sheet of its own
 * above a running game. The constructor starts a guest with levels up to 5 open in map 0; tests
 * then set reward times, call Show, and compare the bar's texts, buttons and alarm arrows with the
 * Manager's state. Levels count from zero while the bar shows them from one, so level 4 reads
 * "Chapter 1-5". The game driver belongs to the instance and is disposed after each test.
 */
using static Ravodozevod.Game.MenuWorld_LevelBar;

namespace Ravodozevod.Tests;

public sealed class LevelBarTests : IDisposable
{
    readonly GameDriver game = new();
    readonly MenuWorld_LevelBar bar;

    public LevelBarTests()
    {
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.CompleteMap00_Lv, 5), (IDINFO.CurrentMapLv, 5));
        game.WaitUntil(() => Web.Instance.bUpdateTime);
        game.WaitForWipe();
        bar = game.Manager.Object.Screen("Sheet", UiOrder.Notice).SetActive(true).LevelBar(() => { });
    }

    Manager Manager => game.Manager;

    /// <summary>
    /// Reads the two arrows as one value; Down wins if both are active.
    /// </summary>
    ALARMTYPE Alarm => bar.Go_AlarmItem[0].Active ? ALARMTYPE.Down : bar.Go_AlarmItem[1].Active ? ALARMTYPE.Up : ALARMTYPE.None;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheButtonsReachThreeLevelsDownAndTheArrowLeadsToWhatIsReady()
    {
        // Levels 4 and 2 have just been claimed, which leaves only 3 ready. The arrow therefore
        // points down from 4, is absent at 3 and points up from 2.
        SetDailyRewardTime(0, 4, Manager.GetTime_Second());
        SetDailyRewardTime(0, 2, Manager.GetTime_Second());
        bar.Show(0, 5, true);
        Assert.False(game.CanPress("LevelUp"));
        foreach (var (level, alarm) in new[] { (4, ALARMTYPE.Down), (3, ALARMTYPE.None), (2, ALARMTYPE.Up) })
        {
            game.Press("LevelDown");
            Assert.Equal((level, $"Chapter 1-{level + 1}", alarm), (Manager.GetCurrentMapLv(), bar.Text_Lv.Text, Alarm));
        }
        Assert.False(game.CanPress("LevelDown"));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void TheChosenLevelOutlivesARestartWhileItIsOpen(int chosen, int afterRestart)
    {
        Manager.SetCurrentMapLv(chosen);
        game.RestartGame();
        Assert.Equal(afterRestart, game.Manager.GetCurrentMapLv());
    }

    [Fact]
    public void ARepeatRewardComesBackAfterAnHour()
    {
        Manager.SetCurrentMapLv(4);
        // Showing the award window is what starts the hour; the test sets no time itself before
        // the bar reads 60 minutes.
        Manager.sc_MenuIngame_BossAward.Show(0, 4, 9, false, MenuIngame_BossAward.TYPE.Money);
        bar.Show(0, 4, true);
        Assert.Equal((MAKETYPE.Complete, "60m 0s"), (bar.DailyItem.State, bar.Text_ResetTime.Text));
        Assert.Equal([false, true, true], GetActiveDailyReward_All(0));

        // With exactly the reset time gone the reward is still not ready. It becomes so as the
        // clock runs on, and the bar must notice this without another Show.
        SetDailyRewardTime(0, 4, Manager.GetTime_Second() - GetResetTime());
        Assert.False(GetActiveDailyReward(0, 4));
        game.Wait(1.5f);
        Assert.Equal((MAKETYPE.Show, ""), (bar.DailyItem.State, bar.Text_ResetTime.Text));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void AnyOtherLevelHasNoRepeatReward(int map, int level)
    {
        // The spread makes a copy. Holding on to the array itself would compare it with itself and
        // miss a value written for a level that has no such reward.
        int[] values = [.. Manager.sc_GameCenter.IdInfo];
        SetDailyRewardTime(map, level, Manager.GetTime_Second());
        Assert.Equal(values, Manager.sc_GameCenter.IdInfo);
        Assert.False(GetActiveDailyReward(map, level));
        Assert.Equal(new KIV_Date(0, 0, 0, 0), GetDailyRewardRemainTime(map, level));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 20, false)]
    public void OnlyAReachedLevelCanBeFoughtAlsoWithNoQuestLeft(int map, int level, bool open)
    {
        // Without quests the bar has only the map and level to go by: map 1 is reached, while map
        // 2 and level 20 of map 0 are not.
        Manager.QuestList.Clear();
        bar.Show(map, level, true);
        Assert.Equal((open, !open), (game.CanPress("Battle"), bar.Go_Lock_MapLv.Active));
    }
}
