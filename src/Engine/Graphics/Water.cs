namespace Ravodozevod.Engine;

/// <summary>
/// Makes the sea about islands. Its view's material gives the colours, through <see cref="ShaderNames.Color"/> and
/// <see cref="ShaderNames.Foam"/>.
/// </summary>
public static class Water
{
    // The foam and shallows end within this distance of a shore; further out one square is enough for a whole block.
    const float Reach = 3, Block = 6;
    const int CellsPerBlock = 8;

    /// <summary>An island's waterline: a rectangle in x and z with rounded corners.</summary>
    public readonly record struct Shore(Vector2 Center, Vector2 Size, float Corner = 0.5f)
    {
        public float DistanceTo(Vector2 point)
        {
            var outside = Vector2.Abs(point - Center) - Size / 2 + new Vector2(Corner);
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - Corner;
        }
    }

    /// <summary>A level sea at height 0 that reaches <paramref name="margin"/> beyond the shores.</summary>
    public static Model Around(IReadOnlyList<Shore> shores, float margin = 36)
    {
        Mesh[]? meshes = null;
        return new Model("water", _ => meshes ??= Build(shores, margin)) { Blend = Blend.Water };
    }

    static Mesh[] Build(IReadOnlyList<Shore> shores, float margin)
    {
        var min = shores.Select(shore => shore.Center - shore.Size / 2).Aggregate(Vector2.Min) - new Vector2(margin);
        var max = shores.Select(shore => shore.Center + shore.Size / 2).Aggregate(Vector2.Max) + new Vector2(margin);
        List<Mesh> meshes = [];
        var open = new MeshBuilder();
        for (float x = min.X; x < max.X; x += Block)
        {
            for (float z = min.Y; z < max.Y; z += Block)
            {
                float distance = Distance(shores, new Vector2(x + Block / 2, z + Block / 2));
                bool coastal = distance < Reach + Block * 0.71f;
                var patch = Patch(shores, new Vector2(x, z), coastal ? CellsPerBlock : 1);
                if (!coastal) open.Add(patch.Vertices, patch.Indices, Matrix4x4.Identity);
                else if (distance > -Block) meshes.Add(patch);
            }
        }

        return [.. meshes, .. open.Build()];
    }

    static float Distance(IReadOnlyList<Shore> shores, Vector2 point) => shores.Min(shore => shore.DistanceTo(point));

    // Water needs no normal, so the normal's x carries the distance from the shore, with 1 at the end of its reach.
    static Mesh Patch(IReadOnlyList<Shore> shores, Vector2 corner, int cells)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        for (int i = 0; i <= cells; i++)
        {
            for (int j = 0; j <= cells; j++)
            {
                var point = corner + new Vector2(i, j) * Block / cells;
                float shore = MathF.Min(Distance(shores, point) / Reach, 1);
                ushort here = (ushort)vertices.Count, next = (ushort)(here + cells + 1);
                vertices.Add(new Vertex(new Vector3(point.X, 0, point.Y), new Vector3(shore, 0, 0), Color.White));
                if (i < cells && j < cells) indices.AddRange(here, (ushort)(here + 1), next, next, (ushort)(here + 1), (ushort)(next + 1));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
