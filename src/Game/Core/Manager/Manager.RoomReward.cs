/*
 * Takes a room from its last enemy to its reward. GetEnemyZero tells that the fight is over,
 * OnCompleteStage slows game time and starts a count, and Run_StageComplete advances that count
 * and opens what fits: an end window for the two special maps, the win on the run's last stage,
 * otherwise a reward. Init_CompleteStage has to clear the flags before another room can complete.
 */
namespace Ravodozevod.Game;

// What follows a cleared room: time runs out to a stop, and the reward opens as it does.
public sealed partial class Manager
{
    /// <summary>
    /// With the head start the BlacksmithKing window opens after about 0.5 seconds instead of 1.5,
    /// while the slowdown is still given 1.5.
    /// </summary>
    const float CompletionTime = 1.5f, DavoCompletionHeadStart = 1;

    /// <summary>
    /// The first flag drops when the window opens; the second stays set, so repeated calls of
    /// OnCompleteStage do nothing.
    /// </summary>
    bool bCompleteStage, bCompleteStage_Check;
    float CompleteStage_Time;

    /// <summary>Holds the reward back while it runs.</summary>
    public ZT_TimeCheck TC_Lock_StageComplete { get; } = new() { TimeScale = ZT_TimeCheck.TIMESCALE.UnTimeScale };

    public bool isStageComplete() => bCompleteStage;

    /// <summary>Nobody is left to fight, nobody is due, and no completion is under way.</summary>
    public bool GetEnemyZero() => !bCompleteStage && !bSpawnEnemy && GetEnemyCount() <= 0;

    public void Init_CompleteStage() => (bCompleteStage, bCompleteStage_Check) = (false, false);

    public void OnLock_StageComplete(float duration) => TC_Lock_StageComplete.SetTime(duration);

    /// <summary>Starts the room's completion, once.</summary>
    public void OnCompleteStage()
    {
        if (bCompleteStage_Check) return;
        Unit_Main.OffAutoEscpe();
        (bCompleteStage, bCompleteStage_Check) = (true, true);
        CompleteStage_Time = MapType == Manager_Map.MAPTYPE.BlacksmithKing ? DavoCompletionHeadStart : 0;
        OnTimeSlow_InGame(DIR.Down, CompletionTime, LOOPTYPE.One);

        var stat = Unit_Main.sc_Stat;
        string place = $"Map : {GetInfo(IDINFO.CurrentMap)}-{GetCurrentMapLv()}, Stage : {CurrentSelectStageNum.x}";
        LogAction(KIV_Analytics.PLAYERACTION.StageClear, $"{place} , HP : {stat.GetCurrentHp()}/{stat.GetHp()}");
    }

    void Run_StageComplete()
    {
        // A lock or the hero's death halts the count without resetting it.
        if (!bCompleteStage || TC_Lock_StageComplete.isState() || Unit_Main.GetStateMain() == UNITACTION_MAIN.death) return;
        // Counts real time, since game time is being slowed to a stop.
        if ((CompleteStage_Time += RealTime.deltaTime) <= CompletionTime) return;
        bCompleteStage = false;
        // After a very short fight the wipe is still up, and would stand still with game time.
        HideFade();
        if (MapType == Manager_Map.MAPTYPE.BlacksmithKing) sc_MenuEndBlacksmithKing.Show();
        else if (MapType == Manager_Map.MAPTYPE.ShadowDungeon) sc_MenuEndDungeon.Show();
        else if (CurrentSelectStageNum.x >= CurrentSelectStageNumMax) WinRun();
        else OfferReward(CurrentSelectStageNum);
    }

    void OfferReward(Point2 stage)
    {
        HideKillNum();
        ChangeType(TYPE.SelectSkill);
        var reward = GetStageSkillType(stage.x, stage.y);
        if (reward == Manager_Skill.TYPE.Boss) OfferBossReward(stage.x);
        else sc_Ui_SelectSkill.Show(reward, GetStageNamed(stage), Ui_SelectSkill.MODETYPE.GetNewSkill);
    }

    void OfferBossReward(int stage)
    {
        // The first match wins. With CurrentSelectStageNumMax at 20, a boss on stage 10 that meets
        // neither of the first two tests leads to the Store choice; one on stage 19 gives the
        // daily money, or just opens the door when no daily reward is active.
        int map = GetInfo(IDINFO.CurrentMap), level = GetCurrentMapLv();
        if (level == 0 && map == GetMaxMap())
            sc_MenuIngame_BossAward.Show(map, level, stage, true, MenuIngame_BossAward.TYPE.Gem_Money_NewSkill);
        else if (level == GetMapMaxLv(map) && GetMapMaxStage(map) <= stage)
            sc_MenuIngame_BossAward.Show(map, level, stage, true, MenuIngame_BossAward.TYPE.Gem_Money);
        else if (stage != CurrentSelectStageNumMax - 1)
            sc_Ui_SelectSkill.Show(Manager_Skill.TYPE.Store, true, Ui_SelectSkill.MODETYPE.GetNewSkill);
        else if (MenuWorld_LevelBar.GetActiveDailyReward(map, level))
            sc_MenuIngame_BossAward.Show(map, level, stage, false, MenuIngame_BossAward.TYPE.Money);
        else
            InGame_OpenDoor();
    }
}
