/*
 * Works out what a close or dash attack does at this moment. Each power adds the base power scaled
 * by the elements, the flat skill entries, store buffs and bonuses that depend on current health.
 * Nothing is cached, so a result can change as soon as hit points do. A critical hit builds on the
 * ordinary power, and the chance getters sum their sources before handing them to Roll.
 */
namespace Ravodozevod.Game;

// Attack power, critical hits, speed and reach.
public sealed partial class Stat
{
    public Manager_Skill.TYPE SkillType_Close_Attack { get; set; } = Manager_Skill.TYPE.None;
    public Manager_Skill.TYPE SkillType_Dash_Attack { get; set; } = Manager_Skill.TYPE.None;

    // For each element: what one skill adds to the element multiplier, and how many the run holds.
    public float Fire_Power { get; set; }
    public int Fire_Count { get; set; }
    public float Nature_Power { get; set; }
    public int Nature_Count { get; set; }
    public float Water_Power { get; set; }
    public int Water_Count { get; set; }
    public float Curse_Power { get; set; }
    public int Curse_Count { get; set; }
    public float Moon_Power { get; set; }
    public int Moon_Count { get; set; }
    public float Shield_Power { get; set; }
    public int Shield_Count { get; set; }

    /// <summary>
    /// Counted in full by the ordinary power and again by the critical power, which also takes half
    /// of the ordinary one.
    /// </summary>
    long CloseBonus => WhileHealthy(STATLIST.HpFull_Close_AttackPowerUp) + Bought(STATLIST.Item_Close_PowerUp);
    long DashBonus => WhileHealthy(STATLIST.HpFull_Dash_AttackPowerUp) + Bought(STATLIST.Item_Dash_PowerUp);
    /// <summary>
    /// The cast drops the fraction: a multiplier of 1.35 on a base of 101 gives 136.
    /// </summary>
    long CloseBase => (long)(GetSkillTypePower() * hPower_Close);
    long DashBase => (long)(GetSkillTypePower() * hPower_Dash);

    /// <summary>
    /// Clears the counts but not the powers. Run it before counting the owned skills again, or the
    /// old counts are added to.
    /// </summary>
    public void Init_SkillTypeCount() => Fire_Count = Nature_Count = Water_Count = Curse_Count = Moon_Count = Shield_Count = 0;

    public Manager_Skill.TYPE GetSkillType_Close_Attack() => SkillType_Close_Attack;
    public Manager_Skill.TYPE GetSkillType_Dash_Attack() => SkillType_Dash_Attack;

    /// <summary>
    /// Elements add up and do not compound: three Fire skills at 0.05 and two Water skills at 0.1
    /// give 1 + 0.15 + 0.2 = 1.35.
    /// </summary>
    public float GetSkillTypePower() =>
        1 + Fire_Power * Fire_Count + Nature_Power * Nature_Count + Water_Power * Water_Count
        + Curse_Power * Curse_Count + Moon_Power * Moon_Count + Shield_Power * Shield_Count;

    /// <summary>
    /// This wounded bonus stops on the health line itself, while the critical and speed bonuses
    /// still hold there.
    /// </summary>
    public long GetPower_Close() =>
        WhileBelowLine(STATLIST.HpLack_Attack_PowerUp) + CloseBonus + this[STATLIST.Close_AttackPower] + CloseBase;

    public long GetPower_Dash() => WhileBelowLine(STATLIST.HpLack_Attack_PowerUp) + DashBonus + this[STATLIST.Dash_AttackPower] + DashBase;

    /// <summary>
    /// With a base of 100, a Close_AttackPower entry of 20, a Critical_Power_Close of 10 and no
    /// other bonus, the ordinary power is 120 and the critical is 60 + 10 + 100 = 170. The skill
    /// entry counts only through the halved part.
    /// </summary>
    public long GetCriticalPower_Close() =>
        CriticalPower(STATLIST.Close_Critical_Power, GetPower_Close()) + CloseBonus + Critical_Power_Close + CloseBase;

    public long GetCriticalPower_Dash() =>
        CriticalPower(STATLIST.Dash_Critical_Power, GetPower_Dash()) + DashBonus + Critical_Power_Dash + DashBase;

    /// <summary>Rolls for a critical close hit.</summary>
    public bool GetCritical_Close() =>
        Roll(CriticalChance(STATLIST.Close_Critical_Probable, STATLIST.HpFull_Close_CriticalProbable) + Critical_Probable_Close);

    /// <summary>Rolls for a critical dash hit.</summary>
    public bool GetCritical_Dash() =>
        Roll(CriticalChance(STATLIST.Dash_Critical_Probable, STATLIST.HpFull_Dash_CriticalProbable) + Critical_Probable_Dash);

    public bool GetCancle_EnemyAttack_Close() => Roll(this[STATLIST.Cancle_EnemyAttack_Close]);
    public bool GetCancle_EnemyAttack_Dash() => Roll(this[STATLIST.Cancle_EnemyAttack_Dash]);

    /// <summary>The speed of close attacks; 1 for a bare hero.</summary>
    public float GetSpeed_Close_Attack()
    {
        // Exactly on a shared half-health line both terms apply, as both tests include the line.
        float byHealth = WhileHealthy(STATLIST.HpFull_Close_AttackSpeed) * PerMille
            + WhileWounded(STATLIST.HpLack_Close_AttackSpeed) * PerMille;
        return Speed_Close * PerMille + (byHealth + this[STATLIST.Close_Attack_Speed] * PerMille);
    }

    public float GetArea_Close_Attack() => 1 + this[STATLIST.Close_Attack_Area] * PerMille;
    public float GetArea_Dash_Attack() => 1 + this[STATLIST.Dash_Attack_Area] * PerMille;
    /// <summary>
    /// A bare bonus that is 0 without the skill, unlike the areas above, which are multipliers
    /// starting at 1.
    /// </summary>
    public float GetDash_Dist() => this[STATLIST.Dash_Dist] * SkillShare;
    public float GetDamageMove_Dist() => this[STATLIST.DamageMoveDist] * Tenths + DamageMoveDist;
    public bool GetDamageMove_Near() => this[STATLIST.DamageMoveDist_Near] > 0;
    public float GetDamageMove_Near_Dist() => this[STATLIST.DamageMoveDist_Near] * Tenths;

    long CriticalPower(STATLIST bySkill, long power) =>
        WhileWounded(STATLIST.HpLack_Critical_PowerUp) + this[bySkill] + (long)(power * 0.5f);

    /// <summary>
    /// Leaves out the hero's own chance, which the callers add.
    /// </summary>
    long CriticalChance(STATLIST bySkill, STATLIST whileHealthy) =>
        WhileWounded(STATLIST.HpLack_Critical_ProbableUp) + WhileHealthy(whileHealthy)
        + Bought(STATLIST.Item_CriticalProbable) + this[bySkill];
}
