namespace Ravodozevod.Scenes;

/// <summary>Operations on the lists of points that shapes are drawn from.</summary>
static class Outlines
{
    /// <summary>A closed outline moved inwards.</summary>
    public static IEnumerable<Vector2> Inset(Vector2[] outline, float distance)
    {
        float area = outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % outline.Length])).Sum();
        for (int i = 0; i < outline.Length; i++)
        {
            var arriving = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var leaving = (outline[(i + 1) % outline.Length] - outline[i]).Normalized();
            var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.3f);
            yield return outline[i] + new Vector2(-mitre.Y, mitre.X) * MathF.CopySign(distance, area);
        }
    }

    /// <summary>The right half of an outline with its left half added.</summary>
    public static Vector4[] Symmetric(Vector4[] half) => [.. half, .. half.Reverse().Where(p => p.X != 0).Select(p => p with { X = -p.X })];

    /// <summary>A spline through the points. A point given twice stays a corner.</summary>
    public static Vector4[] Smooth(Vector4[] points, int steps, bool closed)
    {
        List<Vector4> curve = [];
        for (int i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            Vector4 a = At(i - 1), b = At(i), c = At(i + 1), d = At(i + 2);
            if (b == c) continue;
            foreach (float t in Solids.Steps(steps).SkipLast(1))
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }

        return closed ? [.. curve] : [.. curve, points[^1]];

        Vector4 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }
}
