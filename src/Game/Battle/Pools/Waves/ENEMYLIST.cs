namespace Ravodozevod.Game;

/// <summary>The pool keys of a stage run.</summary>
public enum ENEMYLIST { Enemy00 = 0, Enemy01 = 1, Enemy02 = 2, Enemy03 = 3, Enemy04 = 4, Boss_0 = 5, Boss_1 = 6, Boss_2 = 7 }
