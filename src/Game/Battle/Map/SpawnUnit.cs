namespace Ravodozevod.Game;

/// <summary>Marks a place where a wave may put an enemy.</summary>
public sealed class SpawnUnit : Behaviour;
