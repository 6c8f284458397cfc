/*
 * Checks offers that renew at the server's midnight: keys for gems, keys for ads, the timed ad box
 * and the silver keys. The clock is set before Start, and tests then skip time within the day or
 * past its end to see limits hold and reset.
 */
namespace Ravodozevod.Tests;

public sealed class DailyShopTests : ShopTest
{
    // An hour after the server's midnight.
    public DailyShopTests() => Game.Clock.Now = new DateTimeOffset(2027, 3, 1, 16, 0, 0, TimeSpan.Zero);

    [Fact]
    public void KeysCostMoreWithEachBuyOfTheDay()
    {
        Start((IDINFO.Key, 4), (IDINFO.Gem, 2705));
        // With 4 keys the battle button leads to the key shop instead of a fight.
        Game.Press("Home/Battle");
        // The first five buys cost 2300 of the 2705 gems, so the sixth takes the 405 that are
        // left.
        foreach (int price in new[] { 200, 300, 500, 600, 700, 405 })
        {
            Assert.Equal(-price, Gain(IDINFO.Gem, () => Take("KeyShop/Gems")));
            Game.Press("Lobby/Keys");
        }
        // With no gems left the same button opens the gem shop and gives no keys.
        Game.Press("KeyShop/Gems");
        Game.Press("GemShop/Close");
        Game.Press("KeyShop/Close");
        Assert.Equal(4 + 6 * 25, this[IDINFO.Key]);

        Game.SkipTime(TimeSpan.FromDays(1));
        Game.Press("Lobby/Keys");
        Assert.Contains("x 200", Game.Texts());
    }

    [Fact]
    public void FiveWatchedAdsADayGiveKeys()
    {
        Start((IDINFO.Key, 30));
        Game.Press("Lobby/Keys");
        Game.Press("KeyShop/Ad");
        // A skipped ad neither pays nor uses up one of the five: 30 + 5 * 5 = 55.
        Game.Press("Ad/Skip");
        for (int ad = 0; ad < 5; ad++)
        {
            Take("KeyShop/Ad");
            Game.Press("Lobby/Keys");
        }
        Game.Press("KeyShop/Ad");
        Game.Wait(6);
        Assert.Equal(55, this[IDINFO.Key]);

        Game.Press("KeyShop/Close");
        Game.SkipTime(TimeSpan.FromDays(1));
        Assert.Equal(5, Gain(IDINFO.Key, () => Take("Lobby/Keys", "KeyShop/Ad")));
    }

    [Fact]
    public void TheAdBoxWaitsHalfAnHourAndEndsAfterFive()
    {
        Start((IDINFO.Gem, 0));
        Game.Press("Home/Deals");
        var store = Game.World.Find<MenuDailyStore>()!;
        for (int ad = 1; ad <= 5; ad++)
        {
            Take("DailyStore/Ad");
            Assert.False(Game.CanPress("DailyStore/Ad"));
            Assert.Matches(ad < 5 ? @"^29m \d+s$" : "^$", store.Text_RemainTime_Ad.Text);
            // Five such skips make about two and a half hours, so the day does not change and the
            // fifth ad leaves the box closed.
            Game.SkipTime(TimeSpan.FromSeconds(1801));
        }
        Assert.False(Game.CanPress("DailyStore/Ad"));
        Assert.Equal(500, this[IDINFO.Gem]);

        Game.Press("DailyStore/Close");
        Game.SkipTime(TimeSpan.FromDays(1));
        Take("Home/Deals", "DailyStore/Ad");
        Assert.StartsWith("29m", store.Text_RemainTime_Ad.Text);
    }

    [Fact]
    public void SilverKeysAreGivenOnceADayEvenAcrossACrash()
    {
        string[] offers = ["DailyStore/Pack0", "DailyStore/Pack1", "DailyStore/KeyAd"];
        Start((IDINFO.MagicKey_Silver, 0));
        Assert.True(MenuDailyStore.GetActiveAlarm());
        Game.Press("Home/Deals");
        // Opening the shop is enough to clear the alarm, with its offers still untaken.
        Assert.False(MenuDailyStore.GetActiveAlarm());
        Obtain(offers[0]);
        Obtain(offers[1]);
        Take(offers[2]);

        // The first restart stays within the day and must find the offers used up; the second, a
        // day later, finds them open again. Nothing is claimed in between, so the keys stay at 40.
        foreach (int days in new[] { 0, 1 })
        {
            Game.RestartGame(TimeSpan.FromDays(days), cleanly: false);
            Game.Press("Home/Deals");
            Game.Wait(0.5f);
            Assert.Equal(40, this[IDINFO.MagicKey_Silver]);
            Assert.All(offers, offer => Assert.Equal(days > 0, Game.CanPress(offer)));
        }
    }
}
