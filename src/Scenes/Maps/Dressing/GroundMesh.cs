/*
 * Turns the island's tiles into one ground model: a flat quad for each tile, and a stack of cliff
 * bands along each side that has no land beyond it. Tops and cliffs both take their edge from
 * PointAt, which depends on the corner alone, so neighbouring pieces meet without gaps. Patches
 * and shade are baked into the vertex colours.
 */
namespace Ravodozevod.Scenes;

/// <summary>Builds an island's top and its banded cliffs.</summary>
sealed class GroundMesh(RoomLayout room, MapTheme theme, Island island)
{
    const float LipHeight = 0.24f, LipOverhang = 0.1f, CornerCut = 0.26f, Wobble = 0.13f, WallShade = 0.09f, FloatingTaper = 0.4f;

    // The corners of a tile, clockwise from above. A corner goes by the tile that has it at its lower left.
    static readonly IReadOnlyList<GridTile> Corners = [GridTile.Up, GridTile.Up + GridTile.Right, GridTile.Right, default];
    static readonly ushort[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    readonly MeshBuilder builder = new();

    public Model Build()
    {
        foreach (var tile in island.Tiles)
        {
            AddTop(tile);
            // Corners and GridTile.Sides must stay in step: side 0 is Up, and its edge runs from
            // corner 0, upper left, to corner 1, upper right. The remainder joins the last corner
            // to the first.
            for (int side = 0; side < Corners.Count; side++)
                if (!island.Has(tile + GridTile.Sides[side])) AddCliff(tile + Corners[side], tile + Corners[(side + 1) % Corners.Count]);
        }
        var meshes = builder.Build();
        return new Model("ground", _ => meshes);
    }

    /// <summary>
    /// The four tiles that share a corner: for (5, 3) these are (5, 2), (4, 2), (4, 3) and (5, 3).
    /// </summary>
    static IEnumerable<GridTile> TilesAt(GridTile corner) => Corners.Select(offset => corner + offset * -1);

    static Color Darker(Color color, float by) => Color.Lerp(color, color * Color.Hex(0x50608C), by * 1.6f);

    void AddTop(GridTile tile)
    {
        Vertex[] corners = [.. Corners.Select(offset => new Vertex(PointAt(tile + offset), Vector3.UnitY, ColorAt(tile, tile + offset)))];
        builder.Add(corners, QuadTriangles, Matrix4x4.Identity);
    }

    Color ColorAt(GridTile tile, GridTile corner)
    {
        var color = room[tile] is Mark.Outside or Mark.Wall ? theme.Wild
            : room.IsPaved(tile) ? theme.Bed
            : ((tile.X + tile.Z) & 1) == 0 ? theme.Floor.Even : theme.Floor.Odd;
        // Sampled by corner rather than by tile, so patches run on across tile borders.
        float patch = Maths.InverseLerp(0.5f, 0.95f, Noise.Smooth(corner, 3.5f, island.Salt + 2));
        // Corners beside walls are darkened, by 0.09 a wall and no more than 0.18.
        int walls = TilesAt(corner).Count(near => room[near] == Mark.Wall);
        return Darker(Color.Lerp(color, theme.Patches, patch * 0.6f), Math.Min(walls, 2) * WallShade);
    }

    void AddCliff(GridTile from, GridTile to)
    {
        // Over water the cliff ends 0.2 below the sea's level, so its foot stays under even where
        // roughness lifts it by 0.07.
        float bottom = theme.Depth + (theme.HasWater ? 0.2f : 0);
        int bands = theme.Cliff.Count;
        for (int band = 0; band < bands; band++)
        {
            // Going from "to" back to "from" keeps the quad clockwise when seen from outside, like
            // the tops, and makes the cross product of its diagonals point outwards.
            Vector3 a = Ledge(to, band), b = Ledge(from, band), c = Ledge(from, band + 1), d = Ledge(to, band + 1);
            var normal = Vector3.Cross(c - a, d - b).Normalized();
            var color = Darker(theme.Cliff[band], band == 0 ? 0 : Noise.At(from, band).Value * 0.08f);
            Vertex[] corners = [new(a, normal, color), new(b, normal, color), new(c, normal, color), new(d, normal, color)];
            builder.Add(corners, QuadTriangles, Matrix4x4.Identity);
        }

        // The line between two bands: 0 is the top's edge, 1 the underside of the lip.
        Vector3 Ledge(GridTile corner, int line)
        {
            if (line == 0) return PointAt(corner);
            float share = (line - 1f) / Math.Max(bands - 1, 1), rough = Noise.At(corner, line).Float(-1, 1);
            // The lip juts out; below it a cliff in water only wavers, while a floating one draws
            // in by up to 0.4.
            float reach = line == 1 ? LipOverhang : theme.HasWater ? rough * 0.08f : -share * FloatingTaper;
            return PointAt(corner) + Seaward(corner) * reach - Vector3.UnitY * (Maths.Lerp(LipHeight, bottom, share) + rough * 0.07f);
        }
    }

    /// <summary>Corners on the coast are rounded off and nudged, so that the grid does not show.</summary>
    Vector3 PointAt(GridTile corner)
    {
        var point = corner.Centre - new Vector3(0.5f, 0, 0.5f);
        // One land tile is a jutting tip, which is cut back; three enclose a notch, which is
        // partly filled.
        int landTiles = TilesAt(corner).Count(island.Has);
        float reach = landTiles switch { 1 => -CornerCut, 3 => CornerCut, _ => 0 };
        // Beside the room's own tiles the coast may only move outwards, so that no ground is lost
        // under them.
        if (TilesAt(corner).Any(near => room[near] is not (Mark.Outside or Mark.Water)))
            return point + Seaward(corner) * (MathF.Max(reach, 0) + Wobble);
        return point + Seaward(corner) * (reach + Noise.At(corner, island.Salt).Float(-Wobble, Wobble));
    }

    /// <summary>
    /// Sums the offsets from the corner to the middles of its sea tiles: with sea at upper left and
    /// upper right, (-0.5, 0.5) and (0.5, 0.5) give straight up.
    /// </summary>
    Vector3 Seaward(GridTile corner) => TilesAt(corner).Where(near => !island.Has(near))
        .Aggregate(Vector3.Zero, (sum, near) => sum + near.Centre - corner.Centre + new Vector3(0.5f, 0, 0.5f)).Normalized();
}
