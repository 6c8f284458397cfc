namespace Ravodozevod.Game;

// What a random box holds, and which slot a piece of mystery metal is for.
public static partial class Item
{
    const int FirstGatedNum = 6, MostTiersDown = 2, MostGradesAhead = 50, ExpForTierTwo = 101, Open = 0;

    /// <summary>
    /// The grade that an item of the tier below must have, or be able to reach, for a rolled one to be given. A row for each of
    /// tiers 3 to 5; the columns are the rolled item's own state: no duplicate, some duplicates, grade 1, grade 2.
    /// </summary>
    static readonly int[][] WeaponAndArmorGates = [[1, 3, 5, Open], [2, 4, 6, 9], [2, 4, 5, 6]],
        TrinketGates = [[1, 3, 5, Open], [2, 5, 7, 9], [2, 4, 5, 6]];

    /// <summary>The picker that all rolls share; each clears it first.</summary>
    public static Yb_Random sc_Random => Manager.Instance.ItemPicker;

    /// <summary>Draws a slot. The last weight is that of each of the four trinket slots.</summary>
    public static int GetRandomItemType(int weaponProbable, int armorProbable, int etcProbable)
    {
        sc_Random.Init();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int weight = slot switch { 0 => weaponProbable, 1 => armorProbable, _ => etcProbable };
            if (weight > 0)
                sc_Random.AddProbability(slot, weight);
        }
        return sc_Random.GetRandom();
    }

    /// <summary>Draws the id of one slot's mystery metal.</summary>
    public static int GetRandomMysteryMetal(int weaponProbable, int armorProbable, int etcProbable) =>
        (int)IDINFO.MysteryMetal0 + GetRandomItemType(weaponProbable, armorProbable, etcProbable);

    /// <summary>Whether the slot's equipped item is less than half way to an expensive grade, so that its metal drops more often.</summary>
    public static bool GetMysteryMetalProbableUp(int itemType)
    {
        int itemNum = GetEquipItemNum(itemType);
        if (itemNum < FirstItem)
            return false;
        int needed = GetItem_UpgradeCount(itemNum % BlockSize, GetItem_Grade(itemNum));
        return needed > 5 && GetItem_Count(itemNum) + Read((int)IDINFO.MysteryMetal0 + itemType) < needed / 2;
    }

    /// <summary>
    /// Draws an item number, or for a relic summon <see cref="FirstRelic"/> plus an index. The caller moves a relic into the block
    /// of the hero who receives it; <paramref name="chrNum"/> names that hero, whose relics decide what may be given.
    /// </summary>
    public static int GetRandomItemNum(
        TYPE spawnKind, int itemSpawnLv, int weaponProbable, int armorProbable, int etcProbable, int chrNum = 0)
    {
        int slot = GetRandomItemType(weaponProbable, armorProbable, etcProbable);
        int num = 2 * RollTier(spawnKind, itemSpawnLv) + Rng.Int(0, 2);

        bool relic = spawnKind == TYPE.Relic;
        int block = relic ? GetRelicNum(chrNum, 0) : GetItemNum(slot, 0);
        for (int pass = 0; pass < MostTiersDown && !IsEarned(block, num); pass++)
            num -= 2;
        return relic ? FirstRelic + num : block + num;
    }

    public static Point2 GetRandomItemNum_Point2() => new(GetRandomItemType(15, 15, 30), Rng.Int(0, 10));

    static int RollTier(TYPE spawnKind, int boxLv)
    {
        var manager = Manager.Instance;
        int common = spawnKind == TYPE.EquipItem_Small ? 6 : 4;
        ReadOnlySpan<int> factors = [common, common, common, common, 2, 1];
        int topTier = boxLv switch
        {
            >= 4 => 5,
            >= 2 => 4,
            >= 1 => 3,
            _ => manager.GetSpawnRandomItemExp() >= ExpForTierTwo ? 2 : 1,
        };

        sc_Random.Init();
        for (int tier = 0; tier <= topTier; tier++)
            sc_Random.AddProbability(tier, manager.GetPercentValue_RandomItem(tier, boxLv) * factors[tier]);
        return sc_Random.GetRandom();
    }

    /// <summary>Whether the player has built up the tier below far enough to be given the index of the block.</summary>
    static bool IsEarned(int block, int num)
    {
        if (num < FirstGatedNum)
            return true;
        var (grade, spare) = SpendDuplicates(block, num);
        var gates = GetItemType(block) is Manager.ITEMTYPE.Weapon or Manager.ITEMTYPE.Armor ? WeaponAndArmorGates : TrinketGates;
        int state = grade > 0 || spare > 0 ? grade + 1 : 0;
        int target = gates[GetTier(num - FirstGatedNum)].ElementAtOrDefault(state);
        if (target == Open)
            return true;

        int below = 2 * (GetTier(num) - 1);
        // Once the first gated tier has its first grade, the tier below is measured by the gated tier's own counts.
        int countedAs = below < FirstGatedNum && grade == 1 ? FirstGatedNum : below;
        return CanReach(block + below) || CanReach(block + below + 1);

        bool CanReach(int number) =>
            GradeOf(number) >= target || GetItem_Count(number) >= GetItem_UpgradeCount_FromTo(countedAs, GradeOf(number), target - 1);
    }

    /// <summary>The grade that the duplicates would pay for, and those left over.</summary>
    static (int Grade, int Spare) SpendDuplicates(int block, int num)
    {
        int grade = GradeOf(block + num), spare = GetItem_Count(block + num);
        for (int i = 0; i < MostGradesAhead && spare >= GetItem_UpgradeCount(num, grade); i++)
            spare -= GetItem_UpgradeCount(num, grade++);
        return (grade, spare);
    }

    static int GradeOf(int number) => number >= FirstRelic ? GetRelic_Grade(number) : GetItem_Grade(number);
}
