namespace Ravodozevod.Game;

// The four buffs of the in-run store. Each lasts while it has charges, and a room takes one.
public sealed partial class Stat
{
    public bool GetItem_Close_PowerUp() => Bought(STATLIST.Item_Close_PowerUp) > 0;
    public bool GetItem_Dash_PowerUp() => Bought(STATLIST.Item_Dash_PowerUp) > 0;
    public bool GetItem_CriticalProbable() => Bought(STATLIST.Item_CriticalProbable) > 0;
    public bool GetItem_Def_Up() => Bought(STATLIST.Item_Def_Up) > 0;

    public void UseItem_Close_PowerUp() => Charges(STATLIST.Item_Close_PowerUp)--;
    public void UseItem_Dash_PowerUp() => Charges(STATLIST.Item_Dash_PowerUp)--;
    public void UseItem_Item_CriticalProbable() => Charges(STATLIST.Item_CriticalProbable)--;
    public void UseItem_Def_Up() => Charges(STATLIST.Item_Def_Up)--;

    // A buff's remain count is the entry after its value.
    ref long Charges(STATLIST buff) => ref UseValue[(int)buff + 1];

    long Bought(STATLIST buff) => this[buff] > 0 && Charges(buff) > 0 ? this[buff] : 0;
}
