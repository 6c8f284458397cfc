namespace Ravodozevod.Game;

/// <summary>Where on an actor an effect appears: a bone, or one of the four special places from 97 on.</summary>
public enum BIP
{
    Head = 0, Pelvis = 1, Hnad_R = 2, Hnad_L = 3, Foot_R = 4, Foot_L = 5, Point_Hand_R = 6, Point_Hand_L = 7,
    AimPoint_0 = 8, AimPoint_1 = 9, AimPoint_2 = 10,
    DamagePoint = 97, Pivot = 98, World = 99, Name = 100,
}
