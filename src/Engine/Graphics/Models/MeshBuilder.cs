/*
 * Transforms each added piece into shared vertex and index lists, which become a mesh when the
 * next piece would not fit or Build is called. A piece is never split between meshes, so it must
 * itself have at most Mesh.MostVertices corners.
 */
namespace Ravodozevod.Engine;

/// <summary>Gathers triangles into as few meshes as 16-bit indices allow.</summary>
public sealed class MeshBuilder
{
    readonly List<Mesh> finished = [];
    readonly List<Vertex> vertices = [];
    readonly List<ushort> indices = [];

    /// <summary>Adds a piece at a place, which may mirror it. Without a bone the vertices keep their own.</summary>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<ushort> triangles, in Matrix4x4 place, int? bone = null)
    {
        if (vertices.Count + corners.Length > Mesh.MostVertices) Flush();
        int first = vertices.Count;
        Matrix4x4.Invert(place, out var inverse);
        // The inverse transpose keeps normals square to their surfaces under uneven scale.
        var normals = Matrix4x4.Transpose(inverse);
        foreach (var corner in corners)
        {
            vertices.Add(corner with
            {
                Position = Vector3.Transform(corner.Position, place),
                Normal = Vector3.TransformNormal(corner.Normal, normals).Normalized(),
                Bone = (byte)(bone ?? corner.Bone),
            });
        }

        // A mirroring place reverses the winding, so the last two corners swap: 0, 1, 2 is stored
        // as 0, 2, 1.
        int flip = place.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            indices.Add((ushort)(first + triangles[i]));
            indices.Add((ushort)(first + triangles[i + 1 + flip]));
            indices.Add((ushort)(first + triangles[i + 2 - flip]));
        }
    }

    public Mesh[] Build()
    {
        Flush();
        return [.. finished];
    }

    void Flush()
    {
        if (indices.Count > 0) finished.Add(new Mesh([.. vertices], [.. indices]));
        vertices.Clear();
        indices.Clear();
    }
}
