/*
 * Runs the bag screen: it lists one slot's items, shows what is worn in each slot and opens the
 * item windows. Show sets everything up, and Select_ItemType stores the slot before it calls
 * Update_ItemList, which reads it. Choosing a listed icon leads to OpenWin_ItemUp, which stores
 * SelectItemNum for the grade window to use later. After a change of equipment Update_Item redraws
 * the lists, the figures and the stand.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The bag: the hero in what is equipped, above the items of one slot.</summary>
public sealed partial class MenuBag : Behaviour
{
    public required MenuBag_ItemUp sc_ItemUp { get; init; }
    public required MenuBag_ItemUp sc_ItemGrade { get; init; }
    public required MenuBag_ItemGradeUp sc_ItemGradeUp { get; init; }
    public required WinGodInfo sc_WinGodInfo { get; init; }

    // By slot.
    public required Ui_ItemIcon[] sc_ItemIcon_Equip { get; init; }
    public required SceneObject[] Go_ItemType_None { get; init; }
    public required SceneObject[] Go_ItemType_IconBg { get; init; }

    public required Ui_ItemIcon[] sc_ItemIcon_ItemList { get; init; }

    /// <summary>The stand's surroundings: those of the bag, then those of the hero list.</summary>
    public required SceneObject[] Go_DubbyBg { get; init; }

    /// <summary>The heroes on the stand, who idle by themselves.</summary>
    public required SceneObject[] Root_DummyChr { get; init; }

    public required Item_Attach sc_Item_Attach { get; init; }
    public int SelectItemTypeNum { get; private set; }

    /// <summary>The item last opened.</summary>
    public int SelectItemNum { get; private set; }

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Reads the armour now equipped, so it must run after a change of equipment has been stored.
    /// </summary>
    public static void DressLobbyHero() => Manager.sc_Costume_Lobby.Costume_Update(Manager.GetInfo(IDINFO.Equip_Armor));

    public void Show(int itemType)
    {
        Select_ItemType(itemType);
        sc_ItemUp.Hide();
        Info.SceneObjArray_Active(0, Go_DubbyBg);
        Update_EquipList();
        Update_ChrInfo();
        Update_Alarm_ItemTypeBtn();
        Update_Alarm_Noequip();
        Update_GodName();
        UpdateAlarm_GodInfo();
        UpdateAlarm_RandomBoxRelic();
        DressLobbyHero();
        Update_DummyAni();
        // One handler serves all the slots, since the same icons are refilled whenever another
        // slot is chosen.
        foreach (var icon in sc_ItemIcon_ItemList) icon.Select = OpenWin_ItemUp;
    }

    public void Select_ItemType(int typeNum)
    {
        SelectItemTypeNum = typeNum;
        Info.SceneObjArray_Active(typeNum, Go_ItemType_IconBg);
        Update_ItemList();
        ShowTutorialPointers(typeNum == (int)Manager.ITEMTYPE.Weapon);
    }

    public void Btn_Select_ItemType(SceneObject button)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        // The slot comes from the button's name, so the buttons in the scene must be named by slot
        // number.
        Select_ItemType(Info.GetSceneObjNametoNum(button.Name));
        foreach (var icon in sc_ItemIcon_ItemList) icon.Object.Reactivate();
    }

    /// <summary>
    /// The item window calls this once the new equipment is stored. The alarms are left as they
    /// are; Show refreshes those.
    /// </summary>
    public void Update_Item()
    {
        Update_ItemList();
        Update_EquipList();
        Update_ChrInfo();
        Update_DummyAni();
        Manager_OnlineDb.Instance.SetProgress(Manager.GetInfo(IDINFO.Analytics_Progress));
    }

    public void Update_ItemList()
    {
        // An icon's position in the array is the item's place within the slot, and Item.GetItemNum
        // turns slot and place into an item number.
        foreach (var (num, icon) in sc_ItemIcon_ItemList.Index())
            icon.ShowOwnedOrCovered(Item.GetItemNum(SelectItemTypeNum, num), showCountText: true);
    }

    public void Update_EquipList()
    {
        foreach (var (slot, icon) in sc_ItemIcon_Equip.Index())
        {
            int item = Item.GetEquipItemNum(slot);
            // A number below Item.FirstItem means that nothing is worn; the icon then gets None
            // with level 0, and the slot's empty sign comes on.
            bool empty = item < Item.FirstItem;
            icon.Show(empty ? IDINFO.None : (IDINFO)item, empty ? 0 : Item.GetItem_Lv(item), 0, false);
            Go_ItemType_None[slot].SetActive(empty);
        }
    }

    public void Update_DummyAni()
    {
        int hero = Manager.GetCurrentChrNum();
        Info.SceneObjArray_Active(hero, Root_DummyChr);
        // Hero 0 alone has equipment attached here, after the model has been switched on.
        if (hero == 0) sc_Item_Attach.Show();
    }

    public void OpenWin_ItemUp(int itemNum)
    {
        SelectItemNum = itemNum;
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        sc_ItemUp.Show(itemNum);
        ShowTutorialPointers(itemNum == Item.FirstItem);
    }

    public void Btn_Win_Open_ItemGradeUp()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        // Works on the item last opened, so OpenWin_ItemUp must have run before; until then the
        // number is 0.
        sc_ItemGrade.Show(SelectItemNum);
    }

    public void Btn_ShowGodInfo() => sc_WinGodInfo.Show();

    public void Btn_ShowChrList() => Manager.ShowChrList();

    static void ShowTutorialPointers(bool shown)
    {
        if (shown) Manager.sc_Manager_Tuto.Update_TutoObj_ItemOpen();
        else Manager.sc_Manager_Tuto.Hide_TutoObj_ItemOpen();
    }
}
