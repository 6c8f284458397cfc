/*
 * Shows the entry to the fight as open, locked or absent and answers presses on it.
 * UpdateBtn_BlacksmithKing picks the state from ownership and DavoIsOpen, BtnLock_BlacksmithKing
 * tells what is still to be cleared, and Open_BlacksmithKing hands the item to the fight's window.
 */
namespace Ravodozevod.Game;

// The entry to the item's Dezarazeru Davo fight.
public sealed partial class MenuBag_ItemUp
{
    const int MapsForDavo = 3;

    /// <summary>The open entry and the locked one.</summary>
    public SceneObject[] Go_Btn_BlacksmithKing { get; init; } = [];

    public Label? Text_BlacksmithKingLv { get; init; }
    public SceneObject? Go_Alarm_BlacksmithKing { get; init; }
    public SceneObject? Go_Alarm_Impassibale { get; init; }

    /// <summary>Tells what unlocks the fight.</summary>
    public SceneObject? Go_Tuto_BlacksmithKing { get; init; }

    public Label? Text_Tuto_BlacksmithKing { get; init; }

    static bool DavoIsOpen => Manager.GetMaxMap(0) >= MapsForDavo;

    public void UpdateBtn_BlacksmithKing()
    {
        if (Type != TYPE.Item_Up_Lv) return;
        // Index 0 is the open entry and 1 the locked one; -1, for an item that is not owned,
        // stands for neither.
        Info.SceneObjArray_Active(!Owned ? -1 : DavoIsOpen ? 0 : 1, Go_Btn_BlacksmithKing);
        if (!Owned || !DavoIsOpen) return;

        int lv = Item.GetBlacksmithKingLv(ItemNum);
        Text_BlacksmithKingLv?.Text = lv == 0
            ? GameText.Get(GameText.Davo)
            : GameText.Labelled(GameText.Davo, GameText.Filled(GameText.DavoTrial, lv).TrimStart());
        // An item of grade 2 can raise the alarm at Davo level 0 or 1, but not at 2.
        Go_Alarm_BlacksmithKing?.SetActive(lv < ItemGrade && WinBlacksmithKing.GetChapterLvState_Easy(ItemNum));
    }

    public void BtnLock_BlacksmithKing()
    {
        Go_Alarm_Impassibale?.SetActive(DavoIsOpen);
        if (DavoIsOpen) return;
        Text_Tuto_BlacksmithKing?.Text = GameText.Filled(GameText.ClearToUnlock, MapsForDavo);
        Go_Tuto_BlacksmithKing?.Reactivate();
    }

    public void Open_BlacksmithKing() => Manager.sc_WinBlacksmithKing.Show(ItemNum);
}
