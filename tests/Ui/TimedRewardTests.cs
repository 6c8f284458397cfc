/*
 * Drives whole games through their menus to check rewards tied to the clock: time boxes, the
 * attendance calendar and the two check-in gifts. Each test moves the driver's clock, presses
 * widgets by name and compares what the player then owns. Several tests restart the game uncleanly
 * in between, so a claim has to survive without an orderly exit.
 */
using TYPE = Ravodozevod.Game.WinPushAlarm_Reward.TYPE;

namespace Ravodozevod.Tests;

public sealed class TimedRewardTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so a test that restarts the game goes on with whatever manager the
    /// driver has then.
    /// </summary>
    Manager Manager => game.Manager;

    TimeBoxFace[] Boxes => Manager.sc_MenuWorld.sc_DailyQuest.sc_DailyItem.Boxes;

    /// <summary>
    /// Adds up the counts over the whole range of item ids, taking a negative count as zero. Tests
    /// compare it with an earlier reading, so they need not know which items were drawn.
    /// </summary>
    int ItemsOwned => Enumerable.Range(Item.FirstItem, Item.SlotCount * Item.BlockSize).Sum(item => Math.Max(Item.GetItem_Count(item), 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TimeBoxesUnlockByMapPayOnceAndWakeWhileWatched()
    {
        // With MaxMap at 2 the last box is still locked and names its chapter. Raising MaxMap to 4
        // and showing the window again opens all four for claiming.
        game.StartAsGuest((IDINFO.MaxMap, 2));
        game.Press("DailyQuests");
        game.Press("Box@3");
        Assert.Contains("Clear Chapter 4 to unlock", game.Texts());

        Manager.SetInfo(IDINFO.MaxMap, 4);
        Manager.sc_MenuWorld.sc_DailyQuest.Btn_Show();
        int items = ItemsOwned;
        for (int box = 0; box < Boxes.Length; box++) game.ClaimTwiceOver($"Box@{box}");

        game.RestartGame(cleanly: false);
        game.Press("DailyQuests");
        game.Press("Box@0");
        // The totals cover one claim of each box, although every box was claimed twice over. Money
        // is drawn at random, hence the range in units of GetMoneyValue.
        Assert.Equal((6, items + 30), (Manager.GetMagicKeyCount(), ItemsOwned));
        Assert.InRange(Manager.GetMoneyCount() / MenuStore.GetMoneyValue(), 700, 999);
        // A little time has passed since the claim, so a wait of 12 hours reads just under that.
        Assert.Equal("11h 59m", Boxes[0].Text_State.Text);

        // The window stays open here, so the boxes must wake without being shown again. Twelve
        // hours are enough for the first two only.
        game.SkipTime(TimeSpan.FromHours(12));
        game.Wait(1.1f);
        Assert.Equal([true, true, false, false], Boxes.Select(box => box.Go_Open.Active));
    }

    [Fact]
    public void AttendancePaysOnceADayAndStartsOverAfterSeven()
    {
        game.StartAsGuest();
        int items = ItemsOwned;
        // Eight days in a row: the last claim is for day 0 again, so the totals below hold that
        // day's reward twice.
        foreach (int day in (int[])[0, 1, 2, 3, 4, 5, 6, 0])
        {
            game.Press("Calendar");
            game.ClaimTwiceOver($"Day@{day}");
            game.Press("Attendance/Close");
            Assert.False(Manager.sc_MenuWorld.Go_Alarm_Attendance.Active);
            game.SkipTime(TimeSpan.FromDays(1));
        }

        game.RestartGame(cleanly: false);
        Assert.Equal((3500, 2000 * MenuStore.GetMoneyValue(), items + 30), (Manager.GetGemCount(), Manager.GetMoneyCount(), ItemsOwned));
        // The loop ends by skipping a day after the last claim, so a new reward is due and the
        // alarm is lit again.
        Assert.True(Manager.sc_MenuWorld.Go_Alarm_Attendance.Active);
    }

    [Fact]
    public void CheckInFollowsTheLocalHour()
    {
        game.StartAsGuest();
        (int Hour, TYPE Period)[] hours =
        [
            (11, TYPE.None), (12, TYPE.Afternoon), (14, TYPE.Afternoon), (15, TYPE.None),
            (17, TYPE.None), (18, TYPE.Night), (21, TYPE.Night), (22, TYPE.None),
        ];
        foreach (var (hour, period) in hours)
        {
            // The shift is relative to the current hour and leaves the minutes alone. The hours on
            // either side of each change are tried, so 14 still counts as afternoon and 15 does
            // not.
            game.MoveClock(TimeSpan.FromHours(hour - game.Clock.Now.Hour));
            Assert.Equal(period, WinPushAlarm_Reward.GetReward());
        }
    }

    [Theory]
    [InlineData(10, 5, 0)]
    [InlineData(16, 0, 500)]
    public void CheckInStaysOpenUntilBothGiftsAreTakenEvenPastItsHour(int hoursLater, int keys, int gems)
    {
        game.MoveClock(TimeSpan.FromHours(hoursLater));
        game.StartAsGuest();
        game.ClaimTwiceOver("Gift@0");
        game.RestartGame(cleanly: false);
        // The first gift stays taken after the restart, while the second must still be on offer
        // three hours later.
        Assert.False(Manager.sc_PushAlarm_Reward.Go_Btn[0].Active);

        game.WaitForWipe();
        game.MoveClock(TimeSpan.FromHours(3));
        Manager.sc_PushAlarm_Reward.Show();
        game.ClaimTwiceOver("Gift@1");
        Assert.False(Manager.sc_PushAlarm_Reward.Object.Active);
        // Both periods pay the same money; they differ in the other gift, 5 keys in one and 500
        // gems in the other.
        Assert.Equal((4500 * MenuStore.GetMoneyValue(), keys, gems),
            (Manager.GetMoneyCount(), Manager.GetMagicKeyCount(), Manager.GetGemCount()));
    }

    [Fact]
    public void TheLunchGiftComesBeforeTheBagPointerAndItsOfferStandsClearOfTheSecondGift()
    {
        game.MoveClock(TimeSpan.FromHours(12 - game.Clock.Now.Hour));
        game.StartAsGuest((IDINFO.MaxMap, 1), (IDINFO.Gem, 1000), (IDINFO.Tuto_OpenItem, 0), (IDINFO.Tuto_ItemLvUp, 0));
        game.WaitForWipe();
        var pointer = Manager.sc_Manager_Tuto.Go_Tuto_ItemOpen[0];
        Assert.True(Manager.sc_PushAlarm_Reward.Object.Active);
        Assert.False(pointer.Find("Look")!.ActiveInTree);

        // The place is noted before the first gift's offer opens. A click there must not hit
        // anything in the offer that costs gems, so the 1000 gems stay whole.
        var secondGift = game.Bounds("Gift@1");
        game.Press("Gift@0");
        game.Wait(1);
        game.Click(secondGift.Center);
        Assert.Equal(1000, Manager.GetGemCount());
        game.CollectReward();
        game.Claim("Gift@1");
        game.Wait(0.5f);
        Assert.True(pointer.Find("Look")!.ActiveInTree);
    }

    [Fact]
    public void ATakenGiftsTickLeavesItsAmountInSight()
    {
        game.MoveClock(TimeSpan.FromHours(18 - game.Clock.Now.Hour));
        game.StartAsGuest();
        game.WaitForWipe();
        game.Claim("Gift@0");
        game.Wait(1);
        var window = Manager.sc_PushAlarm_Reward;
        var items = game.World.Ui.Collect().ToArray();
        // Single also fails when the tick or the amount is not drawn at all, so an empty
        // intersection cannot come from a missing widget.
        var tick = items.Single(item => item.Widget is Image { Picture: "icons/check" } && item.Widget.Object.IsUnder(window.Go_Check[0])).Bounds;
        string amount = Info.GetTextComma(window.MoneyCount);
        var shown = items.Single(item => item.Widget is Label { Text: var text } && text == amount && item.Widget.Object.IsUnder(window.sc_ItemIcon[0].Object)).Bounds;
        Assert.True(tick.Intersect(shown).IsEmpty, $"the tick at {tick} covers the amount at {shown}");
    }
}
