namespace Ravodozevod.Scenes;

/// <summary>A square of a room's grid, one unit wide: two cells by two. z runs up the drawing.</summary>
public readonly record struct GridTile(int X, int Z)
{
    public static readonly GridTile Left = new(-1, 0), Right = new(1, 0), Up = new(0, 1), Down = new(0, -1);
    public static readonly IReadOnlyList<GridTile> Sides = [Up, Right, Down, Left];

    // Cells are centred on multiples of their size, so a tile that covers whole cells lies half a cell off the round numbers.
    const float Shift = Manager_Map.CellSize / 2;

    public Vector3 Centre => new(X + Shift, 0, Z + Shift);

    public static GridTile operator +(GridTile a, GridTile b) => new(a.X + b.X, a.Z + b.Z);

    public static GridTile operator *(GridTile a, int times) => new(a.X * times, a.Z * times);

    /// <summary>The square of tiles around this one, itself included.</summary>
    public IEnumerable<GridTile> Around(int reach) => new GridRect(X - reach, Z - reach, 2 * reach + 1, 2 * reach + 1).Tiles;
}
