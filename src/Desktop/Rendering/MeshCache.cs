namespace Ravodozevod.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and frees it once it has long been out of sight.</summary>
sealed class MeshCache : IDisposable
{
    const int FramesKept = 3600;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    long frame;

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var copy)) uploaded[mesh] = copy = new GpuMesh(mesh.Vertices, mesh.Indices);
        copy.LastUsed = frame;
        copy.Draw();
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0) Free(usedBefore: frame - FramesKept);
    }

    public void Dispose() => Free(usedBefore: long.MaxValue);

    void Free(long usedBefore)
    {
        foreach (var (mesh, copy) in uploaded)
        {
            if (copy.LastUsed >= usedBefore) continue;
            copy.Dispose();
            uploaded.Remove(mesh);
        }
    }
}
