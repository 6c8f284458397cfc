namespace Ravodozevod.Game;

/// <summary>Marks the scene that a developer starts the game from. It has no effect in play.</summary>
public sealed class EditMode_GameStartSecne_Check : Behaviour;
