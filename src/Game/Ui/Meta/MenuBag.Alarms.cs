namespace Ravodozevod.Game;

// The marks that say where there is something to do.
public sealed partial class MenuBag
{
    // By slot.
    public required SceneObject[] Alarm_ItemTypeBtn_Lv { get; init; }
    public required SceneObject[] Alarm_ItemTypeBtn_Grade { get; init; }
    public required SceneObject[] Alarm_NoEquip { get; init; }

    public required SceneObject Alarm_GodInfo { get; init; }
    public required SceneObject Alarm_RandomBoxRelic { get; init; }

    /// <summary>Marks each equipped item that can gain a grade, or else a level.</summary>
    public void Update_Alarm_ItemTypeBtn()
    {
        for (int slot = 0; slot < Item.SlotCount; slot++)
        {
            int item = Item.GetEquipItemNum(slot), num = item - Item.GetItemNum(slot, 0);
            bool equipped = item >= Item.FirstItem;
            bool grade = equipped && Item.GetItem_Count(item) >= Item.GetItem_UpgradeCount(num, Item.GetItem_Grade(item));
            bool level = equipped && Manager.GetMoneyCount() >= Item.GetItemUp_Lv_Price(num, Item.GetItem_Lv(item));
            Alarm_ItemTypeBtn_Grade[slot].SetActive(grade);
            Alarm_ItemTypeBtn_Lv[slot].SetActive(level && !grade);
        }
    }

    /// <summary>Marks each empty slot for which an item is owned.</summary>
    public void Update_Alarm_Noequip()
    {
        foreach (var (slot, alarm) in Alarm_NoEquip.Index())
        {
            var items = Enumerable.Range(Item.GetItemNum(slot, 0), Item.ItemsPerSlot);
            alarm.SetActive(Item.GetEquipItemNum(slot) < Item.FirstItem && items.Any(Item.GetItem));
        }
    }

    public void UpdateAlarm_GodInfo() => Alarm_GodInfo.SetActive(WinGodInfo.HasUnseenLevel);

    public void UpdateAlarm_RandomBoxRelic() => Alarm_RandomBoxRelic.SetActive(MenuChrList.BoxIsWaiting);
}
