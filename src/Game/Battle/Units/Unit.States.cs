namespace Ravodozevod.Game;

// The state machine: spawning, idling, chasing, and whom to chase.
public sealed partial class Unit
{
    const float PanicRadar = 9999, PanicRadar_Stop = 99999, AutoModeDistance = 0.5f;
    const int PanicCount = 2, PanicCount_Davo = 5, ShortestWait = 3, LongestWait = 5;

    float Idle_Stay_Duration, Spawn_Duration;
    bool bPanic;

    public UnitState State { get; } = new();

    /// <summary>An idle unit starts to chase a target this near.</summary>
    public float RaderDist_CheckTarget { get; init; } = 10;

    /// <summary>A chasing unit gives up on a target farther than this.</summary>
    public float RaderDist_CheckTarget_Stop { get; init; } = 20;
    public SceneObject[] Idle_MovePoints { get; init; } = [];

    bool IsAutoModeHero => IsHero && Manager.PlayMode == Manager.PLAYMODE.Auto;

    public UNITACTION_MAIN GetStateMain() => State.Main;

    public UNITACTION_SUB GetStateSub() => State.Sub;

    public override bool isSpawn() => State.Main == UNITACTION_MAIN.spawn;

    public void SetState(
        UNITACTION_MAIN main, UNITACTION_SUB sub, bool playShow = false, bool restart = false,
        Manager_Skill.TYPE skillType = Manager_Skill.TYPE.None)
    {
        if (IsHero && main == UNITACTION_MAIN.angry) Tm_LookAtTarget?.SetActive(false);
        if (playShow) PlayShowOf(main, sub, restart, skillType);
        State.Set(main, sub);
    }

    public void SetStateSub(
        UNITACTION_SUB sub, bool playShow = false, bool restart = false, Manager_Skill.TYPE skillType = Manager_Skill.TYPE.None) =>
        SetState(State.Main, sub, playShow, restart, skillType);

    public void OnSpawn()
    {
        if (IsHero) OnAutoPlay();
        else Hide_ActiveObj();
        Spawn_Duration = LengthOf(WeaponFamily.Plain.Spawn);
        OnShowPlay_Spawn(true);
    }

    public void SetIdle_Stay(float duration) => Idle_Stay_Duration = -duration;

    public void Run_Idle_Stay() => Idle_Stay_Duration += Time.Delta;

    public float GetIdle_StayDuration() => Idle_Stay_Duration;

    public float GetRaderDist_CheckTarget() => bPanic ? PanicRadar : RaderDist_CheckTarget;

    public float GetRaderDist_CheckTarget_Stop() => bPanic ? PanicRadar_Stop : RaderDist_CheckTarget_Stop;

    public void Init_Panic() => bPanic = false;

    public void ChangeAction_ToPeace()
    {
        Init_Target();
        Init_HitState();
    }

    /// <summary>Whether there is anyone to fight.</summary>
    public bool GetTargetActive() => !IsHero || Manager.GetNearEnemyCount() > 0;

    /// <summary>An enemy's target is the hero; the hero's is the nearest enemy or, with none left, the chosen way out.</summary>
    public SceneObject GetTarget_Tm()
    {
        if (!IsHero) return Hero.Object;
        if (GetTargetActive()) return Manager.GetNearEnemy(0)!.Object;

        var map = Manager.CurrentMap_Ctl!;
        if (!Manager.bOpenDoor) return map.Tm_EndPoint;
        // Where the player has two doors to choose from and lets go of the stick, the hero must not take one for him.
        bool mayLeave = Manager.OpenDoorNum >= 0 || IsAutoModeHero || !Map_Ctl.OffersChoice;
        return mayLeave ? map.GetExitDoor(Manager.OpenDoorNum).Tm_EndPoint : Manager.Tm_WaitPoint;
    }

    void PlayShowOf(UNITACTION_MAIN main, UNITACTION_SUB sub, bool restart, Manager_Skill.TYPE skillType)
    {
        switch (sub)
        {
            case UNITACTION_SUB.idle01 when main == UNITACTION_MAIN.spawn: OnSpawn(); break;
            case UNITACTION_SUB.idle01: OnShowPlay_Idle(restart); break;
            case UNITACTION_SUB.run: OnShowPlay_Run(restart); break;
            case UNITACTION_SUB.death: OnShowPlay(ShowNames.Death, restart); break;
            case UNITACTION_SUB.damage when IsHero: OnShowPlay_Damage(restart); break;
            case UNITACTION_SUB.damage: OnShowPlay(GetDamageShowName(skillType), restart); break;
        }
    }

