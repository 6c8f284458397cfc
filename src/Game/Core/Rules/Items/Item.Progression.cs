namespace Ravodozevod.Game;

// Experience curves, prices and what a grade takes. "num" is an item's or relic's index within its block.
public static partial class Item
{
    const int ExpStep = 150, LevelsPerPriceRise = 10, PriceRise = 500;
    static ReadOnlySpan<int> SecondsByTimeType => [1, 60, 3600, 86400];

    /// <summary>The experience that fills an account level.</summary>
    public static int GetLv_Exp(int lv) => lv <= 0 ? ExpStep : ExpStep * lv * lv + ExpStep;

    public static int GetItemExp(int lv) => ExpStep * Math.Max(lv, 1);

    public static int GetStageExp(int mapNum, int mapLv, int stageNum) => 20 * (mapNum + 1) * (stageNum + 2) * (mapLv + 1);

    /// <summary>The duplicates that leaving a grade consumes.</summary>
    public static int GetItem_UpgradeCount(int num, int grade)
    {
        var counts = Manager.Instance.sc_ExcelData_Grade_ItemCount.RowOrLast(grade).Num;
        int tier = GetTier(num);
        return counts[tier >= 0 && tier < counts.Count ? tier : 0];
    }

    /// <summary>The duplicates that leaving every grade from the first to the last consumes.</summary>
    public static int GetItem_UpgradeCount_FromTo(int num, int startGrade, int endGrade)
    {
        int sum = 0;
        for (int grade = startGrade; grade <= endGrade; grade++)
            sum += GetItem_UpgradeCount(num, grade);
        return sum;
    }

    /// <summary>Each level costs a step more than the last; every tenth adds a growing extra and steepens the step.</summary>
    public static int GetItemUp_Lv_Price(int num, int lv)
    {
        int step = GetTier(num) is var tier and >= 1 and < TierCount ? 200 * tier : 100;
        int price = step;
        for (int level = 1; level <= lv; level++)
        {
            price += step;
            if (level % LevelsPerPriceRise != 0)
                continue;
            price += level / LevelsPerPriceRise * PriceRise;
            step += PriceRise;
        }
        return price;
    }

    public static int GetItemUp_Grade_Price(int num, int grade)
    {
        int unit = 1000 * (GetTier(num) + 1);
        return grade <= 0 ? unit : unit * ((int)((grade - 1L) * (grade - 2) / 2) + 2 * grade);
    }

    public static int GetItemUpLvMax(int num, int grade) => 20 * grade + 30;

    /// <summary>What an item's Dezarazeru Davo level multiplies its passive values by.</summary>
    public static float GetBlacksmithKing_StatPowerMul(int lv) => 1 + 0.5f * lv;

    /// <summary>A value of the account-level table.</summary>
    public static int GetLv_Info(CHRLEVELSTAT stat, int lv)
    {
        if (lv < 0)
            return 0;
        var row = Manager.Instance.sc_ExcelData_ChrLevel.RowOrLast(lv);
        return stat switch
        {
            CHRLEVELSTAT.AttackPower_Dash => row.AttackPower_Dash,
            CHRLEVELSTAT.AttackPower_Close => row.AttackPower_Close,
            CHRLEVELSTAT.Hp => row.Hp,
            CHRLEVELSTAT.GemCount => row.Gem,
            CHRLEVELSTAT.MoneyCount => row.Money,
            CHRLEVELSTAT.KeyCount => row.Key,
            _ => 0,
        };
    }

    /// <summary>The seconds that a grade-up would take.</summary>
    public static int GetGradeTime(int itemNum, int grade)
    {
        var row = Manager.Instance.sc_ExcelData_Grade_UpTime[grade];
        var (timeType, amount) = GetItemType(itemNum) switch
        {
            Manager.ITEMTYPE.Weapon => (row.WeaponTimeType, row.Weapon),
            Manager.ITEMTYPE.Armor => (row.ArmorTimeType, row.Armor),
            _ => (row.MagicStoneTimeType, row.MagicStone),
        };
        return amount * SecondsByTimeType[timeType];
    }
}
