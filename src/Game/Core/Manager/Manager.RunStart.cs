namespace Ravodozevod.Game;

// From the start button to the first room.
public sealed partial class Manager
{
    public const int KeysPerRun = 5;
    const float BattleLoadDelay = 1;

    // Set from the payment until the battle scene takes over, so that a second press cannot pay again.
    bool isBattleLoading;

    static bool IsAutoModeOn => Preferences.Current.GetInt(KEY_AUTOMODE) == 1;

    /// <summary>Every tenth map is a run of boss doors.</summary>
    public static bool IsDoorMap(int mapNum) => mapNum is 9 or 19 or 29 or 39;

    public static string GetBattleSceneName(Manager_Map.MAPTYPE mapType, int mapNum) => mapType switch
    {
        Manager_Map.MAPTYPE.ShadowDungeon => "Map_ShadowDungeon_00",
        Manager_Map.MAPTYPE.BlacksmithKing => "Map_BlacksmithKing",
        _ => $"Map_{mapNum:00}",
    };

    public void Btn_OnGamePlay()
    {
        if (isBattleLoading) return;
        if (bBattleWarning)
        {
            sc_WinWarning.Show();
            return;
        }
        DismissStartHints();
        Db.CheckGameLock();
        int map = GetInfo(IDINFO.CurrentMap);
        PlayMode = IsAutoModeOn && GetMapMaxLv(map) != 0 ? PLAYMODE.Auto : PLAYMODE.Play;
        OnGamePlay(true, Manager_Map.MAPTYPE.None);
        Db.SetProgress(GetInfo(IDINFO.Analytics_Progress));
        LogAction(KIV_Analytics.PLAYERACTION.BattleStart, $"Map : {map}, Lv : {GetCurrentMapLv()}, {PlayMode}");
    }

    public void Btn_OnGamePlay_ShadownDungeon() => StartSideMode(Manager_Map.MAPTYPE.ShadowDungeon, PLAYMODE.Auto);

    public void Btn_OnGamePlay_BalcksmithKing() =>
        StartSideMode(Manager_Map.MAPTYPE.BlacksmithKing, IsAutoModeOn ? PLAYMODE.Auto : PLAYMODE.Play);

