namespace Ravodozevod.Game;

/// <summary>Marks an object as ground that takes marks.</summary>
public sealed class ZT_DecalMeshCollider : Behaviour;
