namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>The loot bag: what this run has gathered of each player value, in the order first found.</summary>
    public OrderedDictionary<IDINFO, int> InGame_DropItem { get; } = [];

    public void AddInGame_DropItem(IDINFO item, int count) => InGame_DropItem[item] = GetInGame_DropItemCount(item) + count;

    /// <summary>The places that the bag fills in the end window: one each for gems and coins, one for every silver key and metal.</summary>
    public int GetInGame_DropItemCount() =>
        (InGame_DropItem.ContainsKey(IDINFO.Gem) ? 1 : 0) + (InGame_DropItem.ContainsKey(IDINFO.Money) ? 1 : 0)
        + GetInGame_DropItemCount(IDINFO.MagicKey_Silver) + GetInGame_DropItemCount(IDINFO.MysteryMetal_Random);

    public int GetInGame_DropItemCount(IDINFO itemNum) => InGame_DropItem.GetValueOrDefault(itemNum);

    /// <summary>The amount of the entry at that position.</summary>
    public int GetInGame_DropItemCount(int itemNum) => InGame_DropItem.GetAt(itemNum).Value;

    public IDINFO GetInGame_DropItem_Name(int listNum) => InGame_DropItem.GetAt(listNum).Key;

    public int GetInGame_DropItemTypeCount() => InGame_DropItem.Count;

    public void init_InGame_DropItem() => InGame_DropItem.Clear();
}
