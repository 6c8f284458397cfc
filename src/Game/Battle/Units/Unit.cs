/*
 * Sets a fighter up for a new life on the map and then drives it step by step. Init fills the
 * option flags first, lets the hero or enemy branch add its own set-up, and only then works out
 * hit points, clears leftover state and starts the spawn action. Step runs the work common to both
 * sides, then that of the unit's own side, and ends with automatic attack and action logic or,
 * while bAutoPlay is off, with the dash target preview alone. The option flags tie these together,
 * since the boss bar, the shield and the hit points all depend on them.
 */
namespace Ravodozevod.Game;

/// <summary>A fighter on the stage map, hero or enemy. This file holds its set-up and the order of its step.</summary>
public sealed partial class Unit : KIV_Obj
{
    const int Shield_HpMul = 3, OptionCount = 100;

    // Up to these stage columns a named stage shields one enemy in three, then one in two; beyond them, all.
    const int LastRareShieldStage = 4, LastEvenShieldStage = 10;

    /// <summary>
    /// Indexed by the number of the UNITOPTION, so a lookup is a plain array read; UnitOption lists
    /// the options that each Init switches back on.
    /// </summary>
    readonly bool[] UnitOptionAction = new bool[OptionCount];
    readonly KnockBackAndLunge pushes;
    readonly AttackPreview preview;
    readonly SpecialSkillState special;
    readonly AutoEscape escape;

    /// <summary>
    /// The required parts below are assigned only after this constructor has run, so the four
    /// helpers, which receive the unit here, cannot use them while they are being built.
    /// </summary>
    public Unit() => (pushes, preview, special, escape) = (new(this), new(this), new(this), new(this));

    public required Stat sc_Stat { get; init; }
    public required Astart sc_Astar { get; init; }
    public required UnitAnimation sc_Unit_Animation { get; init; }

    /// <summary>Where the hit-point bar hangs and damage numbers start.</summary>
    public required SceneObject Tm_UiPos { get; init; }
    public IReadOnlyList<UNITOPTION> UnitOption { get; init; } = [];

    public bool IsHero => ObjType == OBJTYPE.Player;

    /// <summary>The facing at the start of this step.</summary>
    public Vector3 Dir { get; private set; }

    /// <summary>Driven by its own logic; false only for the hero under the stick.</summary>
    public bool bAutoPlay { get; private set; } = true;

    static Manager Manager => Manager.Instance;
    static Unit Hero => Manager.Unit_Main;
    static bool InShadowDungeon => Manager.MapType == Manager_Map.MAPTYPE.ShadowDungeon;
    static bool InDavo => Manager.MapType == Manager_Map.MAPTYPE.BlacksmithKing;
    static int StageColumn => Manager.CurrentSelectStageNum.x;

    /// <summary>
    /// Reads the flag array, so it is false until Init_UnitOption has run.
    /// </summary>
    bool IsBoss => GetUnitOption(UNITOPTION.Boss);
    bool IsShielded => GetUnitOption(UNITOPTION.Shield);

    public override Unit GetMyUnit() => this;

    public float GetDeltaTime() => Time.Delta;

    /// <summary>
    /// The order matters: Init_UnitOption wipes all flags, SetUpEnemy may then add the shield, and
    /// Init_Hp reads that shield. Moving the wipe later would lose a drawn shield, and moving
    /// Init_Hp earlier would work out hit points without it.
    /// </summary>
    public override void Init(Vector3 position, bool hpFull, bool shield)
    {
        Init_MyNum();
        Init_UnitOption();
        Init_EnemyPower();
        if (IsHero) SetUpHero();
        else SetUpEnemy(shield);

        BoneList_Init();
        Init_ShowList();
        Init_Speed();
        Init_EtcObj();
        Init_Hp(hpFull);
        // Replaces the full bar that Init_UnitOption put up for a boss before its hit points were
        // known. Other units get no bar here.
        if (IsBoss) Update_HpBar();
        ForgetLastLife();
        PlaceAt(position);
        SetState(UNITACTION_MAIN.spawn, UNITACTION_SUB.idle01, playShow: true);
    }

