/*
 * Holds vertex and index arrays and measures the bounds once, at construction.
 */
namespace Ravodozevod.Engine;

/// <summary>Triangles that never change. Seen from outside, each runs clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public const int MostVertices = ushort.MaxValue;

    public Vertex[] Vertices { get; } = vertices;
    public ushort[] Indices { get; } = indices;

    /// <summary>
    /// Starts from the first vertex, not from zero, so that the box does not stretch to the origin.
    /// </summary>
    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));
}
