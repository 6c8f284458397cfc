namespace Ravodozevod.Game;

/// <summary>Marks an object as a mark on the ground.</summary>
public sealed class ZT_Decal : Behaviour;
