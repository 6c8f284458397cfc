namespace Ravodozevod.Tests;

/// <summary>The enemy tables against the gear that a player is expected to have, before any skill or critical hit.</summary>
public sealed class BalanceTests : RulesWorld
{
    const int DoorMap = 9, FirstBoss = 5;

    // Everyone on the door map is shielded, and a shield holds three times its wearer's hit points.
    const int ShieldedLives = 4;

    public static TheoryData<int> Maps => [.. Enumerable.Range(0, Manager.MapMax)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void AHeroInFitGearTradesBlowsFairly(int map)
    {
        foreach (var (id, value) in FitGear.For(map))
            Values[id] = value;
        int level = Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, map, 0);
        var hero = new Stat { UnitType = OBJTYPE.Player };
        Unit.Init_MainChr_EquipStat(hero, level, Manager.GetMapInfo(Manager.MAPINFO.Chr_MinusAttackPower, level));

        // A map's enemies range from frail to stout, so it is their average that has to be fair.
        var ordinary = Enumerable.Range(0, map == DoorMap ? 1 : FirstBoss).Select(key => Enemy(map, key, level)).ToList();
        Assert.InRange(ordinary.Average(enemy => HitsToFell(enemy, hero.GetPower_Dash())), 2, 4);
        Assert.InRange(HitsToFell(Enemy(map, FirstBoss, level), hero.GetPower_Dash()), 45, 90);
        Assert.InRange(ordinary.Average(enemy => HitsToFell(hero, enemy.GetPower_Close())), 8, 12);
    }

    static int HitsToFell(Stat target, long power)
    {
        target.Init_Hp(target.UnitType, currentHpFull: true, shield: false, shield_HpMul: 0);
        return (int)Math.Ceiling(target.GetHp() / (double)-target.AddHp(-power));
    }

    Stat Enemy(int map, int key, int level)
    {
        var enemy = new Stat
        {
            BalanceValue = Manager.GetEnemyBalance(map, key),
            Hp = Manager.GetEnemyHp(map, key) * (map == DoorMap ? ShieldedLives : 1),
            Power_Close = Manager.GetEnemyPower(map, key),
        };
        Unit.Init_EnemyPower(enemy, level, 0, Manager.GetMapInfo(Manager.MAPINFO.Enemy_AttackPowerMul, level),
            Manager.GetMapInfo(Manager.MAPINFO.Enemy_HpMul, level), Manager.GetMapInfo(Manager.MAPINFO.Enemy_Def, level));
        return enemy;
    }
}
