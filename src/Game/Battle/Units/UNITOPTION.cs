namespace Ravodozevod.Game;

/// <summary>Traits of a unit kind; each number indexes the unit's flags.</summary>
public enum UNITOPTION
{
    climb01 = 0,
    Boss = 3,
    Shield = 4,
    NoDamageMove = 5,
    TutoEnemy = 7,
    TutoEnemyHp = 8,
    NoAttack = 14,
    UnScaleTime = 17,
    GD = 21,
    EscapeEnemy = 23,
    Speed_Zero_Fall = 30,
    Idle_Move_NoDamage = 31,
    DamageFly_Death = 32,
    None = 99,
}
