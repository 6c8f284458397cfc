namespace Ravodozevod.Game;

/// <summary>The kinds of ability. There are none yet.</summary>
public enum ABILITYTYPE { None }