    void StandIdle() => SetState(UNITACTION_MAIN.idle, UNITACTION_SUB.idle01, playShow: true, restart: true);

    void StepMainAction()
    {
        switch (State.Main)
        {
            case UNITACTION_MAIN.idle: StepIdle(); break;
            case UNITACTION_MAIN.angry: StepAngry(); break;
            case UNITACTION_MAIN.spawn: StepSpawn(); break;
            case UNITACTION_MAIN.dashtarget or UNITACTION_MAIN.dashescape: Run_DashTarget(); break;
        }
    }

    void StepSpawn()
    {
        Spawn_Duration -= Time.Delta;
        if (Spawn_Duration > 0) return;
        StandIdle();
        Update_HpBar();
        Hide_AttackTimer();

        if (!bSpecialSkill) return;
        // The enemies that the lock held have stayed behind in the last room.
        if (GetSpecialSkill(Stat.STATLIST.Active_SP_LockMove)) OffSpecialSkill();
        else OnSpecialSkill(false);
    }

    void StepIdle()
    {
        var target = GetTarget_Tm().Position;
        if (SensedDistanceTo(target) <= GetRaderDist_CheckTarget())
        {
            SetState(UNITACTION_MAIN.angry, UNITACTION_SUB.run, playShow: true);
            OnMove_Astar(target);
        }
        else if (State.Sub == UNITACTION_SUB.run)
        {
            if (!Run_Move()) Rest();
        }
        else if (State.Sub == UNITACTION_SUB.idle01)
        {
            if (!sc_ShowPlay.bShowPlay) OnShowPlay_Idle(false);
            Run_Idle_Stay();
            if (Idle_Stay_Duration >= 0) OnIdle_Move();
        }
    }

    void Rest()
    {
        SetIdle_Stay(Rng.Int(ShortestWait, LongestWait + 1));
        SetStateSub(UNITACTION_SUB.idle01, playShow: true);
    }

    void OnIdle_Move()
    {
        Span<Vector3> free = stackalloc Vector3[Idle_MovePoints.Length];
        int count = 0;
        foreach (var point in Idle_MovePoints)
            if (IsFree(point.Position)) free[count++] = Manager_Map.GetCellPos(point.Position);

        if (count > 0) OnMove_Astar(free[Rng.Int(0, count)]);
        else Rest();
    }

    void StepAngry()
    {
        switch (State.Sub)
        {
            case UNITACTION_SUB.idle01 or UNITACTION_SUB.run:
                Chase();
                break;
            case UNITACTION_SUB.attack:
                Run_Hit();
                Run_Dash();
                break;
            case UNITACTION_SUB.damage:
                Run_Damage();
                break;
        }
    }

    void Chase()
    {
        var target = GetTarget_Tm().Position;
        if (SensedDistanceTo(target) > GetRaderDist_CheckTarget_Stop())
        {
            SetState(UNITACTION_MAIN.idle, UNITACTION_SUB.idle01, playShow: true);
            ChangeAction_ToPeace();
            return;
        }
        OnMove_Astar(IsAutoModeHero && isAutoEscape() ? Manager.Tm_AutoMode_MovePoint.Position : target);
        Run_Move();
    }

    /// <summary>
    /// In auto mode every target feels near, so the hero crosses the whole room for it; so does an open way out, which a hero let
    /// go of takes however far it lies.
    /// </summary>
    float SensedDistanceTo(Vector3 target) => IsAutoModeHero || IsOnHisWayOut ? AutoModeDistance : DistanceTo(target);

    bool IsOnHisWayOut => IsHero && Manager.bOpenDoor && !GetTargetActive();

    /// <summary>The last few enemies come to the hero, who need not search for them.</summary>
    void CheckPanic()
    {
        if (!bPanic && State.Main != UNITACTION_MAIN.angry) bPanic = Manager.GetEnemyCount() <= (InDavo ? PanicCount_Davo : PanicCount);
    }
}
