namespace Ravodozevod.Game;

// The life of one room: built, fought through wave by wave, and left by a door.
public sealed partial class Manager
{
    const int WholeWave = 99, AnyEnemy = -1, NoDoor = -1;
    const float WaveSpacing = 15, FirstWaveHeadStart = 10, ExitWalkTime = 1, Forever = 9999999;

    // Once the spacing has passed, a wave joins in unless this many are still standing.
    const int CrowdedRoom = 6;
    const int LevelOfLargerSummons = 21;

    float SpawnEnemy_CurrentTime, ExitStage_Time;

    /// <summary>Waves are still due in this room.</summary>
    public bool bSpawnEnemy { get; private set; }
    public bool bOpenDoor { get; set; }

    /// <summary>The door that the hero takes, or -1 while none is chosen.</summary>
    public int OpenDoorNum { get; set; } = NoDoor;

    /// <summary>Builds the room of the current stage and puts the hero at its start.</summary>
    public void NextStage(bool initPalyerHp)
    {
        var stage = CurrentSelectStageNum;
        (bOpenDoor, bGamePlay, OpenDoorNum) = (false, true, NoDoor);
        Init_BreakObjList_Dic();
        Init_GamePlayStop_DropItemMystery();
        var room = sc_Manager_Map.ShowMap(MapType, stage) ?? throw new InvalidOperationException($"Stage {stage.x} has no room.");
        EnterRoom(room, initPalyerHp);
        AddCurrentStageList(stage.y);
        AddSelectedSkillType((int)GetStageSkillType(stage.x, stage.y));
        if (GetInfo(IDINFO.Tuto_GamePlay0) > 0) OnSpawnEnemy();
        Init_CompleteStage();
        Init_Drop_MagicKey();

        ChangeType(TYPE.GamePlay);
        RefreshBattlePanel();
        OnFadeIn(1, 1.1f, DELTATIME.TimeScale, null);
        ClearLastRoomsTraces();
        if (GetBossStage(stage.x)) Sound.Instance.PlayBgm(Sound.BGMLIST.Boss0);
        SpendBoosts(Unit_Main.sc_Stat);
    }

    public void OnSpawnEnemy() => (bSpawnEnemy, SpawnEnemy_CurrentTime) = (true, FirstWaveHeadStart);

    public bool GetActive_SpawnEnemy() => bSpawnEnemy;

    public void OnBossSkill_SpawnEnemy(int spawnCountMax)
    {
        var ordinary = GetInfo(IDINFO.CurrentMap) == 0 ? ENEMYLIST.Enemy00 : ENEMYLIST.Enemy01;
        int key = MapType == Manager_Map.MAPTYPE.Door ? PoolManager_Sub.DoorEscortKey : (int)ordinary;
        CurrentMap_Ctl.Reset_WaveNum();
        CurrentMap_Ctl.OnSpawnEmeny(spawnCountMax + (GetCurrentMapLv() >= LevelOfLargerSummons ? 1 : 0), key);
    }

    /// <summary>Follows the room's reward: opens the doors, or ends the run after its last stage.</summary>
    public void InGame_OpenDoor()
    {
        int next = CurrentSelectStageNum.x + 1;
        if (next == CurrentSelectStageNumMax)
        {
            WinRun();
            return;
        }
        if (PlayMode == PLAYMODE.Auto)
            OpenDoorNum = GetStageSkillType(next, 1) == Manager_Skill.TYPE.None ? 0 : Rng.Int(0, 2);
        ChangeType(TYPE.GamePlay);
        OnTimeSlow_InGame(DIR.Up, 0, LOOPTYPE.One);
        CurrentMap_Ctl.Open_Door();
        Tm_WaitPoint.Position = Unit_Main.Object.Position;
        bOpenDoor = true;
    }

    /// <summary>The hero has entered an open door: he walks on to the given point while the wipe closes.</summary>
    public void OnExitStage(Vector3 endPos)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.NextStage);
        Unit_Main.OnAutoPlay();
        OnLock_Joystick(Forever);
        Unit_Main.OnMove_Astar(endPos);
        Unit_Main.SetState(UNITACTION_MAIN.idle, UNITACTION_SUB.run, true);
        ChangeType(TYPE.ExitStage);
        ExitStage_Time = 0;
        OnFadeOut(1, 3, DELTATIME.TimeScale, null);
    }

    void Run_SpawnEnemy()
    {
        if (!bSpawnEnemy) return;
        SpawnEnemy_CurrentTime += Time.Delta;
        if (GetEnemyCount() >= (SpawnEnemy_CurrentTime >= WaveSpacing ? CrowdedRoom : 1)) return;
        SpawnEnemy_CurrentTime = 0;
        bSpawnEnemy = CurrentMap_Ctl.OnSpawnEmeny(WholeWave, AnyEnemy);
    }

    void Run_ExitStage()
    {
        if ((ExitStage_Time += Time.Delta) <= ExitWalkTime) return;
        NextStage(false);
        UiCtl_InGame.Instance.HideHpBar(Unit_Main.UnitId);
    }

    void EnterRoom(Map_Ctl room, bool fullHp)
    {
        room.Show();
        var start = room.Tm_StartPoint;
        Unit_Main.Init(start.Position, fullHp, false);
        Unit_Main.Object.Rotation = start.Rotation;
        sc_KIV_Camera.Init(start.Position);
    }

    void RefreshBattlePanel()
    {
        sc_MenuInGame.Update_Ui_Money();
        sc_MenuInGame.Update_Ui_Wave();
        if (GetBossStage(CurrentSelectStageNum.x) || MapType == Manager_Map.MAPTYPE.Door) sc_MenuInGame.HideStageNum();
        else sc_MenuInGame.Update_StageNum();
    }

    void ClearLastRoomsTraces()
    {
        HideKillNum();
        PoolManager.Instance.Hide_ObjectPool(POOLOBJ.DecalDeath01);
        PoolManager.Instance.Hide_ObjectPool(POOLOBJ.fx_Tornado01);
        PoolManager.Instance.Hide_EtcUnit(ETCUNITTYPE.AniObj_LockMove01);
    }

    /// <summary>A bought boost lasts a number of rooms, and leaves the run's skills with its last one.</summary>
    void SpendBoosts(Stat stat)
    {
        Spend(stat.GetItem_Close_PowerUp, stat.UseItem_Close_PowerUp, Manager_Skill.SKILL.Store_Close_PowerUp);
        Spend(stat.GetItem_Dash_PowerUp, stat.UseItem_Dash_PowerUp, Manager_Skill.SKILL.Store_Dash_PowerUp);
        Spend(stat.GetItem_CriticalProbable, stat.UseItem_Item_CriticalProbable, Manager_Skill.SKILL.Store_CriticalProbable);
        Spend(stat.GetItem_Def_Up, stat.UseItem_Def_Up, Manager_Skill.SKILL.Store_Def_Up);

        void Spend(Func<bool> isHeld, Action use, Manager_Skill.SKILL skill)
        {
            if (!isHeld()) return;
            use();
            if (!isHeld()) Manager_Skill.Instance.DelSkill(skill);
        }
    }
}
