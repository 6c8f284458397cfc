/*
 * Tells whether two shapes overlap and where a ray enters one, mostly by turning vectors into the
 * shape's own axes, where the core is an upright box around zero. Touches first compares
 * world-aligned bounds, then measures from a round shape's core line to the other core, or looks
 * for a separating axis between two boxes. Entry clips the ray against a box's three slabs, or
 * tries a round shape's side and then its two end balls.
 */
namespace Ravodozevod.Engine;

/// <summary>
/// Any collider's shape in world space: all points within a radius of a box-shaped core. A box has no radius,
/// a capsule's core is a line along y, and a sphere's is a point.
/// </summary>
readonly struct Solid
{
    const int SearchRounds = 24;
    const float Parallel = 1e-6f;

    readonly Vector3 centre, half, right, up, forward, reach;
    readonly float radius;

    public Solid(Vector3 centre, Quaternion rotation, Vector3 half, float radius)
    {
        (this.centre, this.half, this.radius) = (centre, half, radius);
        (right, up, forward) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        // Half the size of the world-aligned box around the shape: a cube of half 1 turned 45
        // degrees about y reaches about 1.41 along x and z.
        reach = Vector3.Abs(right) * half.X + Vector3.Abs(up) * half.Y + Vector3.Abs(forward) * half.Z + new Vector3(radius);
    }

    bool IsRound => radius > 0;

    public bool Touches(in Solid other)
    {
        if (Vector3.GreaterThanAny(Vector3.Abs(centre - other.centre), reach + other.reach)) return false;
        // Only half.Y is used here, so a solid with a radius must have a core without width or
        // depth.
        if (IsRound) return other.DistanceToLine(centre, up * half.Y) <= radius + other.radius;
        // The swapped call lands in the round branch above, so it goes no deeper.
        return other.IsRound ? other.Touches(this) : !HasSeparatingAxis(other);
    }

    /// <summary>How far along the unit direction the ray enters; infinite when it misses, or starts inside.</summary>
    public float Entry(Vector3 origin, Vector3 direction)
    {
        Vector3 from = ToLocal(origin - centre), along = ToLocal(direction);
        if (DistanceToCore(from) <= radius) return float.PositiveInfinity;
        if (!IsRound) return BoxEntry(from, along);

        // The flattened direction is not made unit length again, so the result is still a distance
        // along the full ray.
        float side = BallEntry(from.Flat(), along.Flat());
        if (float.IsFinite(side) && MathF.Abs(from.Y + along.Y * side) <= half.Y) return side;
        return MathF.Min(BallEntry(from - half, along), BallEntry(from + half, along));
    }

    Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, right), Vector3.Dot(vector, up), Vector3.Dot(vector, forward));

    Vector3 Axis(int index) => index switch { 0 => right, 1 => up, _ => forward };

    float DistanceToCore(Vector3 local) => Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero).Length();

    // The distance from a convex core is convex along a line, so a ternary search finds its least value.
    float DistanceToLine(Vector3 middle, Vector3 toEnd)
    {
        Vector3 low = ToLocal(middle - toEnd - centre), high = ToLocal(middle + toEnd - centre);
        // Each round keeps two thirds of the line, so 24 rounds leave about 0.00006 of it. A
        // sphere's ends coincide and need no round.
        for (int round = 0; round < SearchRounds && low != high; round++)
        {
            var third = (high - low) / 3;
            if (DistanceToCore(low + third) < DistanceToCore(high - third)) high -= third;
            else low += third;
        }
        return DistanceToCore((low + high) / 2);
    }

    bool HasSeparatingAxis(in Solid other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other)) return true;
            for (int j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other)) return true;
        }
        return false;
    }

    /// <summary>
    /// The cross product of parallel edges is near zero and gives no direction, so it is passed
    /// over. Other axes need not have unit length, since both sides of the comparison grow with it.
    /// </summary>
    bool IsApartAlong(Vector3 axis, in Solid other) =>
        axis.LengthSquared() > Parallel
            && MathF.Abs(Vector3.Dot(other.centre - centre, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis);

    float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), half);

    float BoxEntry(Vector3 from, Vector3 along)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < Parallel)
            {
                if (MathF.Abs(from[axis]) > half[axis]) return float.PositiveInfinity;
                continue;
            }
            // From -3 along 1 with half 1, the slab is entered at 2 and left at 4.
            float a = (-half[axis] - from[axis]) / along[axis], b = (half[axis] - from[axis]) / along[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    float BallEntry(Vector3 from, Vector3 along)
    {
        float a = along.LengthSquared(), b = Vector3.Dot(from, along), discriminant = b * b - a * (from.LengthSquared() - radius * radius);
        // A ray straight along y has no flattened length, so the side reports a miss and the end
        // balls decide.
        if (a < Parallel || discriminant < 0) return float.PositiveInfinity;
        float distance = (-b - MathF.Sqrt(discriminant)) / a;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
