namespace Ravodozevod.Desktop;

/// <summary>A frame's small things, placed in the world by the processor and drawn in one call.</summary>
sealed class Batch : IDisposable
{
    const int MostIndices = 4 * Mesh.MostVertices;

    readonly Vertex[] vertices = new Vertex[Mesh.MostVertices];
    readonly ushort[] indices = new ushort[MostIndices];
    readonly GpuMesh buffer;
    int vertexCount, indexCount;

    public Batch() => buffer = new GpuMesh(vertices, indices, changes: true);

    public bool IsEmpty => indexCount == 0;

    /// <summary>Takes the triangles and gives the vertices for the caller to fill: none when the batch is full.</summary>
    public Span<Vertex> Add(int corners, ReadOnlySpan<ushort> triangles)
    {
        if (vertexCount + corners > vertices.Length || indexCount + triangles.Length > indices.Length) return [];
        foreach (ushort index in triangles)
            indices[indexCount++] = (ushort)(vertexCount + index);
        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    /// <summary>Adds a mesh that the toon shader will light.</summary>
    public void AddSolid(Mesh mesh, in Matrix4x4 place, Color tint)
    {
        var target = Add(mesh.Vertices.Length, mesh.Indices);
        for (int i = 0; i < target.Length; i++)
        {
            ref readonly var source = ref mesh.Vertices[i];
            target[i] = source with
            {
                Position = Vector3.Transform(source.Position, place),
                Normal = Vector3.TransformNormal(source.Normal, place),
                Color = source.Color * tint.ToVector(),
                Bone = 0,
            };
        }
    }

    /// <summary>Adds a see-through mesh, with a matrix for each of its bones or one for all.</summary>
    public void AddFlat(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, in Paint paint)
    {
        var target = Add(mesh.Vertices.Length, mesh.Indices);
        for (int i = 0; i < target.Length; i++)
        {
            ref readonly var source = ref mesh.Vertices[i];
            target[i].Position = Vector3.Transform(source.Position, bones[Math.Min(source.Bone, bones.Length - 1)]);
            target[i].Color = paint.Apply(source.Color);
        }
    }

    public void Flush()
    {
        if (IsEmpty) return;
        buffer.Update(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        buffer.Draw();
        vertexCount = indexCount = 0;
    }

    public void Dispose() => buffer.Dispose();
}
