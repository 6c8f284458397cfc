/*
 * Turns the owned items and relics into the hero's base stats in two passes. Equip has
 * ApplyOwnedGear build two accumulators, one asking the item formulas for AddStat values and one
 * for PercentStat values. AddSlot and AddRelics sum into them; the stat block is then started
 * afresh, given the flat sums by AddTo and raised by Raise. That order matters, because Raise
 * takes its shares from what AddTo has left in the block.
 */
namespace Ravodozevod.Game;

/// <summary>
/// What a set of items adds to each of the hero's stats, either in flat amounts or per mille. The hero's damage before the
/// run's skills is made here, and nowhere else.
/// </summary>
sealed class GearBonus(Item.VALUETYPE valueType)
{
    const int BareHp = 150, BareAttackSpeed = 1000, SlotCount = 6, FlatSlotCount = 2, HeroCount = 2, ItemsInSet = 12;

    /// <summary>A critical blow's power for each point of power.</summary>
    public const float CriticalFactor = 1.5f;

    /// <summary>
    /// In the flat accumulator these are amounts. In the per-mille one 100 stands for a tenth,
    /// except for the two chances, which both passes add as they are.
    /// </summary>
    long hp, def, close, dash, criticalClose, criticalDash, chanceClose, chanceDash, knockBack, stun, cancel, speed;

    /// <summary>Fills the block from the player's items and relics, less the map's attack malus.</summary>
    public static void Equip(Stat stat, int enemyLv, long malus)
    {
        ApplyOwnedGear(stat);
        // The malus comes off after the gear, so the per-mille raises and the critical powers are
        // worked out from the full power.
        stat.hPower_Close -= malus;
        stat.hPower_Dash -= malus;
        stat.Lv = enemyLv + 1;
    }

    /// <summary>The per-mille share of a value, truncated towards 0.</summary>
    public static long PerMille(float current, long perMille) => (long)(perMille * 0.001f * current);

    /// <summary>Rebuilds the block's base values: weapons and armour add amounts, which all else then raises per mille.</summary>
    static void ApplyOwnedGear(Stat stat)
    {
        GearBonus flat = new(Item.VALUETYPE.AddStat), perMille = new(Item.VALUETYPE.PercentStat);
        for (int slot = 0; slot < SlotCount; slot++) (slot < FlatSlotCount ? flat : perMille).AddSlot(slot);
        for (int hero = 0; hero < HeroCount; hero++) perMille.AddRelics(hero);

        stat.Init_Stat();
        stat.hHp += BareHp;
        stat.Speed_Close = BareAttackSpeed;
        flat.AddTo(stat);
        perMille.Raise(stat);
    }

    void AddSlot(int slot)
    {
        for (int index = 0; index < ItemsInSet; index++)
        {
            int item = Item.GetItemNum(slot, index);
            if (!Item.GetItem(item)) continue;
            int level = Item.GetItem_Lv(item), grade = Item.GetItem_Grade(item);
            // A worn item counts twice, once with its equip values and once with its passive ones.
            // The Davo factor raises the passive part alone: level 2 doubles it.
            if (item == Item.GetEquipItemNum(slot)) Add(item, level, grade, Item.TYPE.EquipItem, Item.STATTYPE.EquipStat, 1);
            float davoFactor = Item.GetBlacksmithKing_StatPowerMul(Item.GetBlacksmithKingLv(item));
            Add(item, level, grade, Item.TYPE.EquipItem, Item.STATTYPE.PassiveStat, davoFactor);
        }
    }

    void AddRelics(int hero)
    {
        for (int index = 0; index < ItemsInSet; index++)
        {
            int relic = Item.GetRelicNum(hero, index);
            if (Item.GetRelic(hero, index))
                Add(relic, Item.GetRelic_Lv(relic), Item.GetRelic_Grade(relic), Item.TYPE.Relic, Item.STATTYPE.PassiveStat, 1);
        }
    }

    void Add(int item, int level, int grade, Item.TYPE type, Item.STATTYPE statType, float factor)
    {
        hp += Scaled(Item.GetItemHp);
        def += Scaled(Item.GetItemDef);
        close += Scaled(Item.GetItemPower_Close);
        dash += Scaled(Item.GetItemPower_Dash);
        criticalClose += Scaled(Item.GetItemCriticalPower_Close);
        criticalDash += Scaled(Item.GetItemCriticalPower_Dash);
        // From here on the factor is left out, so a Davo level does not change chances, knock
        // back, stun, cancel or speed.
        chanceClose += Value(Item.GetItemCriticalProbable_Close);
        chanceDash += Value(Item.GetItemCriticalProbable_Dash);
        knockBack += Value(Item.GetItemDamageMove);
        stun += Value(Item.GetItemStun);
        cancel += Value(Item.GetItemCancle_EnemyAttack);
        // Called directly because it returns int, and a method group returning int cannot convert
        // to the long-returning Formula.
        speed += Item.GetItemAttackSpeed_Close(item, level, grade, type, statType, valueType);

        long Value(Formula formula) => formula(item, level, grade, type, statType, valueType);
        // Truncates item by item before summing: two values of 15 at factor 1.5 give 22 + 22 = 44,
        // not 45.
        long Scaled(Formula formula) => (long)(factor * Value(formula));
    }

    void AddTo(Stat stat)
    {
        stat.hHp += hp;
        stat.hDef += def;
        stat.hPower_Close += close;
        stat.hPower_Dash += dash;
        stat.Critical_Probable_Close += chanceClose;
        stat.Critical_Probable_Dash += chanceDash;
        stat.DamageMoveDist += knockBack;
        stat.Stun_Probable += stun;
        stat.Cancle_EnemyAttack += cancel;
        stat.Speed_Close += speed;
    }

    void Raise(Stat stat)
    {
        // Kept because the lines below overwrite the powers, while the critical shares are still
        // taken from the flat ones. With flat power 200, close 100 and criticalClose 50, power
        // becomes 220 and critical power 330 + 10 = 340.
        long flatClose = stat.hPower_Close, flatDash = stat.hPower_Dash;
        stat.hHp += PerMille(stat.hHp, hp);
        stat.hDef += PerMille(stat.hDef, def);
        stat.hPower_Close += PerMille(flatClose, close);
        stat.hPower_Dash += PerMille(flatDash, dash);
        stat.Critical_Power_Close = (long)(stat.hPower_Close * CriticalFactor) + PerMille(flatClose, criticalClose);
        stat.Critical_Power_Dash = (long)(stat.hPower_Dash * CriticalFactor) + PerMille(flatDash, criticalDash);
        stat.Critical_Probable_Close += chanceClose;
        stat.Critical_Probable_Dash += chanceDash;
        // These are shares of what the block already holds, so a stat that is still 0 stays 0.
        stat.DamageMoveDist += PerMille(stat.DamageMoveDist, knockBack);
        stat.Stun_Probable += PerMille(stat.Stun_Probable, stun);
        stat.Cancle_EnemyAttack += PerMille(stat.Cancle_EnemyAttack, cancel);
        stat.Speed_Close += PerMille(stat.Speed_Close, speed);
    }

    delegate long Formula(int item, int level, int grade, Item.TYPE type, Item.STATTYPE statType, Item.VALUETYPE valueType);
}
