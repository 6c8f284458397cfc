/*
 * Holds the fixed goods of the store as static data: the premium pass, three shelves of packs and
 * the packages of each chapter. Entry pairs a kind of item with its count and is used by the
 * packages, whose position in the array is what ties them to a chapter, so inserting or reordering
 * one shifts the others. The package kinds come in through the static using. The shelves spell out
 * their own ITEMTYPE, because both enums have members such as Gem and Money.
 */
using Ravodozevod.Services;
using static Ravodozevod.Game.MenuStore_PackageBox.ITEMTYPE;
using Entry = (Ravodozevod.Game.MenuStore_PackageBox.ITEMTYPE Kind, int Count);

namespace Ravodozevod.Scenes;

/// <summary>What the store sells. Coins are counted in units of the money value.</summary>
static class Catalogue
{
    /// <summary>
    /// PassOffer hands this product to the purchase service at each call, so the price is looked up
    /// when the words are needed and not when this class is initialised.
    /// </summary>
    public static readonly Product Pass = new("premium_pass", "Premium Pass", "store/pass_crest");

    /// <summary>A button's words for the premium pass, with its price.</summary>
    public static string PassOffer(string verb) => $"{verb}: {App.Services.Purchases.Price(Pass)}";

    // The first-purchase flags leave room for seven packs of gems and three of mana gems.
    public static readonly Shelf Gems = new(MenuStore_CashBox.ITEMTYPE.Gem, "goods/gem", Color.Hex(0x3F9BFF),
    [
        new("Pinch of Gems", "gems_1", 200),
        new("Pile of Gems", "gems_2", 500),
        new("Pouch of Gems", "gems_3", 1_500),
        new("Bowl of Gems", "gems_4", 3_500),
        new("Barrel of Gems", "gems_5", 8_000),
        new("Royal Hoard", "gems_7", 18_000),
    ]);

    /// <summary>
    /// These three packs use up all the room that the first-purchase flags have for mana gems,
    /// whereas the gem shelf has six packs in room for seven.
    /// </summary>
    public static readonly Shelf ManaGems = new(MenuStore_CashBox.ITEMTYPE.ManaGem, "goods/mana_gem", Color.Hex(0xE858C8),
    [
        new("Mana Shards", "mana_gems_1", 300),
        new("Mana Chalice", "mana_gems_2", 1_800),
        new("Mana Coffer", "mana_gems_3", 6_000),
    ]);

    /// <summary>
    /// The first two packs name a price in gems and the larger is the better bargain: 600 for 200
    /// is 3 to a gem, 3,600 for 1,000 is 3.6. The third leaves GemPrice at its default.
    /// </summary>
    public static readonly Shelf Coins = new(MenuStore_CashBox.ITEMTYPE.Money, "goods/coin", Color.Hex(0xFF9A2E),
    [
        new("Stack of Coins", "coins_1", 600, GemPrice: 200),
        new("Sack of Coins", "coins_2", 3_600, GemPrice: 1_000),
        new("Chest of Coins", "coins_3", 15_000),
    ]);

    /// <summary>By chapter.</summary>
    public static readonly (string Name, Entry First, Entry Second)[] Packages =
    [
        ("Squire's Start", (Gem, 600), (MagicKey_Sliver, 10)),
        ("Beachcomber's Haul", (Gem, 900), (Money, 3_000)),
        ("Ember Arsenal", (TargetItem_Weapon, 5), (Gem, 1_200)),
        ("Woodland Ward", (TargetItem_Armor, 5), (Money, 5_000)),
        ("Sunken Stash", (Gem, 1_800), (MagicKey_Sliver, 30)),
        ("Smith's Delight", (MysteryMetal_Weapon, 10), (Gem, 2_200)),
        ("Moonlit Mail", (MysteryMetal_Armor, 10), (Money, 8_000)),
        ("Frozen Fortune", (MysteryMetal_Random, 20), (Gem, 3_000)),
        ("Tomb Treasure", (TargetItem_Weapon, 12), (Money, 12_000)),
        ("Doorkeeper's Ring", (MagicKey_Sliver, 80), (Gem, 4_000)),
        ("Crown Jewels", (MysteryMetal_Random, 40), (Gem, 6_000)),
    ];
}
