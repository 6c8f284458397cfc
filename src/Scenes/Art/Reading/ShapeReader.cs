/*
 * Turns a shape word and its numbers into a Maker, which builds the surface later for a given cut
 * and number of colours. Read finds the word in Shapes, and the method it leads to takes the
 * shape's own words at once, so mistakes surface while the line is read and the Maker keeps only
 * finished values. Read must run before the caller ends the line, and Skin is set only once Read
 * has met a ball.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads the shape at the head of a part's line, with the words that only that shape takes.</summary>
sealed class ShapeReader(Notation line, string word, List<string> values, float? length)
{
    /// <summary>Makes the surface, for a gradient of so many colours.</summary>
    public delegate Surface Maker(Cut cut, int colors);

    const float DefaultRounding = 0.16f, MostDefaultRounding = 0.08f;

    static readonly Dictionary<string, Func<ShapeReader, Maker>> Shapes = new()
    {
        ["ball"] = reader => reader.Ball(),
        ["box"] = reader => reader.Rounded(Solids.Box),
        ["cyl"] = reader => reader.Rounded(Solids.Cylinder),
        ["capsule"] = reader => reader.Sized((size, cut) => Solids.Cylinder(size, size.X / 2, cut)),
        ["cone"] = reader => reader.Sized(Solids.Cone),
        ["wedge"] = reader => reader.Sized((size, _) => Wedge(size)),
        ["rock"] = reader => reader.Rock(),
        ["torus"] = reader => reader.Torus(),
        ["lathe"] = reader => reader.Lathe(),
        ["slab"] = reader => reader.Slab(),
        ["tube"] = reader => reader.Tube(),
        ["disc"] = reader => reader.Disc(),
        ["quad"] = reader => reader.Quad(),
        ["sheet"] = reader => reader.Sheet(),
    };

    /// <summary>For a ball: the point of its surface in a direction from its middle.</summary>
    public Func<Vector3, Vector3>? Skin { get; private set; }

    public Maker Read() =>
        Shapes.TryGetValue(word, out var read)
            ? read(this)
            : throw line.Error($"unknown shape \"{word}\"; there are {string.Join(", ", Shapes.Keys)}");

    /// <summary>
    /// The triangle is one unit wide and high around the origin, so multiplying its points by size
    /// gives the final measures.
    /// </summary>
    static Surface Wedge(Vector3 size) =>
        Solids.Slab([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)], 1, 0).Reshape(point => point * size);

    /// <summary>
    /// The distance between "from" and "to" replaces the height before the check: "cyl .1" between
    /// ends 2 apart becomes .1,2,.1, and ends that coincide are refused.
    /// </summary>
    Vector3 Size()
    {
        var size = line.ToVector(line.Only(word, values));
        size.Y = length ?? size.Y;
        return size is { X: > 0, Y: > 0, Z: > 0 } ? size : throw line.Error("a size must be above 0");
    }

    Maker Sized(Func<Vector3, Cut, Surface> make)
    {
        var size = Size();
        return (cut, _) => make(size, cut);
    }

    Maker Rounded(Func<Vector3, float, Cut, Surface> make)
    {
        var size = Size();
        // By default the rounding follows the smallest side up to a limit: a smallest side of 0.3
        // gives 0.048, and from 0.5 upwards it stays at 0.08.
        float rounding =
            line.Number("round") ?? MathF.Min(MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * DefaultRounding, MostDefaultRounding);
        return (cut, _) => make(size, rounding, cut);
    }

    Maker Ball()
    {
        // Without "cut" the slice is 0 to 1; values outside that range are clamped rather than
        // refused.
        var (size, slice) = (Size(), Vector2.Clamp(line.Pair("cut") ?? Vector2.UnitY, Vector2.Zero, Vector2.One));
        float squareness = Math.Clamp(line.Number("square") ?? 0, 0, 0.9f);
        // Halved because size is the full width. The cut plays no part, so "stick" can also find
        // points on the part cut away.
        Skin = direction => Solids.Square(direction, squareness) * size / 2;
        return (cut, _) => Solids.Ball(size, slice, squareness, cut);
    }

    Maker Rock()
    {
        // A written seed runs from 1 to 255, so 0 occurs only when none is given.
        int seed = line.Count("seed") ?? 0;
        return Sized((size, cut) => Solids.Rock(size, seed, cut));
    }

    Maker Torus()
    {
        float arc = line.Number("arc") ?? 360;
        return Sized((size, cut) => Solids.Torus(size, arc, cut));
    }

    Maker Lathe()
    {
        var profile = Points(2, least: 2, closed: false);
        bool open = line.Flag("open");
        // The profile's largest x decides the number of sides, so the widest ring sets the
        // smoothness of the whole.
        return (cut, _) => Solids.Lathe(Flatten(profile(cut)), cut.Sides(profile(cut).Max(point => point.X)), open: open);
    }

    Maker Slab()
    {
        var outline = Points(2, least: 3, closed: true);
        // The bevel follows the thickness unless given: 0.1 thick means a bevel of 0.03.
        float thickness = line.Number("thick") ?? 0.1f, bevel = line.Number("bevel") ?? thickness * 0.3f;
        return (cut, _) => Solids.Slab(Flatten(outline(cut)), thickness, bevel);
    }

    Maker Tube()
    {
        var path = Points(4, least: 2, closed: false);
        // The fourth number of a point is its thickness there, and the largest one decides the
        // number of sides.
        return (cut, _) => Solids.Tube(path(cut), cut.Sides(path(cut).Max(point => point.W) * 0.7f));
    }

    Maker Sheet()
    {
        var outline = Points(2, least: 3, closed: true);
        return (cut, _) => Sheets.Polygon(Flatten(outline(cut)));
    }

    Maker Disc()
    {
        var (size, star, tail) = (Size(), line.Pair("star"), line.Flag("tail"));
        float arc = line.Number("arc") ?? 360;
        var stops = Stops(line.Number("inner") ?? 0);
        // Each point of a star needs two corners, so "star 5,.4" gives 10. The count is checked
        // here, while the line can still report an error.
        int? corners = star is { } points ? line.ToCount(points.X, least: 2) * 2 : null;
        // A star's corners come first, then a fixed number of sides, and only then the number that
        // the cut picks for this width.
        return (cut, colors) => Sheets.Disc(size, stops(colors), arc, corners ?? cut.FixedSides ?? cut.Sides(size.X), star?.Y ?? 1, tail);
    }

    Maker Quad()
    {
        var (size, stops) = (Size(), Stops(0));
        return (_, colors) => Sheets.Quad(size, stops(colors));
    }

    Func<int, float[]> Stops(float first)
    {
        float[]? given = line.Numbers("stops");
        if (given is [_]) throw line.Error("\"stops\" takes a number for each colour");
        // Lerp fits the even steps between first and 1: with "inner .4", a step at 0.5 lands on
        // 0.7. A single colour still gets one step, not zero.
        return colors => given ?? [.. Solids.Steps(Math.Max(colors - 1, 1)).Select(t => float.Lerp(first, 1, t))];
    }

    Func<Cut, Vector4[]> Points(int numbers, int least, bool closed)
    {
        // Zeros fill up points of two numbers, as Vector4 needs four values; for points of four,
        // the extra zeros are ignored.
        Vector4[] points = [.. values.Select(text => new Vector4([.. line.ToTuple(text, numbers), 0, 0]))];
        // "sym" is asked for only on closed outlines, so on a lathe or tube it is left over and
        // refused. Mirrored points count towards the minimum below.
        if (closed && line.Flag("sym")) points = Outlines.Symmetric(points);
        if (points.Distinct().Count() < least) throw line.Error($"a {word} needs at least {least} points");
        bool smooth = line.Flag("smooth");
        // Smoothing waits for the cut, since a fine one asks for 5 where others ask for 2.
        return cut => smooth ? Outlines.Smooth(points, cut.Fine ? 5 : 2, closed) : points;
    }

    static Vector2[] Flatten(Vector4[] points) => [.. points.Select(point => point.AsVector2())];
}
