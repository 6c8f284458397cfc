namespace Ravodozevod.Game;

public sealed partial class MenuStore
{
    const int SpawnExpBeyondTheTable = 10_000;

    /// <summary>The experience that lifts a box from each level to the next.</summary>
    static readonly (int Item, int Relic)[] SpawnExpNeeds =
    [
        (300, 100), (900, 300), (1_500, 500), (5_000, 1_000), (12_000, 4_000),
        (36_000, 12_000), (100_000, 30_000), (200_000, 65_000), (600_000, 200_000), (1_000_000, 300_000),
    ];

    static Manager Manager => Manager.Instance;

    /// <summary>The unit of every coin reward of the menus. It grows with the current hero's progress.</summary>
    public static int GetMoneyValue() => Manager.GetMoneyValue(Manager.MONEYTYPE.Reward, mapNum: 0, mapLv: 0);

    /// <summary>The experience that a box needs to leave a level. Every kind but the item box counts as a relic box.</summary>
    public static int GetSpawnMaxExp(Item.TYPE kind, int level)
    {
        if (level < 0 || level >= SpawnExpNeeds.Length) return SpawnExpBeyondTheTable;
        return kind == Item.TYPE.EquipItem ? SpawnExpNeeds[level].Item : SpawnExpNeeds[level].Relic;
    }
}
