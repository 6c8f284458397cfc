/*
 * Opens the menu screens. The Show methods are the entry points: those for full screens switch
 * through ChangeType, and some then pass a position, tab or character to the menu, while the mini
 * stores are shown directly without a switch here. The Open methods fill the store, world and
 * battle pass windows, and refresh what those depend on.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    public void ShowStore(CtlScrollView.TYPE pos)
    {
        sc_Manager_Tuto.HideTuto_BattleStart();
        ChangeType(TYPE.Store);
        sc_MenuStore.Update_Pos(pos);
    }

    public void ShowWorld()
    {
        Db.Load_Email();
        sc_Manager_Tuto.UpdateTuto_BattleStart();
        ChangeType(TYPE.World);
        sc_Manager_Tuto.ShowTuto_NewChrExplain();
    }

    public void ShowBag()
    {
        sc_Manager_Tuto.HideTuto_BattleStart();
        ChangeType(TYPE.Bag);
        sc_MenuBag.Show((int)ITEMTYPE.Weapon);
    }

    public void ShowChrList()
    {
        ChangeType(TYPE.ChrList);
        sc_MenuChrList.Show(GetCurrentChrNum());
    }

    public void ShowAbility() => ChangeType(TYPE.Ability);

    public void ShowSubQuest() => ChangeType(TYPE.SubQuest);

    public void ShowDungeon() => ChangeType(TYPE.Dungeon);

    public void ShowMiniStore_Key() => sc_MenuMiniStore_Key.Show();

    public void ShowMiniStore_Coin(Action? acClose = null) => sc_MenuMiniStore_Coin.Show(acClose);

    public void ShowMiniStore_Gem(Action? acClose = null) => sc_MenuMiniStore_Gem.Show(acClose);

    public void ShowMiniStore_ManaGem(Action? actionEnd = null) => sc_MenuMiniStore_ManaGem.Show(actionEnd);

    void OpenStore()
    {
        UpdateGem();
        UpdateMagicKey();
        sc_MenuStore.Show();
    }

    void OpenWorld()
    {
        sc_MenuWorld.Show();
        sc_MenuWorld_MapMesh.Update_Map(GetCurrentMapNum());
        sc_Manager_Tuto.UpdateTuto_DownChapter();
        sc_Manager_Tuto.UpdateTuto_DownMapLv();
        sc_MenuLobby.UpdateBtn();
        // At most one of these windows pops up: with GetMaxMap at 2 and a review pending it is the
        // review, at 1 the reward alarm, at 0 neither.
        if (bCheckReview && GetInfo(IDINFO.Tuto_Review) == 0 && GetMaxMap() > 1)
            sc_WinReview.Show();
        else if (GetMaxMap() > 0)
            sc_PushAlarm_Reward.Show();
        Update_UserName();
    }

    void OpenBattlePass()
    {
        sc_MenuBattlePass.Show();
        LogAction(KIV_Analytics.PLAYERACTION.OpenWin_BattlePass);
    }
}
