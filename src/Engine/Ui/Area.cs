/*
 * Does the rectangle arithmetic for clipping and hit tests, with edges counted as inside.
 */
namespace Ravodozevod.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public static Area Centered(Vector2 size) => new(-size / 2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Area other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Areas that do not overlap give a Min beyond Max, which IsEmpty reports.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Area Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // The images of the unit axes. Absolute values let a turned side add to the reach: size
        // (4, 2) turned a quarter has reach (1, 2).
        Vector2 right = new(matrix.M11, matrix.M12), up = new(matrix.M21, matrix.M22);
        var reach = (Vector2.Abs(right) * Size.X + Vector2.Abs(up) * Size.Y) / 2;
        return new Area(center - reach, center + reach);
    }
}
