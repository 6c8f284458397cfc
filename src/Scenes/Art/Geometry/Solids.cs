namespace Ravodozevod.Scenes;

/// <summary>The shapes with a volume. Those made from a size are centred on the origin.</summary>
static class Solids
{
    // A profile that turns more sharply than about 55 degrees gets an edge there.
    const float CreaseCosine = 0.57f;

    /// <summary>A ball, or its slice between two heights from 0 to 1. Squareness runs from 0 (round) towards 1 (a cube).</summary>
    public static Surface Ball(Vector3 size, Vector2 slice, float squareness, Cut cut)
    {
        float from = MathF.Asin(slice.X * 2 - 1), to = MathF.Asin(slice.Y * 2 - 1);
        int sides = cut.Sides((size.X + size.Y + size.Z) / 6), rows = Math.Max((int)MathF.Ceiling(sides * (to - from) / MathF.Tau), 2);
        var profile = Steps(rows).Select(t => Circle(float.Lerp(from, to, t)));
        return Lathe([.. profile], sides, creases: false).Reshape(p => Square(p, squareness) * size / 2);
    }

    /// <summary>A faceted lump; the same seed gives the same one.</summary>
    public static Surface Rock(Vector3 size, int seed, Cut cut)
    {
        var random = new RandomSource(seed);
        Vector2[] profile = [new(0.8f, -1), new(1, -0.3f), new(0.88f, 0.45f), new(0.48f, 1)];
        var rock = Lathe(profile, cut.FixedSides ?? 7, creases: false, sharpLids: false);
        return rock.Reshape(p => (p * new Vector3(random.Float(0.84f, 1.1f), 1, random.Float(0.84f, 1.1f)) + Lift(p)) * size / 2);

        Vector3 Lift(Vector3 p) => Vector3.UnitY * (MathF.Abs(p.Y) < 1 ? random.Float(-0.16f, 0.16f) : p.Y > 0 ? p.X * 0.2f : 0);
    }

    public static Surface Cylinder(Vector3 size, float rounding, Cut cut)
    {
        float radius = size.X / 2;
        var profile = Edges(size.Y, MathF.Min(rounding, radius), cut).Select(edge => new Vector2(radius - edge.X, edge.Y));
        return Lathe([.. profile], cut.Sides(radius), creases: false, sharpLids: rounding == 0)
            .Reshape(p => p with { Z = p.Z * size.Z / size.X });
    }

    public static Surface Cone(Vector3 size, Cut cut)
    {
        Vector2[] profile = [new(0.86f, -1), new(1, -0.86f), new(0.56f, 0), new(0.1f, 0.9f), new(0, 1)];
        return Lathe(cut.FixedSides is null ? profile : [new(1, -1), new(0, 1)], cut.Sides(size.X / 2), creases: false)
            .Reshape(p => p * size / 2);
    }

    public static Surface Box(Vector3 size, float rounding, Cut cut)
    {
        // A thin slab keeps well-rounded corners although its edges have little room.
        float corner = MathF.Min(rounding, MathF.Min(size.X, size.Z) * 0.499f);
        int steps = rounding > 0 ? cut.Steps(corner) : 0;
        var box = new Surface();
        int[][] rings = [.. Edges(size.Y, corner, cut).Select(edge => Ring(edge.X, edge.Y))];
        box.Bridge(rings);
        box.Lid(rings[0], first: true, sharp: false);
        box.Lid(rings[^1], first: false, sharp: false);
        if (rounding == 0) box.Facet();
        return box;

        int[] Ring(float inset, float y) => box.AddRing(
            from quarter in Enumerable.Range(0, 4)
            let middle = Vector2.CopySign(new Vector2(size.X, size.Z) / 2 - new Vector2(corner), Circle((quarter + 0.5f) * MathF.PI / 2))
            from t in Steps(steps)
            let point = middle + Circle((quarter + t) * MathF.PI / 2) * MathF.Max(corner - inset, corner * 0.15f)
            select new Surface.Point(new Vector3(point.X, y, point.Y)));
    }

    /// <summary>A profile of (radius, height) points turned about the y axis.</summary>
    public static Surface Lathe(Vector2[] profile, int sides, bool creases = true, bool sharpLids = true, bool open = false)
    {
        var lathe = new Surface();
        int[] ring = Ring(profile[0]);
        if (!open) lathe.Lid(ring, first: true, sharpLids);
        for (int i = 1; i < profile.Length; i++)
        {
            if (creases && i > 1 && IsCrease(profile[i - 2], profile[i - 1], profile[i])) ring = Ring(profile[i - 1]);
            lathe.Bridge(ring, ring = Ring(profile[i]));
        }

        if (!open) lathe.Lid(ring, first: false, sharpLids);
        return lathe;

        int[] Ring(Vector2 at) => lathe.AddRing(Enumerable.Range(0, at.X < 1e-4f ? 1 : sides)
            .Select(i => new Surface.Point(Maths.Yaw(360 * (i + 0.5f) / sides).Rotate(new Vector3(0, at.Y, at.X)))));
    }

