namespace Ravodozevod.Game;

/// <summary>Marks an object as one whose moving is heard.</summary>
public sealed class SoundPlay_Move : Behaviour;
