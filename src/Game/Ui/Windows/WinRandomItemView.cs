namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>Reveals a reward of a fixed number of items.</summary>
public sealed class WinRandomItemView : Behaviour;