    /// <summary>An outline in x and y, given thickness along z. Its faces are smaller than its rim by the bevel.</summary>
    public static Surface Slab(Vector2[] outline, float thickness, float bevel)
    {
        var slab = new Surface();
        float half = thickness / 2, shoulder = MathF.Max(half - bevel, 0);
        (float Inset, float Z)[] layers = bevel == 0 ? [(0, -half), (0, half)]
            : shoulder == 0 ? [(bevel, -half), (0, 0), (bevel, half)]
            : [(bevel, -half), (0, -shoulder), (0, shoulder), (bevel, half)];
        Surface.Point[][] loops =
            [.. layers.Select(layer => Outlines.Inset(outline, layer.Inset).Select(p => new Surface.Point(new(p, layer.Z))).ToArray())];

        // A sharp corner is in the rim twice, once for each side, and the empty face between the two is dropped.
        int count = outline.Length;
        int[] rim = [.. Enumerable.Range(0, count).SelectMany(i =>
            Enumerable.Repeat(i, IsCrease(outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]) ? 2 : 1))];
        int[][] rings = [.. loops.Select(loop => slab.AddRing(rim.Select(i => loop[i])))];
        slab.Bridge(rings);
        slab.Faces.RemoveAll(face => slab.Points[face[0]] == slab.Points[face[1]]);
        slab.Lid(slab.AddRing(loops[0]), first: true, sharp: false);
        slab.Lid(slab.AddRing(loops[^1]), first: false, sharp: false);
        if (bevel == 0) slab.Facet();
        return slab;
    }

    /// <summary>A pipe through points whose w is its radius there. Its gradient runs along it.</summary>
    public static Surface Tube(Vector4[] path, int sides, bool closed = false)
    {
        var tube = new Surface();
        List<int[]> rings = [];
        var across = Vector3.Normalize(new Vector3(0.01f, 1, 0.02f));
        for (int i = 0; i < path.Length; i++)
        {
            var (center, radius) = (path[i].AsVector3(), path[i].W);
            var along = (At(i + 1) - At(i - 1)).AsVector3().Normalized();
            var side = Vector3.Normalize(Vector3.Cross(along, across));
            across = Vector3.Cross(side, along);
            float share = i / (path.Length - 1f);
            if (!closed && i == 0) rings.Add(tube.AddRing([new(center - along * radius * 0.6f, share)]));
            var circle = Enumerable.Range(0, sides).Select(k => Circle(MathF.Tau * k / sides) * radius);
            rings.Add(tube.AddRing(circle.Select(p => new Surface.Point(center + across * p.X + side * p.Y, closed ? -1 : share))));
            if (!closed && i == path.Length - 1) rings.Add(tube.AddRing([new(center + along * radius * 0.6f, share)]));
        }

        if (closed) rings.Add(rings[0]);
        tube.Bridge(rings);
        return tube;

        Vector4 At(int i) => path[closed ? (i + path.Length) % path.Length : Math.Clamp(i, 0, path.Length - 1)];
    }

    /// <summary>A ring lying flat, or the arc of it that faces forward.</summary>
    public static Surface Torus(Vector3 size, float arc, Cut cut)
    {
        bool whole = arc >= 360;
        int steps = Math.Max((int)(cut.Sides(size.X / 2) * arc / 360), 3);
        var path = Steps(steps).SkipLast(whole ? 1 : 0).Select(t => Circle((t - 0.5f) * arc * Maths.DegToRad))
            .Select(p => new Vector4(p.Y * (size.X - size.Y) / 2, 0, p.X * (size.Z - size.Y) / 2, size.Y / 2));
        return Tube([.. path], (cut with { FixedSides = null }).Sides(size.Y / 2) - 1, whole);
    }

    /// <summary>The numbers from 0 to 1 in so many steps.</summary>
    public static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => count == 0 ? 0.5f : i / (float)count);

    public static Vector2 Circle(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    // The (inset, height) of each ring of a shape whose top and bottom edges are rounded.
    static IEnumerable<Vector2> Edges(float height, float rounding, Cut cut)
    {
        float radius = MathF.Min(rounding, height * 0.499f);
        Vector2[] top = [.. Steps(radius > 0 ? cut.Steps(radius) : 0).Select(t => Circle(t * MathF.PI / 2) * radius)
            .Select(p => new Vector2(radius - p.X, height / 2 - radius + p.Y))];
        return top.Reverse().Select(edge => edge with { Y = -edge.Y }).Concat(top);
    }

    static bool IsCrease(Vector2 before, Vector2 at, Vector2 after) =>
        Vector2.Dot((at - before).Normalized(), (after - at).Normalized()) < CreaseCosine;

    /// <summary>Pushes a point of the unit ball out towards the cube about it.</summary>
    public static Vector3 Square(Vector3 point, float squareness)
    {
        if (squareness == 0) return point;
        float power = 2 / (1 - squareness);
        var size = Vector3.Abs(point);
        return point / MathF.Pow(MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power), 1 / power);
    }
}
