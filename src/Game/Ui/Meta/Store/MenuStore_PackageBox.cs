/*
 * Shows one chapter's package and handles its purchase. Entries turns the configured kinds and
 * counts into rewards, which Show displays and ACTION_PurchaseEnd grants. The parent section must
 * set PackageNum first, since the purchase is recorded under that chapter.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>One chapter's package of two entries.</summary>
public sealed class MenuStore_PackageBox : Behaviour
{
    public enum ITEMTYPE
    {
        Gem = 0, Money = 1, TargetItem_Weapon = 4, TargetItem_Armor = 5, MagicKey_Sliver = 8,
        MysteryMetal_Weapon = 10, MysteryMetal_Armor = 11, MysteryMetal_Random = 12,
    }

    public required Product Product { get; init; }
    public required Ui_ItemIcon[] sc_Icon { get; init; }

    /// <summary>The amount of each entry, in place of the icon's own, which a metal lacks.</summary>
    public required Label[] Text_Count { get; init; }

    public required ITEMTYPE[] ItemList { get; init; }

    /// <summary>Coins are counted in units of the money value.</summary>
    public required int[] ItemCount { get; init; }

    /// <summary>The chapter.</summary>
    public int PackageNum { get; set; }

    /// <summary>
    /// Evaluated anew on each pass, so coins and equipped items follow the player's state at that
    /// moment. A count of 20 at a money value of 500 makes 10,000 coins.
    /// </summary>
    IEnumerable<Reward> Entries => ItemList.Zip(ItemCount, (kind, count) =>
        new Reward(ItemOf(kind), kind == ITEMTYPE.Money ? count * MenuStore.GetMoneyValue() : count));

    public void Show()
    {
        Object.SetActive(true);
        foreach (var (icon, label, (id, count)) in sc_Icon.Zip(Text_Count, Entries))
        {
            // Only ids from FirstItem up to, but not including, FirstRelic have their level looked
            // up; others show 0.
            icon.Show(id, (int)id is >= Item.FirstItem and < Item.FirstRelic ? Item.GetItem_Lv((int)id) : 0, count, true);
            icon.Go_Count.SetActive(false);
            label.Text = "x " + Info.GetTextComma(count);
        }
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_Purchase()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        WinPurchase.Obtain(Product, ACTION_PurchaseEnd);
    }

    public void ACTION_PurchaseEnd(bool ok)
    {
        if (ok)
        {
            // Marks the chapter as bought for this season, which takes it off the list when the
            // store is shown below.
            Manager.Instance.SetInfo(IDINFO.Store_Packege_0 + PackageNum, MenuBattlePass.GetBattlePassSeasonNum());
            Reward.Grant([.. Entries.Select(WithMetalDrawn)]);
        }
        Manager.Instance.sc_MenuStore.Show();
    }

    /// <summary>
    /// The random metal is drawn at the grant, once per entry: a count of 3 gives three of the same
    /// metal.
    /// </summary>
    static Reward WithMetalDrawn(Reward entry) =>
        entry.Id == IDINFO.MysteryMetal_Random ? new Reward(Item.GetRandomMysteryMetal(15, 15, 30), entry.Count) : entry;

    /// <summary>
    /// A kind without a case throws as soon as the entries are enumerated, which Show already does.
    /// </summary>
    static IDINFO ItemOf(ITEMTYPE kind) => kind switch
    {
        ITEMTYPE.Gem => IDINFO.Gem,
        ITEMTYPE.Money => IDINFO.Money,
        ITEMTYPE.TargetItem_Weapon => Equipped(Manager.ITEMTYPE.Weapon),
        ITEMTYPE.TargetItem_Armor => Equipped(Manager.ITEMTYPE.Armor),
        ITEMTYPE.MagicKey_Sliver => IDINFO.MagicKey_Silver,
        ITEMTYPE.MysteryMetal_Weapon => IDINFO.MysteryMetal0,
        ITEMTYPE.MysteryMetal_Armor => IDINFO.MysteryMetal0 + 1,
        ITEMTYPE.MysteryMetal_Random => IDINFO.MysteryMetal_Random,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>An empty slot holds no item's number, so it stands for the slot's first item.</summary>
    static IDINFO Equipped(Manager.ITEMTYPE slot) => (IDINFO)Math.Max(Item.GetEquipItemNum(slot), Item.GetItemNum((int)slot, 0));
}
