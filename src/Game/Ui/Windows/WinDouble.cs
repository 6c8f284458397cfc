namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The offer to double a reward.</summary>
public sealed class WinDouble : Behaviour;
