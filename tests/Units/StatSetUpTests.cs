/*
 * Checks enemy stats against worked numbers: with factor 3, power starts at 200 * 0.5 * 3 = 300
 * and gains 7 a stage, while health doubles at stage 34.
 */
namespace Ravodozevod.Tests;

public sealed class StatSetUpTests
{
    [Theory]
    [InlineData(1, 0, 100, 1000)]
    [InlineData(3, 4, 328, 3000)]
    [InlineData(3, 33, 531, 3000)]
    [InlineData(3, 34, 538, 6000)]
    public void AnEnemyGrowsWithTheMapAndTheStage(float factor, int stage, long power, long hp)
    {
        var stat = new Stat { BalanceValue = 0.5f, Hp = 2000, Power_Close = 200 };
        Unit.Init_EnemyPower(stat, 7, stage, factor, factor, 0);
        Assert.Equal((power, hp, 8), (stat.GetPower_Close(), stat.GetHp(), stat.Lv));
    }
}
