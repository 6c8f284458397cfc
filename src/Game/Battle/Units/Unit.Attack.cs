namespace Ravodozevod.Game;

// Choosing an attack and running it. Its show then opens the hit windows.
public sealed partial class Unit
{
    /// <summary>The radius that no unit's body may exceed.</summary>
    public const float LargestBody = 1;

    const int NoAttackChosen = -1, UnusableRank = 999, SummonAtCount = 2;
    const float SummonInterval = 15;

    // On the first map levels enemies catch their breath after an attack, by level.
    static readonly float[] EnemyPauses = [1, 0.5f], BossPauses = [0.8f];

    readonly ZT_TimeCheck TC_LockAttack = new();
    int AttackTypeNum, PlayerAttackShowNum;
    float AttackHitDuration, AttackHitTime, BossSkill_EnemySpawnTime, BossSkill_Delay = SummonInterval;
    bool bRunHit, bAttackState;
    Action? enterAttackState, leaveAttackState;

    /// <summary>Hero 0 has one for each weapon.</summary>
    public AttackInfo[] AttackInfo { get; set; } = [];
    public int ActionPage { get; init; }
    public SceneObject? Tm_Target { get; private set; }

    /// <summary>The attack whose warning is on the ground, if any.</summary>
    public AttackInfo? PendingAttack => preview.Pending;

    bool IsFreeToAttack =>
        State.Sub is UNITACTION_SUB.idle01 or UNITACTION_SUB.run
        && !bAttackState && !isSpawn() && !isLockAttack()
        && !GetUnitOption(UNITOPTION.NoAttack) && !IsInSpecialSkill(Stat.STATLIST.Active_SP_SpinAttack);

    public bool isAttackState() => State.Sub == UNITACTION_SUB.attack || bAttackState;

    public void OnLockAttack(float duration) => TC_LockAttack.SetTime(duration);

    public void OffLocKAttack() => TC_LockAttack.Stop();

    public bool isLockAttack() => TC_LockAttack.isState();

    public void Run_LockAttack() => TC_LockAttack.run();

    public void run_Attack_Check()
    {
        if (!IsFreeToAttack) return;
        Tm_Target = GetTarget_Tm();
        if (IsHero && Check_DashTarget()) return;

        AttackTypeNum = NoAttackChosen;
        if (GetBossSkill_EnemySpawn())
        {
            OnBossSkill_EnemySpawn();
            return;
        }
        if (!IsHero) AttackTypeNum = BestAttackOn(Tm_Target.Position);
        else if (CheckAttackTarget(Tm_Target)) AttackTypeNum = PlayerAttackShowNum;
        if (AttackTypeNum != NoAttackChosen) OnAttack(AttackTypeNum, Tm_Target.Position);
    }

    /// <summary>Whether the hero's weapon reaches the target.</summary>
    public bool CheckAttackTarget(SceneObject target) =>
        GetTargetActive() && Reaches(AttackInfo[PlayerAttackShowNum].AttackType, target.Position);

    /// <summary>Whether the first thing on the way to the point is a character.</summary>
    public bool GetAttackActive_Ray(Vector3 target) =>
        CastRay(Object.Position + Vector3.UnitY, (target - Object.Position).Normalized(), SightLength, Info.Colltype_Human_Bg_Road)
            is { Tag: Layers.TagCHR };

    public void OnAttack(int index, Vector3 target)
    {
        AttackTypeNum = index;
        var show = AttackInfo[index].AttackType.Show_Main;
        float speed = IsHero ? sc_Stat.GetSpeed_Close_Attack() : 1;
        // Turn first: the show's opening keys act along the facing.
        OnLookAt(target);
        OnShowPlay(show, speed);
        Update_AttackTimer(show.GetHitTime(0));
        BeginAttack((show.Length + PauseAfterAttack()) / speed);
    }

    public void SetAttackState(bool on)
    {
        bAttackState = on;
        if (on) SetStateSub(UNITACTION_SUB.attack);
        else if (State is { Main: UNITACTION_MAIN.angry, Sub: UNITACTION_SUB.attack }) SetStateSub(UNITACTION_SUB.idle01);
    }

    /// <summary>Begins the attack state and ends it after the duration, whatever attack is running by then.</summary>
    public void SetAttackState(bool on, float duration)
    {
        SetAttackState(on);
        if (GetUnitOption(UNITOPTION.UnScaleTime)) IE_AttackState_RealTime(false, duration);
        else IE_AttackState(false, duration);
    }

