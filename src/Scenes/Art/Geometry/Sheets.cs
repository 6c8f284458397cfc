namespace Ravodozevod.Scenes;

/// <summary>The flat shapes. They lie on the ground, with a row of corners for each colour of their gradient.</summary>
static class Sheets
{
    /// <summary>A disc, ring, sector, star or crescent; its gradient runs outwards.</summary>
    /// <param name="size">Its width and depth.</param>
    /// <param name="radii">Of each row, from 0 to 1.</param>
    /// <param name="arc">The degrees that it spans, about forward.</param>
    /// <param name="sides">In that arc.</param>
    /// <param name="notch">The radius of every other corner; below 1 it makes a star.</param>
    /// <param name="tail">Thins and fades towards its left end, like the sweep of a blade.</param>
    public static Surface Disc(Vector3 size, float[] radii, float arc, int sides, float notch, bool tail)
    {
        var disc = new Surface();
        bool whole = arc >= 360 && !tail;
        int[][] rows = [.. radii.Select((radius, row) => disc.AddRing(Solids.Steps(sides)
            .Take(radius == 0 && !tail ? 1 : whole ? sides : sides + 1)
            .Select((t, i) => Corner(radius * (i % 2 == 1 ? notch : 1), t, row / (radii.Length - 1f)))))];
        disc.Bridge(rows, whole);
        return disc;

        Surface.Point Corner(float radius, float t, float along)
        {
            if (tail) radius = float.Lerp(1, radius, MathF.Sqrt(MathF.Abs(MathF.Sin(t * t * MathF.PI))));
            var direction = Maths.Yaw((whole ? t : t - 0.5f) * arc).Rotate(Vector3.UnitZ);
            return new(direction.Flat() * radius * size / 2, along, tail ? Maths.Clamp01(t * 2) : 1);
        }
    }

    /// <summary>A rectangle whose gradient runs forward.</summary>
    public static Surface Quad(Vector3 size, float[] stops)
    {
        var quad = new Surface();
        int[][] rows = [.. stops.Select((stop, row) => quad.AddRing(
            Solids.Steps(1).Select(x => new Surface.Point(new Vector3(x - 0.5f, 0, stop - 0.5f) * size, row / (stops.Length - 1f)))))];
        quad.Bridge(rows, closed: false);
        return quad;
    }

    /// <summary>Any outline in x and z; its gradient runs forward.</summary>
    public static Surface Polygon(Vector2[] outline)
    {
        var sheet = new Surface();
        float back = outline.Min(p => p.Y), front = outline.Max(p => p.Y);
        sheet.Faces.Add(sheet.AddRing(outline.Select(p => new Surface.Point(new Vector3(p.X, 0, p.Y), Maths.InverseLerp(back, front, p.Y)))));
        return sheet;
    }
}
