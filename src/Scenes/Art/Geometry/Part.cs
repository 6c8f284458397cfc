namespace Ravodozevod.Scenes;

/// <summary>One coloured shape of a model, at its place on a bone.</summary>
sealed record Part(ShapeReader.Maker Make, Swatch[] Colors)
{
    // Solid parts darken towards their foot, as if less light reached there.
    static readonly Color FootShade = new(0.88f, 0.86f, 0.94f);

    public string Bone { get; init; } = Engine.Bone.Root.Name;
    public Matrix4x4 Place { get; init; } = Matrix4x4.Identity;
    public int? Sides { get; init; }
    public bool Faceted { get; init; }

    /// <summary>Left out of the coarse mesh.</summary>
    public bool FineOnly { get; init; }

    /// <summary>The width of its top as a share of that of its foot.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>Degrees by which it curls forward from its middle to its top, and as much to its foot.</summary>
    public float Bend { get; init; }

    /// <summary>Its place is that of its foot, not of its origin.</summary>
    public bool Stands { get; init; }

    public void AddTo(MeshBuilder builder, Detail detail, int bone, bool shaded)
    {
        if (FineOnly && detail != Detail.Fine) return;
        float scale = (Place.X.Length() + Place.Y.Length() + Place.Z.Length()) / 3;
        var surface = Make(new Cut(detail, scale, Sides), Colors.Length);
        surface.FaceOutwards();
        if (Faceted) surface.Facet();
        var bounds = surface.Bounds;
        var colors = ColorsOf(surface, bounds, shaded);
        if (Taper != 1 || Bend != 0 || Stands) surface.Reshape(point => Deform(point, bounds));
        var normals = surface.Normals();
        var vertices = new Vertex[normals.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(surface.Points[i].Position, normals[i], colors[i])
            {
                Glow = Color.ToByte(Colors[0].Glow),
                Gloss = Full(Colors[0].Gloss),
                Dye = Full(Colors[0].Dye),
            };
        }

        builder.Add(vertices, surface.Triangles(), Place, bone);
    }

    static byte Full(bool on) => on ? byte.MaxValue : byte.MinValue;

    Color[] ColorsOf(Surface surface, Bounds bounds, bool shaded)
    {
        Color[] stops = [.. Colors.Select(swatch => swatch.Color)];
        shaded &= stops.Length == 1 && Colors[0].Glow == 0 && bounds.Size.Y > 0 && Place.M22 > 0;
        return [.. surface.Points.Select(point =>
        {
            float height = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Position.Y);
            var color = Ramp.At(stops, point.Along < 0 ? height : point.Along);
            if (shaded) color *= Color.Lerp(FootShade, Color.White, height * 1.3f);
            return color.WithAlpha(color.A * point.Alpha);
        })];
    }

    Vector3 Deform(Vector3 point, Bounds bounds)
    {
        float width = float.Lerp(1, Taper, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y));
        point *= new Vector3(width, 1, width);
        if (Bend != 0 && bounds.Size.Y > 0)
        {
            float radius = bounds.Size.Y / 2 / (Bend * Maths.DegToRad);
            var arm = Solids.Circle((point.Y - bounds.Center.Y) / radius) * (radius - point.Z);
            point = new Vector3(point.X, bounds.Center.Y + arm.Y, radius - arm.X);
        }

        return Stands ? point with { Y = point.Y - bounds.Min.Y } : point;
    }
}
