/*
 * Takes a dying unit out of play, pays out an enemy's drops and brings the hero back. Death does
 * the shared cleaning up, enters the death state, runs the stored callback and then splits into
 * DieAsEnemy and DieAsHero. The hero's branch records the death and starts a routine that either
 * offers a revival or, in side modes, leaves the fight. OnResurrection refills the hero's health
 * and puts him back into play.
 */
namespace Ravodozevod.Game;

// The end of a life: an enemy's drops, the hero's last words, and his revival.
public sealed partial class Unit
{
    const float BossAfterglow = 2, DeathSlowDown = 2, ReviveOfferDelay = 2.5f, RevivePollInterval = 0.5f, LobbyDelay = 2;
    const float RevivePushRadius = 3, RevivePushDistance = 4, ReviveGraceTime = 3;
    const int ItemDropOdds = 75, MostRewardsForDrop = 4;

    Action? AC_Death;
    Routine? Co_ShowWin;

    public int MoneyDropCount { get; init; } = 2;

    /// <summary>
    /// In these places ordinary enemies drop nothing, and a boss drops money but no item.
    /// </summary>
    static bool OnlyBossesDrop => Manager.GetBossStage(StageColumn) || InDavo;
    static bool InChapterRun => Manager.MapType is Manager_Map.MAPTYPE.Stage or Manager_Map.MAPTYPE.Door;

    public override bool GetDeath() => State.Main == UNITACTION_MAIN.death;

    public void SetActive_Death(Action? callback) => AC_Death = callback;

    /// <summary>The one way to die; a second call does nothing.</summary>
    public void Death()
    {
        if (GetDeath()) return;
        Manager.DelUnit_Dic(this);
        Del_Cell();
        StopMove();
        Init_HitState();
        Init_AttackPreview();
        Hide_PreviewTarget_All();
        OffDamageMtl();
        UiCtl_InGame.Instance.HideHpBar(UnitId);
        // The state changes before the callback and the branches run, so a Death call that comes
        // back from them ends at the guard above.
        SetState(UNITACTION_MAIN.death, UNITACTION_SUB.death, playShow: true);
        AC_Death?.Invoke();
        if (IsHero) DieAsHero();
        else DieAsEnemy();
    }

    public void ShowResurrection(float delay)
    {
        // A new offer replaces the pending one, so two never wait together.
        Co_ShowWin?.Stop();
        Co_ShowWin = StartRoutine(IE_ShowResurrection(delay));
    }

    public void OnResurrection(float hpPercent)
    {
        // hpPercent is a fraction, and the cast cuts the decimals: 0.5 of 199 gives 99.
        sc_Stat.SetStat(Stat.STATLIST.CurrentHp, (long)(sc_Stat.GetHp() * hpPercent));
        StandIdle();
        Update_HpBar();
        Manager.OnTimeSlow_InGame(DIR.Up, 0, Manager.LOOPTYPE.One);
        Manager.Init_TemporaryStorage_SpawnFx();
        ShowWeapons();

        // The blow has zero power: it is there to push back the enemies round the hero, whose own
        // id is left out.
        var push = OwnHit(0);
        push.DamageMoveDist = RevivePushDistance;
        push.DamageAction = DAMAGEACTION.All;
        OnDamage_Near(UnitId, RevivePushRadius, push);

        Show_ActiveObj();
        OnNoDamage(ReviveGraceTime);
        OnSubShowPlay(ShowNames.Revive, false);
        // A spinning hero plays no idle show, and would go on lying on the ground.
        if (IsInSpecialSkill(Stat.STATLIST.Active_SP_SpinAttack)) OnSpecialSkill(false);
    }

    /// <summary>No skill acts at the start of a room.</summary>
    public void StartStage_UseSkill() { }

    public void EndStage_UseSkill()
    {
        if (sc_Stat.GetStat(Stat.STATLIST.Heal_BattleEnd) is > 0 and var heal) OnHeal(heal);
    }

