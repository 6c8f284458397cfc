namespace Ravodozevod.Game;

/// <summary>An option of a show entry.</summary>
public enum SWITCH { On = 0, Off = 1 }
