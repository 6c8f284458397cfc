/*
 * Maps a skill id to the recipe for its stat entries and card texts. Of looks the recipe up, and
 * Fill runs its formulas on the table values and the taker's base values, so no amount is fixed
 * until a skill is filled. The same STATLIST entries are read back by the getters of Stat, so a
 * formula must store the unit its getter expects: a finished amount for Close_AttackPower, but a
 * raw table value for Close_Attack_Speed, which the getter scales itself. Bare names on the left
 * are SKILL ids, those inside the effects STATLIST entries.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;
using static Ravodozevod.Game.Stat.STATLIST;

namespace Ravodozevod.Game;

// The recipe of every skill.
sealed partial record SkillRecipe
{
    /// <summary>
    /// The health line that a bonus is tested against; HpLine turns the 500 into half of the full
    /// hit points. A bonus needs it beside it: with the line at 0, WhileHealthy would hold at any
    /// health from 0 up and WhileWounded only at 0 or below. It is marked Set because it is a
    /// position, not an amount: two skills summed would give 500 + 500 and move the line to full
    /// health.
    /// </summary>
    static readonly Effect AboveHalfHp = AtHalfHp(HpFull_StartHp), BelowHalfHp = AtHalfHp(HpLack_StartHp);
    /// <summary>
    /// Flat amounts taken from the base power by the first table value, at least 1 each. The
    /// element multiplier does not touch them, as it scales only the base power.
    /// </summary>
    static readonly Effect MoreClose = Up(Close_AttackPower, OfClose), MoreDash = Up(Dash_AttackPower, OfDash);
    /// <summary>
    /// Both work on the same entry, in raw table units. Slower negates the second value without the
    /// minimum that Loss has, so a 0 in the table costs nothing and a 50 stores -50.
    /// </summary>
    static readonly Effect Faster = Up(Close_Attack_Speed, Raw), Slower = Down(Close_Attack_Speed, v => -v.Second);
    /// <summary>
    /// The price side of a curse, driven by the second value while the gain uses the first. Loss
    /// takes at least 1, so a share that truncates to 0 still stores -1.
    /// </summary>
    static readonly Effect LessHp = Down(Hp, v => v.Loss(v.Base.hHp)), LessDef = Down(Def, v => v.Loss(v.Base.hDef));

    /// <summary>
    /// Must stay below the shared effects: static initializers run in textual order, and above them
    /// it would store nulls. Sharing one effect between recipes is harmless because it holds
    /// formulas, not results. A repeated key replaces the earlier recipe without an error, and a
    /// skill with no key gets null from Of. Where a Flag stands beside a power, getters test the
    /// flag and read the power separately, so both are needed.
    /// </summary>
    static readonly Dictionary<Manager_Skill.SKILL, SkillRecipe> Book = new()
    {
        [Fire_AttackPower] = new(MoreClose),
        [Fir_DeathTarget_Attack_NearEnemy] = new(Up(NearAttack_TargetDeath_Power_Fire, Raw), Flag(NearAttack_TargetDeath_Fire)),
        [Fire_SpeedUp_Attack] = new(Faster),
        [Fire_AttackPower_Shield] = new(Up(ShieldAttack_Power, OfClose)),
        [Fire_Cancle_EnemyAttack] = new(Up(Cancle_EnemyAttack_Close, Raw)),
        [Fire_CriticalPower] = new(Up(Close_Critical_Power, v => v.Gain(v.Base.Critical_Power_Close))),
        [Fire_CriticalProbable] = new(Up(Close_Critical_Probable, Raw)),
        [Fire_Attack_NearEnemy] = new(Up(Fire_Power, OfClose), Flag(Fire_Near)),
        [Fire_SpinAttack] = Charged(Active_SP_SpinAttack, SP_SpinAttcak_TargetCount, Whole),

        [Nature_BattleEnd_Heal] = new(Amount(Heal_BattleEnd, OfHp)),
        [Nature_HpFull_Close_CriticalProbable] = new(Up(HpFull_Close_CriticalProbable, Raw), AboveHalfHp),
        [Nature_AddHp] = new(Up(Hp, OfHp)),
        [Nature_DeathEnemy_Heal] = new(Amount(Heal_DeathEnemy, HealPerKill)),
        [Nature_HpFull_Close_AttackPower_Up] = new(Up(HpFull_Close_AttackPowerUp, OfClose), AboveHalfHp),
        [Nature_HpFull_Dash_AttackPower_Up] = new(Up(HpFull_Dash_AttackPowerUp, OfDash), AboveHalfHp),
        [Nature_HpFull_Dash_CriticalProbable] = new(Up(HpFull_Dash_CriticalProbable, Raw), AboveHalfHp),
        [Nature_HpFull_Close_AttackSpeed] = new(Up(HpFull_Close_AttackSpeed, Raw), AboveHalfHp),
        [Nature_LockMove] = Charged(Active_SP_LockMove, SP_LockMove_TargetCount, Whole),

        [Water_Dash_AttackArea_Up] = new(Up(Dash_Attack_Area, Raw)),
        [Water_DeathTarget_Attack_NearEnemy] = new(Up(NearAttack_TargetDeath_Power_Water, Raw), Flag(NearAttack_TargetDeath_Water)),
        [Water_DashDist_Up] = new(Up(Dash_Dist, Raw)),
        [Water_Cancle_EnemyAttack] = new(Up(Cancle_EnemyAttack_Dash, Raw)),
        [Water_DashAttackPower_Up] = new(MoreDash) { DashElement = Manager_Skill.TYPE.Water },
        [Water_DashAttack_CriticalProbable_Up] = new(Up(Dash_Critical_Probable, Raw)),
        [Water_DashAttack_CriticalPower_Up] = new(Up(Dash_Critical_Power, v => v.Gain(v.Base.Critical_Power_Dash))),
        [Water_WaveDash] = Charged(Active_SP_WaveDash, SP_WaveDash_TargetCount, Whole),

        [Curse_AttackPower_Close_DownHp] = new(MoreClose, LessHp),
        [Curse_AttackPower_Dash_DownHp] = new(MoreDash, LessHp),
        [Curse_AttackPower_Close_DownDef] = new(MoreClose, LessDef),
        [Curse_AttackPower_Dash_DownDef] = new(MoreDash, LessDef),
        [Curse_AttackPower_Close_DownDash] = new(MoreClose, Down(Dash_AttackPower, v => v.Loss(v.Base.hPower_Dash))),
        [Curse_AttackPower_Dash_DownClose] = new(MoreDash, Down(Close_AttackPower, v => v.Loss(v.Base.hPower_Close))),
        [Curse_CurseSoul] = Charged(Active_SP_CurseSoul, SP_CurseSoul_TargetCount, Whole),
        [Curse_AttackSpeed_DownDef] = new(Faster, LessDef),
        [Curse_AttackSpeed_DownHp] = new(Faster, LessHp),
        [Curse_AttackPower_Close_DownMoveSpeed] = new(MoreClose, Slower),
        [Curse_AttackPower_Dash_DownMoveSpeed] = new(MoreDash, Slower),

        [Moon_Money_Up] = new(Up(MoneyUp, Raw)),
        [Moon_DeathTarget_AttackPower_Double] = new(Up(FirstAttack_Power, Raw), Flag(Active_FirstAttack)),
        [Moon_AttackCountUp_AttackPower] = new(Up(AttackCount_Power, OfClose), Flag(Active_AttackCount)),
        [Moon_NextSkill_GradeUp] =
            new(new(NextSkillGrade, Raw, v => Manager_Skill.GetTextGrade(v.First)), Amount(NextSkillGrade_Count, v => v.Second)),
        [Moon_Shadow] = Charged(Active_SP_Shadow, SP_Shadow_TargetCount, WholeSeconds),
        [Moon_DeathEnemy_SpawnSoul] = new(Amount(SpawnSoul, OfClose)),
        [Moon_DoubleAttack] = new(Up(DoubleAttack, OfClose)),

        [Shield_Def_Up] = new(Up(Def, OfDef)),
        [Shield_TimerShield] = new(Timed(TimerShield, 0.1f)),
        [Shield_HpLack_CriticalProbable_Up] = new(Up(HpLack_Critical_ProbableUp, Raw), BelowHalfHp),
        [Shield_HpLack_AttackPower_Up] = new(Up(HpLack_Attack_PowerUp, OfClose), BelowHalfHp),
        [Shield_Invincible] = new(Timed(Invincible, 0.01f)),
        [Shield_Avoid] = new(Up(Avoid, Raw)),
        [Shield_HpLack_Def_Up] = new(Up(HpLack_DefUp, OfDef), BelowHalfHp),
        [Shield_DashDefUp] = new(Timed(DashDefUp, PercentShown)),
        [Shield_MyDamageToAttack] = new(new Effect(Fire_Reflex, OfClose, ReturnedDamage)),
        [Shield_Anger] = Charged(Active_SP_Anger, SP_Anger_TargetCount, WholeSeconds),
        [Shield_HpLack_Close_Speed_Up] = new(Up(HpLack_Close_AttackSpeed, Raw), BelowHalfHp),

        [Store_Heal] = new(new Effect(None, OfHp, v => Scaled(v.First))),
        [Store_Close_PowerUp] = StoreBuff(Item_Close_PowerUp, OfClose, Item_Close_PowerUp_RemainCount),
        [Store_Dash_PowerUp] = StoreBuff(Item_Dash_PowerUp, OfDash, Item_Dash_PowerUp_RemainCount),
        [Store_CriticalProbable] = StoreBuff(Item_CriticalProbable, Raw, Item_CriticalProbable_RemainCount),
        [Store_Def_Up] = StoreBuff(Item_Def_Up, OfDef, Item_Def_Up_RemainCount),
    };
}
