/*
 * Checks that a fight in full swing allocates no memory, by reading the thread's allocation
 * counter around 300 steps.
 */
namespace Ravodozevod.Tests;

public sealed class SteadyFightTests : ArenaTest
{
    [Fact]
    public void TradingBlowsAllocatesNothing()
    {
        const string Stomper = "attacks: {reach: 3, show: [0.8 fx hits/spark, 1.2 end], blows: {at: 0.8, circle: 3}}";
        var enemy = Place($"options: [NoDamageMove]\n{Stomper}", 1.5f, 0);
        Game.GiveSkill(Manager_Skill.SKILL.Moon_DoubleAttack);
        // Lets what is allocated only once, at first use, happen before the measuring.
        Game.Wait(20);

        // The leanest of three spells, since the analytics go on sending at their own times.
        (long heroLost, long enemyLost) = (Lost(Hero), Lost(enemy));
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesIn(steps: 300)));
        // Proves that both sides really fought during the measured steps, since an idle game would
        // pass too easily.
        Assert.True(Lost(Hero) > heroLost && Lost(enemy) > enemyLost && !Hero.GetDeath());
    }

    long BytesIn(int steps)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++) Game.World.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
