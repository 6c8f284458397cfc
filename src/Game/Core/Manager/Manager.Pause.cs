namespace Ravodozevod.Game;

public sealed partial class Manager
{
    protected override void OnAppPause(bool paused)
    {
        LoadTime(0, true);
        Db.SaveAll();
        if (paused)
            LogAction(KIV_Analytics.PLAYERACTION.Pause, "Stop", uploadNow: true);
        else
            Resume();
        RebuildTimedScreen();
    }

    // A window closes without a pause, so this is the last chance for whatever is still unsent.
    protected override void OnQuit()
    {
        LogAction(KIV_Analytics.PLAYERACTION.GameExit, uploadNow: true);
        Save();
        Db.SaveAll();
        Gems.SendWithoutWaiting();
        SilverKeys.SendWithoutWaiting();
        ManaGems.SendWithoutWaiting();
    }

    void Resume()
    {
        LogAction(KIV_Analytics.PLAYERACTION.Pause_False, "Game Start", uploadNow: true);
        if (LoginType == LOGINTYPE.Services)
            sc_GameCenter.Login(null);
        Init_Rank();
        UpdateGem();
        UpdateMagicKey();
        UpdateManaGem();
    }

    /// <summary>These screens show offers and countdowns that may have run out in the meantime.</summary>
    void RebuildTimedScreen()
    {
        // The lock would drop the switch back and leave the type at Loading.
        if (TC_Lock_ChangeType.isState())
            return;

        switch (Type)
        {
            case TYPE.Store:
                Type = TYPE.Loading;
                ShowStore(CtlScrollView.TYPE.Zero);
                break;
            case TYPE.World:
                Type = TYPE.Loading;
                ShowWorld();
                break;
            case TYPE.BattlePass:
                sc_MenuBattlePass.Close();
                break;
        }
    }
}
