/*
 * Builds the asset path of the picture for an equipment piece, relic or good. The type picks the
 * pattern, the index within its block picks the number, and goods go on to a table of fixed names.
 */
using static Ravodozevod.Game.Manager;

namespace Ravodozevod.Game;

public sealed partial class Ui_ItemIcon
{
    /// <summary>The picture of an item, a relic or a good.</summary>
    public static string? ItemImgName(IDINFO item) => ItemImgName(Item.GetItemType((int)item), item);

    /// <summary>
    /// Relic index 3 of type Relic1 gives "Ui/Relic/Icon_Chr02_Relic03". A type outside these
    /// ranges, such as None, gives null.
    /// </summary>
    public static string? ItemImgName(ITEMTYPE type, IDINFO item) => type switch
    {
        >= ITEMTYPE.Weapon and <= ITEMTYPE.Necklace => $"Ui/Item_{type}/item_{type}_{(int)item % Item.BlockSize:00}",
        >= ITEMTYPE.Relic0 and <= ITEMTYPE.Relic3 =>
            $"Ui/Relic/Icon_Chr{type - ITEMTYPE.Relic0 + 1:00}_Relic{(int)item % Item.BlockSize:00}",
        ITEMTYPE.Base or ITEMTYPE.Etc => GoodImgName(item),
        _ => null,
    };

    /// <summary>
    /// Goods not listed, Money among them, show the coin.
    /// </summary>
    static string GoodImgName(IDINFO good) => good switch
    {
        IDINFO.Gem => "goods/gem",
        IDINFO.AbilityCard => "goods/ability_card",
        >= IDINFO.MysteryMetal0 and < IDINFO.MysteryMetal0 + Item.SlotCount => $"goods/mystery_metal_{good - IDINFO.MysteryMetal0}",
        IDINFO.MysteryMetal_Random => "goods/mystery_metal",
        IDINFO.Key => "goods/key",
        IDINFO.MagicKey_Silver => "goods/silver_key",
        IDINFO.Mana => "goods/mana",
        IDINFO.ManaGem => "goods/mana_gem",
        IDINFO.BattlePass => "store/pass_crest",
        _ => "goods/coin",
    };
}
