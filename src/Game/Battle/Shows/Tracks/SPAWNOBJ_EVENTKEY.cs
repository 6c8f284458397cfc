namespace Ravodozevod.Game;

/// <summary>What a spawn entry hands out.</summary>
public enum SPAWNOBJ_EVENTKEY { MiniPoolObj = 0, AttackBall = 1 }
