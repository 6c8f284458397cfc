namespace Ravodozevod.Game;

/// <summary>The animation-level state within a main action.</summary>
public enum UNITACTION_SUB
{
    none = 0,
    idle01 = 1,
    run = 2,
    runLoop = 3,
    walk = 4,
    attack = 5,
    death = 6,
    fall = 7,
    damage = 12,
    Wind = 49,
}
