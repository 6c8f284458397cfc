namespace Ravodozevod.Game;

/// <summary>A node of a path search: its cell, the closed node that it was reached from, and its costs.</summary>
public readonly record struct AstarCell(int X, int Y, int Parent, int G, int H)
{
    /// <summary>The parent of the start node.</summary>
    public const int NoParent = -1;

    public int F => G + H;

    public AstarCell Clear() => default;

    public AstarCell SetGH(int g, int h) => this with { G = g, H = h };

    public bool IsAt(Point2 cell) => X == cell.x && Y == cell.y;
}
