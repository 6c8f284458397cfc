namespace Ravodozevod.Playtest;

/// <summary>The equipment that a player is expected to have on reaching each map. The enemy tables are tuned against it.</summary>
public static class FitGear
{
    const int OwnedOnce = 2, FirstTrinketSlot = (int)Manager.ITEMTYPE.MagicStone;

    static readonly (int Tier, int Level, int Grade)[] ByMap =
    [
        (0, 0, 0), (0, 6, 0), (0, 10, 1), (1, 10, 0), (1, 15, 1), (2, 15, 0), (2, 20, 1), (2, 25, 2), (3, 28, 1), (3, 33, 2), (3, 38, 3),
    ];

    /// <summary>
    /// The player values of that equipment. Each slot wears the first item of the map's tier, trinkets at two thirds of the level,
    /// and owns the rest up to that tier unlevelled. On the first map there is only the starting sword and armour.
    /// </summary>
    public static IEnumerable<(int Id, int Value)> For(int map)
    {
        var (tier, level, grade) = ByMap[map];
        int worn = 2 * tier;
        for (int slot = 0; slot < (map == 0 ? FirstTrinketSlot : Item.SlotCount); slot++)
        {
            yield return ((int)IDINFO.Equip_Weapon + slot, Item.GetItemNum(slot, worn));
            for (int num = 0; num <= (map == 0 ? worn : worn + 1); num++)
            {
                int item = Item.GetItemNum(slot, num);
                yield return (item, OwnedOnce);
                yield return (Item.GetNum_Lv(item), num != worn ? 0 : slot < FirstTrinketSlot ? level : level * 2 / 3);
                yield return (Item.GetNum_Grade(item), num < worn ? grade + 1 : grade);
            }
        }
    }

    public static void Give(Manager manager, int map)
    {
        foreach (var (id, value) in For(map))
            manager.SetInfo(id, value);
    }
}
