namespace Ravodozevod.Game;

// A save has no checksum, so damage can leave numbers that no play leads to. Those are put right and all the rest is kept.
public sealed partial class Manager
{
    void RepairValues()
    {
        foreach (var limit in ValueLimit.All)
        {
            foreach (var id in limit.Ids)
                Repair(id, Math.Clamp(GetAmount(id), limit.Least, limit.Most));
        }

        for (int slot = 0; slot < Item.SlotCount; slot++)
            RepairEquipment((ITEMTYPE)slot);
    }

    /// <summary>The hero always has a weapon and armour; the other slots may be empty.</summary>
    void RepairEquipment(ITEMTYPE slot)
    {
        int first = Item.GetItemNum(slot, 0), worn = Item.GetEquipItemNum(slot);
        if (worn < first || worn >= first + Item.ItemsPerSlot)
            Repair(IDINFO.Equip_Weapon + (int)slot, slot is ITEMTYPE.Weapon or ITEMTYPE.Armor ? first : 0);
    }

    void Repair(IDINFO id, int amount)
    {
        int found = GetAmount(id);
        if (found == amount)
            return;
        Log.Warning($"The player value {id} cannot be {found}, and is now {amount}.");
        SetInfo(id, unchecked(GetInfo(id) - found + amount));
    }
}
