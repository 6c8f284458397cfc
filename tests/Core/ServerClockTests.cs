/*
 * Checks keys, daily counters and the resume against the driver's clock, which goes on while the
 * game is closed, minimised or standing still. Manager gives that clock as seconds through
 * GetTime_Second, and its update and check methods bring the stored entries up to date with it.
 */
namespace Ravodozevod.Tests;

public sealed class ServerClockTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysComeBackWhileTheGameIsClosed()
    {
        game.StartAsGuest((IDINFO.Key, 20));
        Manager.Update_KeyTime();
        int since = Manager.GetInfo(IDINFO.KeyTime);

        game.RestartGame(TimeSpan.FromMinutes(25));
        game.Wait(1.1f);

        Assert.Equal(Manager.TYPE.World, Manager.Type);
        // 25 minutes are 1500 seconds: two periods of 720 and 60 left over. The timer moves on by
        // 1440 only, so the 60 seconds count towards the next key.
        Assert.Equal((22, since + 1440), (Manager.GetInfo(IDINFO.Key), Manager.GetInfo(IDINFO.KeyTime)));
    }

    /// <summary>
    /// A key needs more than 720 seconds, so 721 gives one. At 25 keys the timer stops at -1, and a
    /// count already above that is left alone. With premium the cap is higher, so 30 goes on to 32.
    /// </summary>
    [Fact]
    public void KeysStopAtTheCap()
    {
        game.StartAsGuest();
        (int Keys, int Elapsed, bool Premium, int After, bool Stops)[] cases =
        [
            (20, 720, false, 20, false), (20, 721, false, 21, false), (24, 1500, false, 25, true),
            (30, 1500, false, 30, true), (30, 1500, true, 32, false),
        ];
        foreach (var (keys, elapsed, premium, after, stops) in cases)
        {
            Manager.SetInfo(IDINFO.BattlePass, premium ? MenuBattlePass.GetBattlePassSeasonNum() : -1);
            Manager.SetInfo(IDINFO.Key, keys);
            Manager.SetInfo(IDINFO.KeyTime, Manager.GetTime_Second() - elapsed);
            Manager.Update_AddKeyCount();
            Assert.Equal((after, stops), (Manager.GetInfo(IDINFO.Key), Manager.GetInfo(IDINFO.KeyTime) == -1));
        }
    }

    [Fact]
    public void DailyCountersTurnAtThreeInTheAfternoonUtc()
    {
        game.Clock.Now = new DateTimeOffset(2027, 3, 1, 14, 59, 50, TimeSpan.Zero);
        game.StartAsGuest();
        Manager.SetInfo(IDINFO.KeyAdd_Count, 3);
        Assert.Equal(5, Manager.GetAdCount(Manager.ADTYPE.Key));
        // Six uses of five ads leave 0, not -1.
        for (int i = 0; i < 6; i++) Manager.UseAd(Manager.ADTYPE.Key);

        // The clock runs on real time, so it goes on while the game stands still.
        Time.Scale = 0;
        game.WaitUntil(() => game.Clock.Now is { Second: 59 });
        Assert.Equal((0, 3, 0), Counters());
        game.Wait(2);
        Assert.Equal((5, 0, 1), Counters());

        (int Ads, int KeysBought, int DaysPlayed) Counters()
        {
            // The checks come before the reading, since the stored counters turn only when a check
            // notices the new day.
            Manager.ChechKeyAddCount();
            Manager.CheckRetention();
            return (Manager.GetAdCount(Manager.ADTYPE.Key), Manager.GetInfo(IDINFO.KeyAdd_Count), Manager.GetInfo(IDINFO.Retention));
        }
    }

    [Fact]
    public void AResumeHoldsTheGameUntilTheClockIsFetched()
    {
        game.StartAsGuest();
        game.Wait(1);
        int before = Manager.GetTime_Second();
        // Put in after the start, so that it is the fetch on resume that loses its requests.
        var database = new FlakyDatabase(game) { LoseRequest = _ => true };

        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.True(Manager.Go_LockDelayServer.Active);
        Assert.Empty(game.Buttons());

        database.LoseRequest = _ => false;
        game.WaitUntil(() => !Manager.Go_LockDelayServer.Active, 1);
        Assert.InRange(Manager.GetTime_Second() - before, 7202, 7204);
    }
}
