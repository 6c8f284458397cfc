/*
 * Rates a level by building fresh stats for the hero and an enemy, then counting how many blows
 * each needs to fell the other. GetBattleWarning does the counting and Judge turns the two counts
 * into a verdict. UpdateAlarm_ChapterLvState runs this for the selected level, sets the marks on
 * the screen and leaves the result in the manager and the warning window.
 */
namespace Ravodozevod.Game;

// How hard a level is, judged by trading blows between the hero and the map's first enemy.
public sealed partial class MenuWorld
{
    /// <summary>The verdicts of <see cref="GetBattleWarning"/>.</summary>
    public const int Hard = 0, Normal = 1, Easy = 2;

    /// <summary>
    /// MostHits caps the counting; the other three are the borders that Judge uses.
    /// </summary>
    const int MostHits = 20, MostHitsToKill = 5, FewestHitsToDie = 6, SafeHitsToDie = 11;

    /// <summary>
    /// Returns the verdict and both blow counts, each from 1 to 20; at enemy level 0 no fight is
    /// tried and both stay 0.
    /// </summary>
    public static int GetBattleWarning(
        Manager_Map.MAPTYPE checkMapType, int mapNum, int emenyLv, out int enemyDeath_DamageCount, out int chrDeath_DamageCount)
    {
        enemyDeath_DamageCount = chrDeath_DamageCount = 0;
        if (emenyLv == 0) return Easy;

        var runKind = Manager.MapType;
        // The map type is shared by the whole game, so it is swapped only while the stats are
        // built and put back straight after; otherwise the run would go on with the type asked
        // about here.
        Manager.MapType = checkMapType;
        Stat hero = MakeHero(emenyLv), enemy = MakeEnemy(mapNum, emenyLv);
        Manager.MapType = runKind;

        enemyDeath_DamageCount = HitsToFell(enemy, hero.GetPower_Dash());
        chrDeath_DamageCount = HitsToFell(hero, enemy.GetPower_Close());
        return Judge(enemyDeath_DamageCount, chrDeath_DamageCount);
    }

    /// <summary>
    /// The first matching case wins, so the order matters. One blow to kill and 4 to die is Normal,
    /// but 3 and 4 is Hard; 2 and 8 is Normal, while 2 and 11 is Easy.
    /// </summary>
    public static int Judge(int hitsToKill, int hitsToDie) => (hitsToKill, hitsToDie) switch
    {
        ( > MostHitsToKill, _) => Hard,
        (1, < FewestHitsToDie) => Normal,
        (_, < FewestHitsToDie) => Hard,
        (1, _) or (2, >= SafeHitsToDie) => Easy,
        _ => Normal,
    };

    public void UpdateAlarm_ChapterLvState()
    {
        int enemyLv = TableEnemyLv * MenuChrList.GetEnemyPowerUp(Manager.GetCurrentChrNum());

        // The last map is only ever looked at, and has no enemies.
        int hitsToKill = 0, hitsToDie = 0;
        // The zeros set above stand when no fight is tried, since only GetBattleWarning fills the
        // counts.
        int verdict =
            MapNum < Manager.MapMax ? GetBattleWarning(Manager_Map.MAPTYPE.Stage, MapNum, enemyLv, out hitsToKill, out hitsToDie) : Easy;
        Go_Alarm_ChapterLvState[0].SetActive(verdict == Normal);
        Go_Alarm_ChapterLvState[1].SetActive(verdict == Hard);
        Manager.bBattleWarning = verdict == Hard;
        // The reasons in the warning window are written for a Hard verdict only; otherwise they
        // keep their last state.
        if (verdict != Hard) return;

        // A Hard verdict always has at least one of these two reasons, weak attack or weak
        // defence, and can have both.
        Manager.sc_WinWarning.SetState_Attack(hitsToKill > MostHitsToKill);
        Manager.sc_WinWarning.SetState_HpDef(hitsToDie < FewestHitsToDie);
    }

    // A block of its own, since the hero's still holds the skills of the last run.
    static Stat MakeHero(int enemyLv)
    {
        var hero = new Stat();
        hero.Init(OBJTYPE.Player);
        Unit.Init_MainChr_EquipStat(hero, enemyLv, Manager.GetMapInfo(Manager.MAPINFO.Chr_MinusAttackPower, enemyLv));
        // Health is set up last, after the equipment has been applied to the stats.
        hero.Init_Hp(OBJTYPE.Player, true, false, 0);
        return hero;
    }

    static Stat MakeEnemy(int mapNum, int enemyLv)
    {
        int power = Manager.GetEnemyPower(mapNum, 0);
        var enemy = new Stat
        {
            BalanceValue = Manager.GetEnemyBalance(mapNum, 0),
            Hp = Manager.GetEnemyHp(mapNum, 0),
            Power_Close = power,
            Power_Dash = power,
        };
        Unit.Init_EnemyPower(
            enemy, enemyLv, 0, Manager.GetMapInfo(Manager.MAPINFO.Enemy_AttackPowerMul, enemyLv),
            Manager.GetMapInfo(Manager.MAPINFO.Enemy_HpMul, enemyLv), Manager.GetMapInfo(Manager.MAPINFO.Enemy_Def, enemyLv));
        enemy.Init_Hp(OBJTYPE.Enemy, true, false, 0);
        return enemy;
    }

    /// <summary>
    /// Uses up the target's health, so each count needs a block that has not been hit yet.
    /// </summary>
    static int HitsToFell(Stat target, long power)
    {
        int hits = 0;
        // Strikes before it tests, so the result is at least 1, and the cap ends the loop even
        // when blows do no damage. If each blow takes its full power, 100 health against 40 falls
        // on the third.
        do
            target.AddHp(-power);
        while (++hits < MostHits && target.GetCurrentHp() >= 1);
        return hits;
    }
}
