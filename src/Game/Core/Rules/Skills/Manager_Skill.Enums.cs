/*
 * Names the values that offers, chosen skills and hero stats share. The code casts SKILL and GRADE
 * to int and back, and uses skill ids and grades to look up table values, so the numbers matter as
 * much as the names. Give a new skill a free number in its element's block and leave the existing
 * ones as they are.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager_Skill
{
    /// <summary>The elements of skills, and the other things that a door can promise.</summary>
    public enum TYPE
    {
        Fire = 0,
        Nature = 1,
        Water = 2,
        Curse = 3,
        Store = 4,
        /// <summary>
        /// Boss, Hide, Named, Grade and None have no entry in Candidates, so GetNewSkillList throws
        /// if it is given one of them.
        /// </summary>
        Boss = 5,
        Hide = 6,
        Moon = 7,
        Shield = 8,
        Named = 9,
        Grade = 98,
        /// <summary>
        /// In a skill's attack fields this means no change: AddStat then keeps the attack type that
        /// the hero already has.
        /// </summary>
        None = 99,
    }

    /// <summary>
    /// The order counts, since grades are compared and raised as numbers. A roll gives Hero at
    /// most; a raise in OfferNextLevel can reach Legend and is capped there.
    /// </summary>
    public enum GRADE { Nor = 0, High = 1, Magic = 2, Hero = 3, Legend = 4 }

    /// <summary>Whether a card speaks of a new skill or of the next level of an owned one.</summary>
    public enum EXPLAINTYPE { FirstLv = 0, PlusLv = 1 }

    /// <summary>Skill ids, in blocks of 20 for each element. They are also the rows of the skill tables.</summary>
    public enum SKILL
    {
        Fire_AttackPower = 0,
        Fir_DeathTarget_Attack_NearEnemy = 1,
        Fire_SpeedUp_Attack = 2,
        Fire_AttackPower_Shield = 4,
        Fire_Cancle_EnemyAttack = 5,
        Fire_CriticalPower = 6,
        Fire_CriticalProbable = 7,
        Fire_Attack_NearEnemy = 8,
        Fire_SpinAttack = 10,

        Nature_BattleEnd_Heal = 20,
        Nature_HpFull_Close_CriticalProbable = 21,
        Nature_AddHp = 22,
        Nature_DeathEnemy_Heal = 23,
        Nature_HpFull_Close_AttackPower_Up = 24,
        Nature_HpFull_Dash_AttackPower_Up = 25,
        Nature_HpFull_Dash_CriticalProbable = 26,
        Nature_HpFull_Close_AttackSpeed = 27,
        Nature_LockMove = 29,

        Water_Dash_AttackArea_Up = 40,
        Water_DeathTarget_Attack_NearEnemy = 41,
        Water_DashDist_Up = 42,
        Water_Cancle_EnemyAttack = 44,
        Water_DashAttackPower_Up = 45,
        Water_DashAttack_CriticalProbable_Up = 46,
        Water_DashAttack_CriticalPower_Up = 47,
        Water_WaveDash = 50,

        Curse_AttackPower_Close_DownHp = 60,
        Curse_AttackPower_Dash_DownHp = 61,
        Curse_AttackPower_Close_DownDef = 62,
        Curse_AttackPower_Dash_DownDef = 63,
        Curse_AttackPower_Close_DownDash = 64,
        Curse_AttackPower_Dash_DownClose = 65,
        Curse_CurseSoul = 66,
        Curse_AttackSpeed_DownDef = 67,
        Curse_AttackSpeed_DownHp = 68,
        Curse_AttackPower_Close_DownMoveSpeed = 69,
        Curse_AttackPower_Dash_DownMoveSpeed = 70,

        /// <summary>
        /// Blocks do not follow the numbers of TYPE: 80 / 20 is 4, yet TYPE.Moon is 7, so an id
        /// cannot be divided and cast to get its element.
        /// </summary>
        Moon_Money_Up = 80,
        Moon_DeathTarget_AttackPower_Double = 81,
        Moon_AttackCountUp_AttackPower = 82,
        Moon_NextSkill_GradeUp = 83,
        Moon_Shadow = 84,
        Moon_DeathEnemy_SpawnSoul = 86,
        Moon_DoubleAttack = 87,

        Shield_Def_Up = 100,
        Shield_TimerShield = 101,
        Shield_HpLack_CriticalProbable_Up = 102,
        Shield_HpLack_AttackPower_Up = 103,
        Shield_Invincible = 104,
        Shield_Avoid = 105,
        Shield_HpLack_Def_Up = 106,
        Shield_DashDefUp = 107,
        Shield_MyDamageToAttack = 108,
        Shield_Anger = 109,
        Shield_HpLack_Close_Speed_Up = 110,

        /// <summary>
        /// AddSkill heals with this one at once and does not keep it among the owned skills, so it
        /// is offered as new each time.
        /// </summary>
        Store_Heal = 120,
        Store_Close_PowerUp = 121,
        Store_Dash_PowerUp = 122,
        Store_CriticalProbable = 123,
        Store_Def_Up = 124,
    }
}
