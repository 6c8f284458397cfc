namespace Ravodozevod.Game;

/// <summary>Marks a collider that is there to be touched and does nothing about it.</summary>
public sealed class Test_Trigger : Behaviour;
