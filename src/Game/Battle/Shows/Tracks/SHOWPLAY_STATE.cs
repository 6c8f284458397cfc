namespace Ravodozevod.Game;

/// <summary>How far an entry of the playing show has come.</summary>
public enum SHOWPLAY_STATE : byte { Stand = 0, Start = 1, End = 2 }
