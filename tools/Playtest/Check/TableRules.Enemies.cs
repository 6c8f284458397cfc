/*
 * Checks the tables that set how strong enemies are. CheckEnemies tests the level tables first,
 * then CheckEnemyLevels takes the highest level they can ask for and requires a MapInfo row for
 * it. CheckEnemyRows tests the enemies' own values. Broken rules go to the list shared by the
 * whole class.
 */
namespace Ravodozevod.Playtest;

// Enemy levels and enemy strength.
public sealed partial class TableRules
{
    /// <summary>
    /// With rows at type × 7 + key, 63 is type 9 key 0, 64 is key 1 and 68 is key 5.
    /// </summary>
    const int DungeonFloors = 100, SecondHeroLevelFactor = 4, DoorEscortRow = 63, DoorLeaderRow = 64, DoorLastLeaderRow =
        68, BossToEscortHp = 5;

    void CheckEnemies()
    {
        // Once the last map is cleared, the game looks at the one after it.
        RequireRows(Tables.MapEnemyLv, Manager.MapMax + 1);
        RequireOfAll(Tables.MapEnemyLv, (row, _) => row.Lv[0] >= 0 && Rises(row.Lv), "a map's enemy levels must rise");
        RequireOfAll(Tables.MapEnemyLv, (row, i) => i == 0 || row.Lv[0] > Tables.MapEnemyLv[i - 1].Lv[0],
            "a map must start above the one before, which orders the main quests");

        RequireRows(Tables.Dungeon, DungeonFloors);
        // The first floor is compared with -1, so its Shadow may be 0.
        RequireOfAll(Tables.Dungeon, (row, i) => row.Shadow > (i == 0 ? -1 : Tables.Dungeon[i - 1].Shadow),
            "each floor must be harder than the last");

        foreach (int number in Numbers(Item.FirstItem, Item.SlotCount))
        {
            // The pattern also refuses an empty list, which Rises alone would let pass.
            Require(Tables.BlacksmithKingPower, number - Item.FirstItem, row => row.Lv is [>= 0, ..] && Rises(row.Lv),
                $"tier {Item.GetTier(number % Item.BlockSize)} needs enemy levels that rise");
        }

        CheckEnemyLevels();
        CheckEnemyRows();
    }

    void CheckEnemyLevels()
    {
        // Levels index MapInfo from 0, so the highest needs one row more. A map level of 50 counts
        // as 200 and asks for 201 rows. DefaultIfEmpty gives 0 when all three tables are empty,
        // where Max would throw.
        int highest = Tables.MapEnemyLv.Rows.SelectMany(row => row.Lv).Select(level => level * SecondHeroLevelFactor)
            .Concat(Tables.Dungeon.Rows.Select(row => row.Shadow))
            .Concat(Tables.BlacksmithKingPower.Rows.SelectMany(row => row.Lv))
            .DefaultIfEmpty().Max();
        RequireRows(Tables.MapInfo, highest + 1);
        RequireOfAll(Tables.MapInfo, (row, _) => row.Enemy_AttackMul >= 1 && row.Enemy_HpMul >= 1, "multipliers are at least 1");

        // A hit of negative power would heal, and nothing makes a player upgrade.
        float weakest =
            Math.Min(StarterValue(FirstWeapon, ItemStat.AttackPower_Close), StarterValue(FirstWeapon, ItemStat.AttackPower_Dash));
        RequireOfAll(Tables.MapInfo, (row, _) => row.Pc_MinusAttacPower < weakest,
            "the attack malus must stay below the first weapon's power");
    }

    void CheckEnemyRows()
    {
        var enemies = Tables.EnemyPower;
        RequireRows(enemies, Manager.GetEnemyDataNum(Manager.MapMax, 0) + 1);
        RequireOfAll(enemies, (row, i) => row.Num == i, "rows come in order: type × 7 + key");
        // The products count, not the single columns: a Balance of 2 and an Hp of 50 make 100.
        RequireOfAll(enemies, (row, _) => row.Balance * row.Hp >= 1 && row.Balance * row.Power >= 1, "an enemy needs hit points and power");
        foreach (int leader in new[] { DoorLeaderRow, DoorLastLeaderRow })
        {
            // The escort's row is read only once the leader's is found, and it lies before it, so
            // it exists. An escort of 100 hit points asks for a leader of 500.
            Require(enemies, leader,
                row => row.Balance * row.Hp >= BossToEscortHp * enemies[DoorEscortRow].Balance * enemies[DoorEscortRow].Hp,
                "the door map's leaders read this row, so it needs a boss's strength");
        }
    }
}
