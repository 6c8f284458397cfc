namespace Ravodozevod.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int GlFloat = 0x1406, GlByte = 0x1401;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;
    int indexCount;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool changes = false)
    {
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), changes);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), changes);
        Describe(0, 3, GlFloat, offset: 0);
        Describe(1, 3, GlFloat, offset: 12);
        Describe(2, 4, GlByte, offset: 24);
        Describe(3, 4, GlByte, offset: 28);
        Rlgl.DisableVertexArray();
        indexCount = indices.Length;
    }

    public long LastUsed { get; set; }

    /// <summary>Replaces the contents with no more than it was made with.</summary>
    public void Update(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
        indexCount = indices.Length;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint attribute, int size, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, size, type, type == GlByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