    public void Init_GamePlay() => bTutoDash = Manager.sc_Manager_Tuto.GetTuto_GamePlay() <= 0;

    /// <summary>
    /// The shield flag is read at this moment, so a shield switched on later reaches the stat only
    /// when this runs again.
    /// </summary>
    public void Init_Hp(bool hpFull) => sc_Stat.Init_Hp(ObjType, hpFull, IsShielded, Shield_HpMul);

    public void Init_UnitOption()
    {
        Init_UnitOptionStage();
        for (int i = 0; i < UnitOption.Count; i++) SetUnitOption(UnitOption[i], true);
        if (IsBoss) Manager.sc_MenuInGame.ShowBossHp(1, 1);
    }

    public void Init_UnitOptionStage() => Array.Clear(UnitOptionAction);

    public bool GetUnitOption(UNITOPTION option) => UnitOptionAction[(int)option];

    public void SetUnitOption(UNITOPTION option, bool on)
    {
        // Numbers from 100 up have no slot in the array and are ignored instead of throwing.
        if ((int)option >= OptionCount) return;
        UnitOptionAction[(int)option] = on;
        // The shield is the one option that also touches the materials, so they are set up again
        // whether it goes on or off.
        if (option == UNITOPTION.Shield) Init_Mtl();
    }

    public bool isAutoPlay() => bAutoPlay;

    /// <summary>
    /// Drops the movement, path and target left from manual control, so that the automatic logic
    /// starts afresh in the next step.
    /// </summary>
    public void OnAutoPlay()
    {
        bAutoPlay = true;
        StopMove();
        sc_Astar.Init_PathList();
        Init_Target();
        RefindPath_Time = RefindInterval;
    }

    public void OffAutoPlay()
    {
        bAutoPlay = false;
        StopMove();
        ChangeAction_ToPeace();
        Hide_PreviewTarget_All();
        OffLocKAttack();
    }

    /// <summary>
    /// Death is tested before the kind of unit, so a bar is hidden at 0 hit points even if some
    /// shield is left. A boss uses the single bar of the in-game menu, while others have one of
    /// their own, found by UnitId.
    /// </summary>
    public void Update_HpBar()
    {
        var stat = sc_Stat;
        long hp = stat.GetCurrentHp(), shield = stat.GetCurrentShield();
        if (hp <= 0 && IsBoss)
        {
            Manager.sc_MenuInGame.HideBossHp();
        }
        else if (hp <= 0)
        {
            UiCtl_InGame.Instance.HideHpBar(UnitId);
        }
        else if (IsBoss)
        {
            Manager.sc_MenuInGame.Update_Hpbar(
                shield, stat.GetAmountShield_Old(), stat.GetAmountShield(), hp, stat.GetAmountHp_Old(), stat.GetAmountHp());
        }
        else
        {
            UiCtl_InGame.Instance.ShowHpBar(
                ObjType, shield, stat.GetAmountShield_Old(), stat.GetAmountShield(), hp, stat.GetAmountHp_Old(), stat.GetAmountHp(),
                Tm_UiPos, 0, UnitId, 1, !IsHero && GetUnitOption(UNITOPTION.TutoEnemyHp));
        }
    }

    protected override void OnCreate() => Init_ShowList();

    /// <summary>
    /// Runs whenever the object is switched on, apart from Init, so a unit switched on again is
    /// back under automatic control. GetCellNum writes its result into the existing MyCell.
    /// </summary>
    protected override void OnEnable()
    {
        bAutoPlay = true;
        Init_HitState();
        Init_AttackPreview();
        NewPos = Object.Position;
        Manager_Map.GetCellNum(NewPos, MyCell);
    }

    protected override void OnDisable()
    {
        // A unit that was never set up is in no list and has no bar.
        if (UnitId == 0) return;
        // Undoes what ties the unit to the room: its map cell, its place in the room's list and
        // its bar.
        Del_Cell();
        Manager.Del_Unit_CurrentRoom(this);
        UiCtl_InGame.Instance.HideHpBar(UnitId);
    }

