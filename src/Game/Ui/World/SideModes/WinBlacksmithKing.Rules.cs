namespace Ravodozevod.Game;

public sealed partial class WinBlacksmithKing
{
    /// <summary>An item that has reached this tier is finished.</summary>
    public const int TierCount = ExcelData_BlacksmithKingPower.LevelCount;

    const int BaseGems = 200, GemsPerStep = 50, MostGems = 500;

    static Manager Manager => Manager.Instance;

    public static int GetRewardGemCount(int itemNum, int blacksmithKingLv) =>
        Math.Min(MostGems, BaseGems + GemsPerStep * (blacksmithKingLv + Item.GetTier((itemNum - Item.FirstItem) % Item.BlockSize)));

    /// <summary>Whether the item has a tier left, and the hero would beat it with ease.</summary>
    public static bool GetChapterLvState_Easy(int itemNum)
    {
        int tier = Item.GetBlacksmithKingLv(itemNum);
        return tier < TierCount && GetDifficulty(itemNum, tier, out _, out _) == MenuWorld.Easy;
    }

    public static string GetText_Suffix(int valueType, long value) => MenuBag_ItemUp.GetText_Suffix((Item.VALUETYPE)valueType, value);

    static int GetDifficulty(int itemNum, int tier, out int hitsToKill, out int hitsToDie) =>
        MenuWorld.GetBattleWarning(Manager_Map.MAPTYPE.Stage, 0, Manager.GetBlacksmithKingLv(itemNum, tier), out hitsToKill, out hitsToDie);
}
