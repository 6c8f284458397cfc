namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const float FirstSlideDelay = 0.5f;

    // A start rather than a creation callback: the menus, pools and cameras must all be up first.
    protected override void OnStart()
    {
        Go_ScreenBlackOutline.SetActive(true);
        Time.TargetFrameRate = MenuFrameRate;
        PlayMode = PLAYMODE.Play;
        Sound.Instance.PlayBgm(Sound.BGMLIST.Menu);
        WriteMissingPreferences();

        ApplyLoadOutcome();
        PrepareValues();
        SetGraphicLv(Preferences.Current.GetInt(KEY_GRAPHIC));

        PrepareBattles();
        OnFadeIn(1, 1, DELTATIME.TimeScale);
        OnKeyTimeCheck();
        Enter();
    }

    /// <summary>Goes on with other player values in place of all those held, as if the game had been started with them.</summary>
    public void ReplaceValues(int[] values)
    {
        Array.Clear(sc_GameCenter.IdInfo);
        GameCenter.SetLoadData(sc_GameCenter.IdInfo, values);
        UserName = "";
        PrepareValues();

        // A switch to the screen that is already shown would be dropped.
        Type = TYPE.Loading;
        Enter();
    }

    void PrepareValues()
    {
        CreateInfoFile();
        Init_Goods();
        RepairValues();
        Init_QuestList();
    }

    void Enter()
    {
        PrepareBattlePass();
        PrepareLobby();

        bool firstPlay = sc_Manager_Tuto.GetTuto_FirstStart();
        if (firstPlay)
            EnterFirstBattle();
        else
            EnterWorld();
        GreetPlayer(firstPlay);
        sc_MenuChrList.Hide();
    }

    void ApplyLoadOutcome()
    {
        switch (sc_GameCenter.LoadDataState)
        {
            case GameCenter.SAVEDATASTATE.CloudLoad or GameCenter.SAVEDATASTATE.Complete_CloudLoad:
                MigrateLegacySave();
                break;
            case GameCenter.SAVEDATASTATE.LocalLoad when !FileSaveLoad.GetFileExists_SaveData(GameCenter.FileName):
            case GameCenter.SAVEDATASTATE.SaveFileNull:
                KIV_Analytics.Report_ProgressLv(KIV_Analytics.PROGRESS.Start);
                break;
        }
        Go_SaveUnreadable.SetActive(sc_GameCenter.LocalSaveWasUnreadable);
    }

    /// <summary>The saved game is the only copy until the upload has succeeded, so it is deleted only then.</summary>
    void MigrateLegacySave()
    {
        sc_GameCenter.CopyCloudDataToInfoValue();
        SetInfo(IDINFO.SaveData_OnlineDb, 1);
        IsMigrating = true;
        Db.Copy_CloudInfoToDb(() =>
        {
            IsMigrating = false;
            sc_GameCenter.DeleteGameData(GameCenter.FileName);
        });
    }

    void PrepareBattles()
    {
        sc_UiCtl_InGame.Spawn_Init();
        PoolManager.Instance.Init_Pool();
        Init_TimeScale();
        Init_DrawMap_StageList();
    }

    void PrepareLobby()
    {
        Update_Ui_Lobby();
        sc_MenuSubQuest.Update_Alarm(MenuSubQuest.QUESTTYPE.Item, MenuSubQuest.SUBTYPE.Grade);
        SlideInLobbyButtons(FirstSlideDelay);
        sc_Manager_Tuto.Update_TutoObj_ItemOpen();
        sc_Screen_SpSkill.Hide();
    }

    void EnterFirstBattle()
    {
        sc_Manager_Tuto.Active_FirstHideObj(false);
        ChangeType(TYPE.Loading);
        OnGamePlay(false, Manager_Map.MAPTYPE.None);
    }

    /// <summary>The level that the player chose stays chosen across a restart, as long as it is open.</summary>
    void EnterWorld()
    {
        SetCurrentMapLv(Math.Min(GetCurrentMapLv(), GetMapMaxLv(GetCurrentMapNum())));
        ChangeType(TYPE.World);
    }

    void GreetPlayer(bool firstPlay)
    {
        Update_UserID();
        Update_UserName();
        Init_Rank();
        LoadTime(0, false);
        CheckRetention();
        ChechKeyAddCount();
        Check_Notice();
        if (!firstPlay)
            sc_PushAlarm_Reward.Show();
        Db.CheckGameLock();
        Db.Load_Email();
        AdsScript.Instance.ShowBanner();
        LogAction(KIV_Analytics.PLAYERACTION.GameStart, $"Day : {GetTime_Day()}  Version :{App.Version}");
    }

    /// <summary>Shows the operator's notice, but never before the first battle is done.</summary>
    public void Check_Notice()
    {
        if (GetInfo(IDINFO.Tuto_Start) > 0 && sc_GameCenter.ActiveNotice())
            sc_WinNotice.Show(sc_GameCenter.sc_Notice);
    }
}
