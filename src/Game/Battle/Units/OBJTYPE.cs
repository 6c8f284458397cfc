namespace Ravodozevod.Game;

/// <summary>The side of a battle object.</summary>
public enum OBJTYPE
{
    Player = 0,
    Enemy = 10,
    Obj = 20,
}
