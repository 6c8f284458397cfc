namespace Ravodozevod.Game;

/// <summary>Acts on the unit. Value0 is a hit box, an extra object, a lunge's speed in tenths or the size of a summons.</summary>
public sealed record ShowData_UnitAction(SHOWPCENTKEY EventKey, int Value0 = 0, int Value1 = 0) : ShowData;
