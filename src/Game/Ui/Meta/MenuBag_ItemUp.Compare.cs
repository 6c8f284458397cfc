/*
 * Opens a window with the viewed item on one side and the equipped one on the other.
 * Btn_Open_CompareEquip settles the level for each side and Fill writes it; the tick box flips a
 * stored preference and runs the opening again to redraw. The scene parts are optional, and absent
 * ones are skipped.
 */
namespace Ravodozevod.Game;

// The window that sets the item beside the equipped one.
public sealed partial class MenuBag_ItemUp
{
    public SceneObject? Go_Btn_Compare_Equip { get; init; }
    public SceneObject? Go_Win_Compare_Equip { get; init; }

    /// <summary>The tick of the option that shows both items at the higher of their levels.</summary>
    public SceneObject? Go_CompareCheck { get; init; }

    /// <summary>The viewed item's half of the window, then the equipped item's.</summary>
    public CompareSide[] CompareSides { get; init; } = [];

    static bool CompareAtSameLv => Preferences.Current.GetInt(Manager.KEY_COMPAERITEM) != 0;

    /// <summary>
    /// There is nothing to compare when nothing is equipped or when the viewed item is the equipped
    /// one.
    /// </summary>
    public void Update_Ui_CompareBtn() => Go_Btn_Compare_Equip?.SetActive(EquippedNum > 0 && EquippedNum != ItemNum);

    public void Btn_Open_CompareEquip()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        Go_Win_Compare_Equip?.SetActive(true);
        Go_CompareCheck?.SetActive(CompareAtSameLv);
        // With the option on, levels 3 and 7 are both shown at 7; with it off the floor is 0 and
        // each item keeps its own level.
        int leastLv = CompareAtSameLv ? Math.Max(ItemLv, Item.GetItem_Lv(EquippedNum)) : 0;
        foreach (var (side, itemNum) in CompareSides.Zip([ItemNum, EquippedNum]))
            Fill(side, itemNum, Math.Max(Item.GetItem_Lv(itemNum), leastLv));
    }

    public void Btn_CompareCheck_SameLv()
    {
        Preferences.Current.SetInt(Manager.KEY_COMPAERITEM, CompareAtSameLv ? 0 : 1);
        Btn_Open_CompareEquip();
    }

    public void Btn_CloseWin_Compare() => Go_Win_Compare_Equip?.SetActive(false);

    void Fill(CompareSide side, int itemNum, int lv)
    {
        int grade = Item.GetItem_Grade(itemNum);
        side.Text_Name.Text = Item.GetName(itemNum);
        side.Text_Info_Grade.Text = GradeText(grade);
        if (Item.GetItem(itemNum)) side.sc_Icon.Show(ItemType, (IDINFO)itemNum, grade, lv, 0, false);
        else side.sc_Icon.ShowOwnedOrCovered(itemNum, false);
        // Arrows stay off, because Update_ItemInfo would write them to the main panel's rows and
        // not to this side's.
        Update_ItemInfo(Item.STATTYPE.EquipStat, itemNum, grade, lv, side.Panel, nextInfo: false, iconUpdown: false);
    }
}