    /// <summary>Pays for a run and starts it. The kind None stands for that of the current map.</summary>
    public void OnGamePlay(bool fx, Manager_Map.MAPTYPE mapType)
    {
        if (isBattleLoading) return;
        int map = GetInfo(IDINFO.CurrentMap);
        if (IsSideModeKind(mapType)) MapType = mapType;
        else if (mapType == Manager_Map.MAPTYPE.None) MapType = IsDoorMap(map) ? Manager_Map.MAPTYPE.Door : Manager_Map.MAPTYPE.Stage;
        if (!IsSideModeKind(mapType) && !TryPayKeys()) return;

        Sound.Instance.BgmStop();
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_StartBattle);
        Init_GodTalk();
        bDropProbability_MysteryMetal = Item.GetMysteryMetalProbableUp((int)ITEMTYPE.Weapon)
            || Item.GetMysteryMetalProbableUp((int)ITEMTYPE.Armor);
        OnGamePlay_Ready(map);
        HideSubCam();
        if (fx)
        {
            Ui_Fx.Instance.Show(Ui_Fx.FX.StartBattle, sc_MenuWorld.Go_Btn_BattleStart.Position);
            AddInfo(IDINFO.Analytics_Progress_Battlecount, 1);
            AddInfo(IDINFO.Analytics_Progress_TotalBattlecount, 1);
        }
        Save();
        bCheckReview = false;
    }

    /// <summary>Forgets the last run and loads the current map's battle scene behind the wipe.</summary>
    public void OnGamePlay_Ready(int mapNum)
    {
        isBattleLoading = true;
        Time.TargetFrameRate = BattleFrameRate;
        ResetRunState();
        Manager_Skill.Instance.Init();
        sc_MenuInGame.Init(MapType);
        UiCtl_InGame.Instance.AllHideHpEnergy();
        UiCtl_InGame.Instance.AllHideEnergyTimer();
        UiCtl_InGame.Instance.HideHpBarAll();
        OnFadeOut(1, 2, DELTATIME.TimeScale, null);
        StartRoutine(IE_SceneLoad(GetBattleSceneName(MapType, GetInfo(IDINFO.CurrentMap)), BattleLoadDelay));
    }

    /// <summary>The battle scene hands itself over, and the run begins.</summary>
    public void OnGamePlay(Manager_Map map)
    {
        isBattleLoading = false;
        sc_Manager_Map = map;
        CurrentSelectStageNumMax = IsSideMode ? 1 : map.GetStageMaxNum();
        Init_StageSkillType(GetInfo(IDINFO.MaxMap));
        Init_SelectedSkillType();
        Sound.Instance.PlayBgm(Sound.BGMLIST.Battle0);
        PrepareHero();
        NextStage(true);
        OfferGodAbility();
    }

    void DismissStartHints()
    {
        if (GetInfo(IDINFO.Tuto_BattleStart) < 1)
        {
            SetInfo(IDINFO.Tuto_BattleStart, 1);
            sc_Manager_Tuto.UpdateTuto_BattleStart();
        }
        sc_Manager_Tuto.ShowTuto_NewChrExplain();
        if (GetInfo(IDINFO.CurrentChrNum) == 1 && GetInfo(IDINFO.Tuto_NewChrPlay) < 1)
            SetInfo(IDINFO.Tuto_NewChrPlay, 1);
    }

    void StartSideMode(Manager_Map.MAPTYPE mapType, PLAYMODE playMode)
    {
        if (isBattleLoading) return;
        Db.CheckGameLock();
        PlayMode = playMode;
        OnGamePlay(false, mapType);
    }

    /// <summary>
    /// The first battle costs nothing until it has ended, as a new player who quits it can reach no key shop or key timer: one who
    /// started it again until the keys ran out would be held before it for good.
    /// </summary>
    bool IsFreeRun => sc_Manager_Tuto.GetTuto_FirstStart();

    bool TryPayKeys()
    {
        if (IsFreeRun)
            return true;
        if (GetInfo(IDINFO.Key) < KeysPerRun)
        {
            sc_MenuMiniStore_Key.Show();
            return false;
        }
        AddInfo(IDINFO.Key, -KeysPerRun);
        Update_KeyTime();
        sc_MenuLobby.OnPlayTween(MenuLobby.TYPE.Key);
        Update_Ui_Lobby();
        return true;
    }

    void ResetRunState()
    {
        (bGamePlay, ResurrectionCount, KillEnemyCount) = (false, 0, 0);
        BossNum = MapType == Manager_Map.MAPTYPE.Door ? 0 : Rng.Int(0, 2);
        CurrentSelectStageNum.Set(0, 0);
        // The last run's unspawned waves, its slow-down and its hold on the stick must not reach into this one.
        (bSpawnEnemy, bTimeSlow_InGame, bTouch_Joystick) = (false, false, false);
        Init_TimeScale();
        Init_IdStat();
        Dic_UnitList.Clear();
        Init_BreakObjList_Dic();
        Init_EventKey();
        Init_Unit_CurrentRoom();
        init_InGame_DropItem();
        Init_CompleteStageList();
        Init_StageShowSkillType();
        Init_TemporaryStorage_SpawnFx();
        List_KillNum.Clear();
    }

    void PrepareHero()
    {
        int hero = GetInfo(IDINFO.CurrentChrNum);
        Info.SceneObjArray_Active(hero, Go_ChrList);
        Unit_Main = Unit_ChrList[hero];
        Unit_Main.sc_Stat.Init_StatArray();
        Unit_Main.sc_Stat.Init_TimerShield();
        Unit_Main.sc_Stat.Init_UseValue();
        Unit_Main.Init_MainChr_EquipStat(GetInfo(IDINFO.CurrentMap), GetCurrentMapLv());
        Unit_Main.Init_SpecialSkill();

        int stance = Unit_Main.GetWeaponNumToAnimationNameNum_IdleAndRun(Item.GetEquipItemNum(ITEMTYPE.Weapon));
        Unit_Main.sc_Unit_Animation.SetIdleNum($"idle0{stance}");
        Unit_Main.sc_Unit_Animation.SetRunNum($"run0{stance}");
        sc_Costume_Ingame.Costume_Update(GetInfo(IDINFO.Equip_Armor));
    }
}
