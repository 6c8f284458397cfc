namespace Ravodozevod.Game;

/// <summary>Marks an object whose children are kept in order by hand.</summary>
public sealed class TransformChildSort : Behaviour;