    void DieAsEnemy()
    {
        if (InChapterRun) Manager.KillEnemyCount++;
        PoolManager.Instance.Show_ObjectPool(POOLOBJ.DecalDeath01, Object.Position, Object.Rotation);
        if (IsBoss) TakeFollowersAlong();
        if (IsBoss || !OnlyBossesDrop) ShowPooled(POOLOBJ.Moeny01, MoneyDropCount);
        if (OnlyBossesDrop || !DrawsItem()) return;
        ShowPooled(POOLOBJ.RandomItem);
        Manager.OnDropItem();
    }

    static void TakeFollowersAlong()
    {
        Manager.OnLock_StageComplete(BossAfterglow);
        Manager.sc_MenuInGame.HideBossHp();
        // Counts down because Death calls DelUnit_Dic: if that shortens the list, counting up
        // would skip the unit that moves into the freed place.
        for (int i = Manager.List_Unit_CurrentRoom.Count - 1; i >= 0; i--) Manager.GetEnemy(i)?.Death();
    }

    /// <summary>
    /// The dice are thrown only while GetDropItem is false. A count of 4 still allows a drop, 5
    /// does not.
    /// </summary>
    static bool DrawsItem() =>
        !Manager.GetDropItem() && Rng.Int(0, ItemDropOdds) == 0
        && !Manager.sc_Manager_Tuto.GetTuto_FirstStart() && Manager.GetInGame_DropItemCount() <= MostRewardsForDrop;

    void DieAsHero()
    {
        Manager.OnTimeSlow_InGame(DIR.Down, DeathSlowDown, Manager.LOOPTYPE.One);
        Manager.sc_Item_Attach.Hide_All();
        UiCtl_InGame.Instance.AllHideEnergyTimer();
        RecordDeath();
        if (Manager.IsSideMode) StartRoutine(IE_GoLobby(LobbyDelay));
        else ShowResurrection(ReviveOfferDelay);
    }

    static void RecordDeath()
    {
        // Only ever raises the stored stage: 7 stays 7 after a death on stage 5, and becomes 9
        // after one on stage 9.
        if (Manager.GetInfo(IDINFO.Analytics_Progress_CurrentStage) < StageColumn)
            Manager.SetInfo(IDINFO.Analytics_Progress_CurrentStage, StageColumn);
        Manager.AddInfo(IDINFO.Analytics_Progress_CurrentDie, 1);
        Manager.AddInfo(IDINFO.Analytics_Progress_TotalDie, 1);
        Manager_OnlineDb.Instance.SetProgress(Manager.GetInfo(IDINFO.Analytics_Progress));

        if (InDavo)
        {
            var davo = Manager.sc_WinBlacksmithKing;
            KIV_Analytics.Instance.AddPlayerLog(
                KIV_Analytics.PLAYERACTION.Faild_BlacksmithKing, $"Item : {davo.SelectItemNum}Lv : {davo.SelectLv}");
        }
        else if (!InShadowDungeon)
        {
            KIV_Analytics.Instance.AddPlayerLog(
                KIV_Analytics.PLAYERACTION.Die, $"Map : {Manager.GetCurrentMapNum()}-{Manager.GetCurrentMapLv()}, Stage : {StageColumn}");
        }
    }

    IEnumerator<Wait> IE_ShowResurrection(float delay)
    {
        // Real seconds keep the slow-down of the hero's death from stretching the wait.
        yield return Wait.RealSeconds(delay);
        while (Manager.Type == Manager.TYPE.Pause) yield return Wait.RealSeconds(RevivePollInterval);
        // Asked after the waits, since play may have ended in the meantime.
        if (Manager.isGamePlay()) Manager.ShowResurrection();
    }

    static IEnumerator<Wait> IE_GoLobby(float delay)
    {
        Manager.go_Ui_InGame.SetActive(false);
        yield return Wait.RealSeconds(delay);
        // A lost floor says so before it leads back to the floors, as a lost chapter run does.
        if (InShadowDungeon) Manager.sc_MenuEndDungeon.ShowLost();
        else Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
    }
}
