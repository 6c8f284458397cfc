namespace Ravodozevod.Game;

/// <summary>Which of the hero's powers a hit box deals.</summary>
public enum HITTYPE
{
    Close_Attack = 0,
    Dash_Attack = 1,
    Coll_Wall = 2,
    SP_Tornado = 10,
}
