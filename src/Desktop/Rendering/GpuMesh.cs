namespace Ravodozevod.Desktop;

/// <summary>A mesh's vertices and indices on the graphics card.</summary>
sealed class GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool changes = false) : IDisposable
{
    readonly VertexArray<Vertex> contents = new(vertices, indices, changes, new(0, Floats: 3), new(12, Floats: 3), new(24, Bytes: 4),
        new(28, Bytes: 4));

    int indexCount = indices.Length;

    public long LastUsed { get; set; }

    /// <summary>Replaces the contents with no more than it was made with.</summary>
    public void Update(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        contents.Update(vertices);
        contents.Update(indices);
        indexCount = indices.Length;
    }

    public void Draw() => contents.Draw(0, indexCount);

    public void Dispose() => contents.Dispose();
}
