namespace Ravodozevod.Game;

/// <summary>Marks an object for developers who take pictures. It has no effect in play.</summary>
public sealed class Edit_ScreenShot : Behaviour;