    protected override void Step()
    {
        if (!Manager.isGamePlay())
        {
            // While a stage is being left, units still move although play has stopped; timers,
            // pushes and attacks stand still.
            if (Manager.Type == Manager.TYPE.ExitStage) Run_Move();
            return;
        }
        // From here on nothing runs for a dead unit, so its timers stop and Dir keeps its last
        // value.
        if (GetDeath()) return;

        Dir = Object.Forward;
        Run_DamageMtl();
        Run_NoDamage();
        Run_DamageMove();
        Run_LockAttack();
        TC_LockDash.run();
        TC_LockMove.run();
        if (IsHero) StepHero();
        else StepEnemy();

        // The hero's own timers above run in both modes; only attacking and choosing actions
        // depend on this flag.
        if (bAutoPlay)
        {
            run_Attack_Check();
            StepMainAction();
        }
        else
        {
            Update_Preview_DashTarget();
        }
    }

    void StepHero()
    {
        Run_ShieldTimer();
        Run_SpecialSkilTime();
        Run_DashTargetDistUp();
        Run_AutoEscape();
        Run_CheckDashTarget();
    }

    void StepEnemy()
    {
        Run_AttackPreview();
        CheckPanic();
    }

    void SetUpHero()
    {
        Init_Escape();
        Init_GamePlay();
        ShowWeapons();
        // Turns the weapon's item number into a count from 0: with FirstWeapon at 100, weapon 103
        // gives 3. Lower numbers, or no weapon in hand, give 0.
        PlayerAttackShowNum = HoldsWeapons ? Math.Max(0, EquippedWeapon - WeaponFamily.FirstWeapon) : 0;
        OnLookAt(Object.Position - Vector3.UnitX);
    }

    void SetUpEnemy(bool shield)
    {
        Init_BossSkill_EnemySpawn();
        sc_Unit_Animation.SetRunNum(WeaponFamily.Plain.Run);
        // A shield demanded by the caller skips the draw. Setting it here, after the flags were
        // wiped and before Init_Hp, is what lets it count towards the hit points.
        if (shield || DrawsShield()) SetUnitOption(UNITOPTION.Shield, true);
        Manager.AddUnit_Dic(this);
        Manager.Add_Unit_CurrentRoom(this);
    }

    /// <summary>
    /// An unnamed stage gives false without a draw. Column 4 draws among three numbers and column
    /// 10 among two, and only 0 brings a shield; column 11 passes the first test and needs no draw.
    /// </summary>
    static bool DrawsShield() =>
        Manager.GetStageNamed(Manager.CurrentSelectStageNum)
        && (StageColumn > LastEvenShieldStage || Rng.Int(0, StageColumn <= LastRareShieldStage ? 3 : 2) == 0);

    /// <summary>Pools hand a unit out again, and the hero enters room after room: nothing under way may come along.</summary>
    void ForgetLastLife()
    {
        OffLockMove();
        OffAutoEscpe();
        OffDamageMove();
        OffDash();
        StopMove();
        sc_Astar.Init_PathList();
        RefindPath_Time = RefindInterval;
        bDashTarget = false;
        Init_Panic();
        SetAttackState(false);
        Init_HitState();
        Init_AttackPreview();
        Hide_PreviewTarget_All();
        OffDebuff_AttackDown();
        OffDamageMtl();
    }

    void PlaySound(Sound.SOUNDLIST sound, float lockTime = Sound.RepeatLock) => BattleSound.Play(sound, Object.Position, lockTime);

    void ShowPooled(POOLOBJ key, int count = 1)
    {
        // A count of 0 shows nothing; larger counts show every object at the same spot.
        for (int i = 0; i < count; i++) PoolManager.Instance.Show_ObjectPool(key, Object.Position);
    }

    float DistanceTo(Vector3 point) => Vector3.Distance(Object.Position, point);
}