    public void OnHitState(int boxIndex, float duration)
    {
        bRunHit = true;
        AttackHitDuration = duration;
        if (IsHero)
        {
            Tm_Target = GetTarget_Tm();
            if (CheckAttackTarget(Tm_Target)) OnLookAt(Tm_Target.Position);
            else if (bAutoPlay && Check_DashTarget()) return;
        }
        AttackAt(AttackTypeNum)?.OnDamageBox(boxIndex, IsHero ? sc_Stat.GetArea_Close_Attack() : 1);
        AttackHitTime = 0;
    }

    public void Run_Hit()
    {
        if (!bRunHit) return;
        AttackHitTime += Time.Delta;
        if (AttackHitTime < AttackHitDuration) return;
        bRunHit = false;
        OffDash();
    }

    public void Init_HitState()
    {
        bRunHit = false;
        foreach (var attack in AttackInfo) attack.OffDamageBox_All();
    }

    /// <summary>
    /// Announces the next blow on the ground and on the unit's bar. The duration leaves out the span of a blow that has just
    /// begun; the ground warning lasts through both.
    /// </summary>
    public void Update_AttackTimer(float duration, float runningSpan = 0)
    {
        OnAttackPreview(AttackTypeNum, runningSpan + duration);
        if (IsBoss) Manager.sc_MenuInGame.Update_AttackTimer(duration);
        else UiCtl_InGame.Instance.ShowHpBar_AttackTimer(UnitId, duration);
    }

    public void Hide_AttackTimer()
    {
        if (IsBoss) Manager.sc_MenuInGame.Hide_AttackTimer();
        else UiCtl_InGame.Instance.HideHpBar_AttackTimer(UnitId);
    }

    public void OnAttackPreview(int index, float duration) => preview.Show(index, duration);

    public void Run_AttackPreview() => preview.Run();

    public void OffAttackPreview() => preview.Hide();

    public void Init_AttackPreview() => preview.Reset();

    public void Init_BossSkill_EnemySpawn() => BossSkill_Delay = SummonInterval;

    /// <summary>A boss who is nearly alone calls for help, though never in a new player's first fight.</summary>
    public bool GetBossSkill_EnemySpawn() =>
        IsBoss && Manager.GetEnemyCount() <= SummonAtCount && !OnFirstLevel && Time.Now >= BossSkill_EnemySpawnTime + BossSkill_Delay;

    public void OnBossSkill_EnemySpawn()
    {
        BossSkill_EnemySpawnTime = Time.Now;
        OnShowPlay(ShowNames.Summon, false);
        BeginAttack(LengthOf(ShowNames.Summon));
    }

    void IE_AttackState(bool state, float delay) => SetAttackStateAfter(Wait.Seconds(delay), state);

    void IE_AttackState_RealTime(bool state, float delay) => SetAttackStateAfter(Wait.RealSeconds(delay), state);

    void SetAttackStateAfter(Wait wait, bool state) =>
        CallLater(wait, state ? enterAttackState ??= () => SetAttackState(true) : leaveAttackState ??= () => SetAttackState(false));

    void BeginAttack(float duration)
    {
        SetState(UNITACTION_MAIN.angry, UNITACTION_SUB.attack);
        SetAttackState(true, duration);
        RefindPath_Time = RefindInterval;
    }

    float PauseAfterAttack()
    {
        var pauses = IsBoss ? BossPauses : EnemyPauses;
        int level = Manager.GetCurrentMapLv();
        return !IsHero && (uint)level < pauses.Length ? pauses[level] : 0;
    }

    int BestAttackOn(Vector3 target)
    {
        int best = NoAttackChosen, bestRank = UnusableRank;
        for (int i = 0; i < AttackInfo.Length; i++)
        {
            var attack = AttackInfo[i].AttackType;
            if (attack.Rank < bestRank && attack.ActionPage <= ActionPage && Reaches(attack, target)) (best, bestRank) = (i, attack.Rank);
        }
        return best;
    }

    bool Reaches(EnemyAttackType attack, Vector3 target)
    {
        // A ray cannot see a body that it starts inside, so two who stand chest to chest need no line of sight.
        float distance = DistanceTo(target);
        return distance <= attack.CheckDist && (!attack.RayCheck_Attack || distance <= LargestBody || GetAttackActive_Ray(target));
    }

    AttackInfo? AttackAt(int index) => (uint)index < AttackInfo.Length ? AttackInfo[index] : null;
}
