namespace Ravodozevod.Game;

/// <summary>Shows object Value0 of the actor's small pool, or fires Value1 projectiles of its kind Value0.</summary>
public sealed record ShowData_SpawnObjetPool(SPAWNOBJ_EVENTKEY EventKey, int Value0, int Value1 = 0) : ShowData;
