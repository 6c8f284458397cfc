/*
 * Reads the stat entries behind the special effects of skills and keeps the small states some of
 * them need between hits. An entry of 0 means the effect is absent, so callers test the bool
 * getter before using the power. The attack count and the first attack store their progress in the
 * same entries as the skills, and callers drive them through the add, set and reset methods.
 */
namespace Ravodozevod.Game;

// What skills add to a hit, a kill or an offer.
public sealed partial class Stat
{
    /// <summary>
    /// One entry is both switch and strength. Its recipe stores at least 1, so the skill stays
    /// active even when the share of a low base power truncates to 0.
    /// </summary>
    public bool GetDoubleAttack() => this[STATLIST.DoubleAttack] > 0;
    public long GetDoubleAttack_Power() => this[STATLIST.DoubleAttack];

    public bool GetFire_Near() => this[STATLIST.Fire_Near] > 0;
    /// <summary>
    /// The strength of the nearby hit, an entry of its own and not the Fire_Power property that
    /// feeds the element multiplier.
    /// </summary>
    public long GetFire_Power() => this[STATLIST.Fire_Power];

    public bool GetReflex() => this[STATLIST.Fire_Reflex] > 0;
    public long GetPower_Reflex() => this[STATLIST.Fire_Reflex];

    public bool GetSpawnSoul() => this[STATLIST.SpawnSoul] > 0;
    public long GetSpawnSoul_Power() => this[STATLIST.SpawnSoul];

    public long GetShieldAttack_Power() => this[STATLIST.ShieldAttack_Power];
    public long GetWallPower() => this[STATLIST.Wall_Power];

    public bool GetDebuff_Attack_Hit() => this[STATLIST.Debuff_Attack_Hit] > 0;
    public bool GetDebuff_Attack_Death() => this[STATLIST.Debuff_Attack_Death] > 0;
    public long GetDebuff_Attack_Power() => this[STATLIST.Debuff_Attack_Power];

    // Counted hits: each one lands harder than the last.
    public bool GetActive_AttackCount() => this[STATLIST.Active_AttackCount] > 0;

    /// <summary>
    /// Falls back to a single step while nothing is gathered. With a step of 30 it gives 30 at
    /// first, 30 after one add and 60 after two.
    /// </summary>
    public long GetAttackCount_Power() =>
        this[STATLIST.AttackCount_CurrentPower] is var gathered and > 0 ? gathered : this[STATLIST.AttackCount_Power];

    public void AddAttackCount_Power() => this[STATLIST.AttackCount_CurrentPower] += this[STATLIST.AttackCount_Power];
    /// <summary>
    /// Target and gathered power are cleared together, so that power built up on one target is not
    /// carried to the next.
    /// </summary>
    public void Reset_AttackCount_Power() => this[STATLIST.AttackCount_TargetId] = this[STATLIST.AttackCount_CurrentPower] = 0;
    public long GetAttackCount_TargetId() => this[STATLIST.AttackCount_TargetId];
    public void SetAttackCount_TargetId(long id) => this[STATLIST.AttackCount_TargetId] = id;

    // The first attack: a kill arms it and the next hit spends it.
    public bool GetActive_FirstAttack() => this[STATLIST.Active_FirstAttack] > 0;
    /// <summary>
    /// Needs the skill as well as the armed state, so a state left armed has no effect once the
    /// skill's entry is gone.
    /// </summary>
    public bool GetFirstAttack() => GetActive_FirstAttack() && this[STATLIST.FirstAttack] > 0;
    /// <summary>
    /// A plain share with no 1 added, unlike GetMoneyUp.
    /// </summary>
    public float GetFirstAttackPowerMul() => this[STATLIST.FirstAttack_Power] * PerMille;

    public void SetFirstAttack(bool state)
    {
        // Without the skill a kill arms nothing, so a skill taken later does not start out armed
        // by earlier kills.
        if (GetActive_FirstAttack())
            this[STATLIST.FirstAttack] = state ? 1 : 0;
    }

    /// <summary>Whether a kill splashes: with Fire after a close hit, with Water after a dash.</summary>
    public bool GetNearAttack_TargetDeath(Manager_Skill.TYPE skillType) => skillType switch
    {
        Manager_Skill.TYPE.Fire => this[STATLIST.NearAttack_TargetDeath_Fire] > 0,
        Manager_Skill.TYPE.Water => this[STATLIST.NearAttack_TargetDeath_Water] > 0,
        _ => false,
    };

    /// <summary>
    /// A share of the attack's power at the time of the call, so health and store bonuses count
    /// too. There is no minimum: a small share can truncate to 0.
    /// </summary>
    public long GetNearAttack_TargetDeath_Power(Manager_Skill.TYPE skillType) => skillType switch
    {
        Manager_Skill.TYPE.Fire => (long)(this[STATLIST.NearAttack_TargetDeath_Power_Fire] * SkillShare * GetPower_Close()),
        Manager_Skill.TYPE.Water => (long)(this[STATLIST.NearAttack_TargetDeath_Power_Water] * SkillShare * GetPower_Dash()),
        _ => 0,
    };

    public float GetHeal_PowerUp() => 1 + this[STATLIST.Heal_Power] * PerMille;
    /// <summary>
    /// The entry is already an amount of hit points; a multiplier of 1.2 on 7 gives 8.
    /// </summary>
    public long GetHeal_DeathEnemy() => (long)(GetHeal_PowerUp() * this[STATLIST.Heal_DeathEnemy]);
    public long GetHeal_BattleEnd() => (long)(GetHeal_PowerUp() * this[STATLIST.Heal_BattleEnd]);

    public float GetMoneyUp() => 1 + this[STATLIST.MoneyUp] * PerMille;

    /// <summary>
    /// Returns the grade whatever the count is, so the caller has to check the count and lower it.
    /// </summary>
    public int GetNextSkillGrade() => (int)this[STATLIST.NextSkillGrade];
    public int GetNextSkillGrade_Count() => (int)this[STATLIST.NextSkillGrade_Count];
    public void SetNextSkillGrade_Count(int value) => this[STATLIST.NextSkillGrade_Count] = value;
    /// <summary>
    /// A negative value uses up charges; nothing here stops the count at 0.
    /// </summary>
    public void AddNextSkillGrade_Count(int value) => this[STATLIST.NextSkillGrade_Count] += value;
}
