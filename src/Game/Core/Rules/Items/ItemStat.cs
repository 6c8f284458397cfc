namespace Ravodozevod.Game;

/// <summary>The stats that an item can give, in the order of the item tables' columns.</summary>
public enum ItemStat
{
    AttackPower_Dash,
    AttackPower_Close,
    CriticalProbable_Dash,
    CriticalProbable_Close,
    CriticalPower_Dash,
    CriticalPower_Close,
    Def,
    Hp,
    DamageMove,
    Stun,
    Cancle_EnemyAttack,
    AttackSpeed_Close,
}
