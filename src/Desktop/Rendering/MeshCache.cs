/*
 * Keeps one uploaded copy per mesh and stamps it with the frame of its last draw. EndFrame must
 * follow each frame's draws, since the stamps order the sweep and protect what was just drawn.
 */
namespace Ravodozevod.Desktop;

/// <summary>Uploads a mesh when it is first drawn. Beyond a budget of a few rooms, those longest out of sight are freed.</summary>
sealed class MeshCache : IDisposable
{
    const int MostVertices = 200_000, VerticesAfterSweep = MostVertices / 2;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    long frame;
    int vertices;
    bool grew;

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var copy))
        {
            uploaded[mesh] = copy = new GpuMesh(mesh.Vertices, mesh.Indices);
            vertices += mesh.Vertices.Length;
            grew = true;
        }
        copy.LastUsed = frame;
        copy.Draw();
    }

    public void EndFrame()
    {
        if (grew && vertices > MostVertices) Sweep(VerticesAfterSweep);
        grew = false;
        frame++;
    }

    public void Dispose()
    {
        // Moving on a frame makes every copy older than the current one, so the sweep may free
        // them all.
        frame++;
        Sweep(0);
    }

    void Sweep(int verticesToKeep)
    {
        foreach (var (mesh, copy) in uploaded.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            // Oldest come first, so once a copy is from this frame the rest are too, and the total
            // may stay above the target.
            if (vertices <= verticesToKeep || copy.LastUsed == frame) return;
            copy.Dispose();
            uploaded.Remove(mesh);
            vertices -= mesh.Vertices.Length;
        }
    }
}
