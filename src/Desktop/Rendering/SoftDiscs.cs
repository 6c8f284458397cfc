/*
 * Builds each flat disc from a centre vertex and rings around it, which must be listed from the
 * inside out; alpha blends evenly from one ring to the next.
 */
namespace Ravodozevod.Desktop;

/// <summary>The renderer's own two shapes: white discs of radius 1 on the ground, which fade towards the edge.</summary>
static class SoftDiscs
{
    public static readonly Mesh Shadow = Disc(16, (0.9f, 1), (1.06f, 0));
    public static readonly Mesh Glow = Disc(24, (0.2f, 0.9f), (0.45f, 0.52f), (0.72f, 0.16f), (1, 0));

    static Mesh Disc(int sides, params (float Radius, float Alpha)[] rings)
    {
        List<Vertex> vertices = [new(Vector3.Zero, Vector3.UnitY, Color.White)];
        List<int> indices = [];
        foreach (var (radius, alpha) in rings)
        {
            int first = vertices.Count;
            for (int i = 0; i < sides; i++)
            {
                int here = first + i, next = first + (i + 1) % sides;
                var point = Maths.Yaw(360f * i / sides).Rotate(Vector3.UnitZ * radius);
                vertices.Add(new Vertex(point, Vector3.UnitY, Color.White.WithAlpha(alpha)));
                // The first ring fans out from vertex 0. A later one joins the ring before it,
                // whose matching vertex lies sides places back, with two triangles a side, so
                // Shadow has 16 * 3 + 16 * 6 = 144 indices.
                indices.AddRange(first == 1 ? [0, here, next] : [here - sides, here, next, here - sides, next, next - sides]);
            }
        }

        return new Mesh([.. vertices], [.. indices.Select(index => (ushort)index)]);
    }
}
