namespace Ravodozevod.Game;

// TODO: the window.
/// <summary>The gods of a weapon.</summary>
public sealed partial class WinGodInfo : Behaviour;
