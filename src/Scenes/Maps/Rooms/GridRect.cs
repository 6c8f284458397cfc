/*
 * A block of whole tiles, used for a room's bounds, for neighbourhoods and for merging many tiles
 * into a few larger pieces.
 */
namespace Ravodozevod.Scenes;

/// <summary>A rectangle of tiles, from its lowest corner.</summary>
public readonly record struct GridRect(int X, int Z, int Width, int Depth)
{
    /// <summary>
    /// The middle of the first tile, moved by half the distance to the last: a width of 3 adds 1.
    /// </summary>
    public Vector3 Centre => new GridTile(X, Z).Centre + new Vector3(Width - 1, 0, Depth - 1) / 2;

    public IEnumerable<GridTile> Tiles
    {
        get
        {
            for (int z = Z; z < Z + Depth; z++)
            {
                for (int x = X; x < X + Width; x++)
                    yield return new(x, z);
            }
        }
    }

    /// <summary>Covers the tiles with few rectangles, by growing each to the right and then upwards.</summary>
    public static List<GridRect> Cover(IEnumerable<GridTile> tiles)
    {
        List<GridRect> rects = [];
        HashSet<GridTile> left = [.. tiles];
        // Starting from the lowest row, leftmost first, means that growing right and up is enough.
        foreach (var corner in left.OrderBy(tile => (tile.Z, tile.X)).ToArray())
        {
            if (!left.Contains(corner)) continue;
            var rect = new GridRect(corner.X, corner.Z, 1, 1);
            while (left.Contains(new(rect.X + rect.Width, rect.Z)))
                rect = rect with { Width = rect.Width + 1 };
            // A row is added only if all of it is still uncovered, so rectangles never overlap.
            // Tiles (0, 0), (1, 0) and (0, 1) give a 2 by 1 and a 1 by 1.
            while ((rect with { Z = rect.Z + rect.Depth, Depth = 1 }).Tiles.All(left.Contains))
                rect = rect with { Depth = rect.Depth + 1 };
            left.ExceptWith(rect.Tiles);
            rects.Add(rect);
        }
        return rects;
    }

    public GridRect Grown(int by) => new(X - by, Z - by, Width + 2 * by, Depth + 2 * by);
}
