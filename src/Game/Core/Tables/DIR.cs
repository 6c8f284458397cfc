namespace Ravodozevod.Game;

/// <summary>A direction on the grid, or the sense of a change: up towards 1, down towards 0.</summary>
public enum DIR { Left = 0, Right = 1, Up = 2, Down = 3, All = 4, Center = 90, None = 99 }
