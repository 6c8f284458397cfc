namespace Ravodozevod.Game;

/// <summary>Whether an effect takes its anchor's axes or the world's.</summary>
public enum AXISTYPE { Local = 0, World = 1 }
