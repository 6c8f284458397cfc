/*
 * Identifies the pools that PoolManager keeps in PoolDic, where callers ask for an object by key.
 * A key without a pool, or with an empty one, simply shows nothing.
 */
namespace Ravodozevod.Game;

/// <summary>The keys of the fixed pools.</summary>
public enum POOLOBJ
{
    /// <summary>
    /// The number is the identity: two names with one number reach the same pool, so a new key that
    /// needs its own objects needs an unused number.
    /// </summary>
    Moeny01 = 9, Moeny01_Far = 10, RandomItem = 11, AttackSoul01_Curse = 12, RandomItem_MysteryMetal = 13,
    DecalDeath01 = 50,
    fx_Heal = 100, fx_DashArea = 101, fx_PcRun = 102, fx_SpawnEnemy = 103, fx_DashStart_01 = 104, fx_DashEnd_01 = 105,
    fx_DeathMoeny = 106, fx_Tornado01 = 107,
    fx_GodAbility_Fire = 108, fx_GodAbility_Nature = 109, fx_GodAbility_Water = 110,
    fx_GodAbility_Curse = 111, fx_GodAbility_Moon = 112, fx_GodAbility_Shield = 113,
    fx_DashStart_02 = 120, fx_DashEnd_02 = 121,
    fx_BreakShield01 = 129, fx_Enemy_Damage01_Nor = 130, fx_Enemy_Death01 = 140,
    fx_Water_Attack_Near01 = 150, fx_Fire_Attack_Near01 = 151, fx_Fire_DamageDot01 = 200, fx_Moon_Debuff_AttackDown01 = 250,
    fx_PcAttack01_0 = 300, fx_PcAttack01_1 = 301, fx_PcAttack02_0 = 302, fx_PcAttack02_1 = 303, fx_PcAttack03_0 = 304,
    fx_PcAttack04_0 = 305, fx_PcAttack04_1 = 306, fx_PcAttack05_0 = 307, fx_PcAttack05_1 = 308,
    fx_PcAttack06_0 = 309, fx_PcAttack06_1 = 310, fx_PcAttack06_2 = 311,

    // Both swings of the second hero share one key, and so the first one's template.
    fx_Chr02_Attack01_0 = 320, fx_Chr02_Attack01_1 = fx_Chr02_Attack01_0,
    None = 9999,
}
