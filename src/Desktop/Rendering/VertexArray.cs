namespace Ravodozevod.Desktop;

/// <summary>Vertices of one layout and 16-bit indices on the graphics card.</summary>
sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;

    /// <param name="vertices">The first contents, which also set how many vertices it holds at most.</param>
    /// <param name="indices">The same for the indices.</param>
    /// <param name="changes">Whether the contents are replaced often.</param>
    /// <param name="attributes">Each attribute's location, in turn from 0, as its first byte within a vertex and its count of
    /// floats, or of bytes that the shader reads from 0 to 1.</param>
    public VertexArray(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, bool changes, params ReadOnlySpan<Attribute> attributes)
    {
        Rlgl.EnableVertexArray(array);
        fixed (T* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), changes);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), changes);
        for (uint i = 0; i < attributes.Length; i++)
        {
            var (offset, floats, bytes) = attributes[(int)i];
            Rlgl.SetVertexAttribute(i, floats + bytes, floats > 0 ? GlFloat : GlUnsignedByte, bytes > 0, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(i);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Replaces the first vertices, no more than it was made with.</summary>
    public void Update(ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(T), 0);
    }

    /// <summary>Replaces the first indices, no more than it was made with.</summary>
    public void Update(ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
    }

    /// <summary>Draws the triangles of so many indices from the first given.</summary>
    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    public readonly record struct Attribute(int Offset, int Floats = 0, int Bytes = 0);
}
