/*
 * Checks how a hero's stats turn into damage, healing and chances, in a bare world without a game
 * run around it. xUnit builds the class anew for each case, so the constructor's level 10 hero is
 * the starting point and a test overrides just the stats it needs. The fixed seed makes random
 * draws repeatable.
 */
using static Ravodozevod.Game.Stat.STATLIST;

namespace Ravodozevod.Tests;

public sealed class StatTests : IDisposable
{
    readonly World world = new(seed: 3);
    readonly Stat stat;

    public StatTests()
    {
        stat = world.Root.AddChild("Hero")
            .Add(new Stat { UnitType = OBJTYPE.Player, Lv = 10, hHp = 1000, hPower_Close = 100, hPower_Dash = 200 });
        stat.Init_Hp(OBJTYPE.Player, currentHpFull: true, shield: true, shield_HpMul: 3);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The share that gets through is K / (K + defence), with K set by side and level. K is 2000
    /// for a level 10 player, so defence 2000 gives 0.5, and 4000 for a level 10 enemy, so 1000
    /// gives 0.8. Negative defence counts as none.
    /// </summary>
    [Theory]
    [InlineData(OBJTYPE.Player, 10, 0, 1)]
    [InlineData(OBJTYPE.Player, 10, 2000, 0.5)]
    [InlineData(OBJTYPE.Enemy, 10, 1000, 0.8)]
    [InlineData(OBJTYPE.Player, 1, 100, 19.9955 / 29.9955)]
    [InlineData(OBJTYPE.Player, 100, 470_000, 0.5)]
    [InlineData(OBJTYPE.Player, 10, -500, 1)]
    public void DefenceCountsForLessAtHigherLevels(OBJTYPE side, int level, long defence, double share)
    {
        (stat.UnitType, stat.Lv, stat.hDef) = (side, level, defence);
        Assert.Equal(share, stat.GetDef(), 5);
    }

    /// <summary>
    /// Defence 2000 halves a loss and drops the fraction, so -301 becomes -150, yet -1 still costs
    /// 10. A loss may end below zero, while a gain ends between 0 and 1000.
    /// </summary>
    [Theory]
    [InlineData(500, -1, -10, 490)]
    [InlineData(500, -301, -150, 350)]
    [InlineData(50, -400, -200, -150)]
    [InlineData(-150, 100, 100, 0)]
    [InlineData(900, 300, 300, 1000)]
    public void HitPointsAreClampedOnGainsOnly(long before, long change, long shown, long after)
    {
        stat.hDef = 2000;
        stat.SetStat(CurrentHp, before);
        Assert.Equal((shown, after, before), (stat.AddHp(change), stat.GetCurrentHp(), stat.OldHp));
    }

    /// <summary>
    /// Of a hit of 260, half reaches the 30 shield and leaves it at -100. Those 100 are halved
    /// again and cost 50 hit points; for a hit of 64 the leftover 2 costs the minimum of 10.
    /// </summary>
    [Theory]
    [InlineData(-60, 0, 1000)]
    [InlineData(-64, -2, 990)]
    [InlineData(-260, -100, 950)]
    public void WhatBreaksThroughTheShieldMeetsTheDefenceTwice(long hit, long shield, long hp)
    {
        Assert.Equal(3000, stat.GetCurrentShield());
        stat.hDef = 2000;
        stat.SetStat(CurrentHp_Shield, 30);
        Assert.Equal((hit / 2, shield, hp), (stat.AddShield(hit), stat.GetCurrentShield(), stat.GetCurrentHp()));
    }

    /// <summary>
    /// At exactly 500 of 1000 both sets of bonuses hold, so speed is 1 + 0.2 + 0.3, but close power
    /// takes only the full-health 7.
    /// </summary>
    [Theory]
    [InlineData(501, 107, 7 + 53 + 100, 1.2f, 200.0 / 250)]
    [InlineData(500, 107, 7 + 53 + 100 + 40, 1.5f, 200.0 / 400)]
    [InlineData(499, 130, 65 + 100 + 40, 1.3f, 200.0 / 400)]
    public void BonusesTurnAtHalfHitPoints(long hp, long power, long critical, float speed, double share)
    {
        (stat.Speed_Close, stat.hDef) = (1000, 500);
        (Stat.STATLIST, long)[] entries =
        [
            (HpLack_StartHp, 500), (HpLack_Attack_PowerUp, 30), (HpLack_Critical_PowerUp, 40), (HpLack_Close_AttackSpeed, 300),
            (HpLack_DefUp, 1000), (HpFull_StartHp, 500), (HpFull_Close_AttackPowerUp, 7), (HpFull_Close_AttackSpeed, 200), (CurrentHp, hp),
        ];
        foreach (var (entry, value) in entries)
            stat.SetStat(entry, value);

        Assert.Equal((power, critical), (stat.GetPower_Close(), stat.GetCriticalPower_Close()));
        Assert.Equal(speed, stat.GetSpeed_Close_Attack(), 4);
        Assert.Equal(share, stat.GetDef(), 5);
    }

    [Fact]
    public void AStoreBuffCountsWhileItHasCharges()
    {
        stat.SetStat(Item_Dash_PowerUp, 50);
        stat.UseValue[(int)Item_Dash_PowerUp_RemainCount] = 1;
        // The critical figure is the buff of 50, half the raised power of 250, and the bare 200.
        Assert.Equal((250, 50 + 125 + 200, 100), (stat.GetPower_Dash(), stat.GetCriticalPower_Dash(), stat.GetPower_Close()));
        stat.UseItem_Dash_PowerUp();
        Assert.Equal((false, 200), (stat.GetItem_Dash_PowerUp(), stat.GetPower_Dash()));
    }

    [Fact]
    public void ADashDoublesTheDefenceForAWhile()
    {
        stat.hDef = 1000;
        stat.SetStat(DashDefUp, 5);
        stat.OnDashDefUp();
        while (world.Clock.RealNow < 0.45)
            world.Step();
        Assert.Equal(0.5, stat.GetDef(), 5);
        while (world.Clock.RealNow < 0.55)
            world.Step();
        Assert.Equal(2.0 / 3, stat.GetDef(), 5);
    }

    [Fact]
    public void OnlyTheDodgeSkipsItsDrawAndAFullChanceCanMiss()
    {
        var twin = new RandomSource(3);
        // The single | makes both calls run. Without a chance to dodge, GetAvoid draws nothing, so
        // the twin skips one number, not two.
        Assert.False(stat.GetAvoid() | stat.GetCancle_EnemyAttack_Close());
        twin.Int(0, 1001);

        stat.SetStat(Avoid, 1000);
        // ToList fixes the results; a lazy query would draw again for the second assertion.
        var dodges = Enumerable.Range(0, 5000).Select(_ => stat.GetAvoid()).ToList();
        Assert.Equal(dodges.Select(_ => twin.Int(0, 1001) < 1000), dodges);
        Assert.Contains(false, dodges);
    }
}
