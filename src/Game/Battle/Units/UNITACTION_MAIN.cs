namespace Ravodozevod.Game;

/// <summary>What a unit is busy with. An attack is <see cref="angry"/> with the sub action attack.</summary>
public enum UNITACTION_MAIN
{
    none = 0,
    idle = 1,
    angry = 2,
    attack = 3,
    death = 4,
    spawn = 5,
    dashtarget = 6,
    dashescape = 7,
    damageMove = 8,
}
