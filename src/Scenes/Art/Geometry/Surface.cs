namespace Ravodozevod.Scenes;

/// <summary>A shape while it is being made: faces of any number of corners, smooth wherever they share a corner.</summary>
sealed class Surface
{
    /// <summary>A corner: where it is, how far along the part's gradient (negative to go by height), and its opacity.</summary>
    public record struct Point(Vector3 Position, float Along = -1, float Alpha = 1);

    public List<Point> Points { get; private set; } = [];
    public List<int[]> Faces { get; private set; } = [];

    public Bounds Bounds =>
        Points.Aggregate(new Bounds(Points[0].Position, Points[0].Position), (box, point) => box.Including(point.Position));

    public int[] AddRing(IEnumerable<Point> ring)
    {
        int first = Points.Count;
        Points.AddRange(ring);
        return [.. Enumerable.Range(first, Points.Count - first)];
    }

    public void Bridge(IReadOnlyList<int[]> rings, bool closed = true)
    {
        for (int i = 1; i < rings.Count; i++) Bridge(rings[i - 1], rings[i], closed);
    }

    /// <summary>Joins two rings of the same length; a ring of one point is a tip.</summary>
    public void Bridge(int[] from, int[] to, bool closed = true)
    {
        int count = Math.Max(from.Length, to.Length);
        for (int i = 0; i < (closed ? count : count - 1) && count > 1; i++)
        {
            int next = (i + 1) % count;
            if (from.Length == 1) Faces.Add([from[0], to[next], to[i]]);
            else if (to.Length == 1) Faces.Add([from[i], from[next], to[0]]);
            else Faces.Add([from[i], from[next], to[next], to[i]]);
        }
    }

    /// <summary>Closes a ring that begins or ends a run of bridges; a sharp lid shares no corner with the side.</summary>
    public void Lid(int[] ring, bool first, bool sharp)
    {
        if (ring.Length < 3) return;
        int[] face = sharp ? AddRing([.. ring.Select(index => Points[index])]) : [.. ring];
        if (first) Array.Reverse(face);
        Faces.Add(face);
    }

    public Surface Reshape(Func<Vector3, Vector3> move)
    {
        Points = [.. Points.Select(point => point with { Position = move(point.Position) })];
        return this;
    }

    /// <summary>Gives each face corners of its own.</summary>
    public void Facet()
    {
        var shared = Points;
        Points = [];
        Faces = [.. Faces.Select(face => AddRing(face.Select(index => shared[index])))];
    }

    /// <summary>Turns the faces over if they look inwards, or on a flat shape downwards.</summary>
    public void FaceOutwards()
    {
        var bounds = Bounds;
        var inside = bounds.Size.Y == 0 ? bounds.Center - Vector3.UnitY : bounds.Center;
        if (Faces.Sum(face => Vector3.Dot(AreaOf(face), Points[face[0]].Position - inside)) < 0) Faces.ForEach(Array.Reverse);
    }

    /// <summary>Large faces outweigh small ones, so a bevel is round and the sides beside it stay flat.</summary>
    public Vector3[] Normals()
    {
        var normals = new Vector3[Points.Count];
        foreach (int[] face in Faces)
        {
            var area = AreaOf(face);
            foreach (int index in face) normals[index] += area;
        }

        return [.. normals.Select(normal => normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal))];
    }

    public ushort[] Triangles()
    {
        List<ushort> triangles = [];
        foreach (int[] face in Faces)
        {
            // Ears are cut off one by one, which also serves faces that are not convex.
            var normal = AreaOf(face);
            List<int> left = [.. face];
            while (left.Count >= 3)
            {
                int ear = 0;
                while (ear < left.Count - 1 && left.Count > 3 && !IsEar(left, ear, normal)) ear++;
                triangles.AddRange((ushort)left[(ear + left.Count - 1) % left.Count], (ushort)left[ear], (ushort)left[(ear + 1) % left.Count]);
                left.RemoveAt(ear);
            }
        }

        return [.. triangles];
    }

    Vector3 AreaOf(int[] face)
    {
        Vector3 area = Vector3.Zero, origin = Points[face[0]].Position;
        for (int i = 2; i < face.Length; i++)
            area += Vector3.Cross(Points[face[i - 1]].Position - origin, Points[face[i]].Position - origin);
        return area;
    }

    bool IsEar(List<int> face, int corner, Vector3 normal)
    {
        int a = face[(corner + face.Count - 1) % face.Count], b = face[corner], c = face[(corner + 1) % face.Count];
        return Turns(a, b, c) && !face.Exists(p => p != a && p != b && p != c && !Turns(b, a, p) && !Turns(c, b, p) && !Turns(a, c, p));

        bool Turns(int from, int over, int to) =>
            Vector3.Dot(Vector3.Cross(Points[over].Position - Points[from].Position, Points[to].Position - Points[from].Position), normal) > 0;
    }
}
