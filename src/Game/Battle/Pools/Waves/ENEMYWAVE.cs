namespace Ravodozevod.Game;

/// <summary>How many waves may follow a room's first.</summary>
public enum ENEMYWAVE { Wave_0 = 0, Wave_1 = 1, Wave_2 = 2, Wave_3 = 3, Wave_4 = 4, Wave_5 = 5 }
