namespace Ravodozevod.Playtest;

/// <summary>A patch of ground to keep off: a rectangle with rounded corners, which covers discs and lanes alike.</summary>
readonly record struct Danger(Vector3 Centre, Vector3 Forward, Vector2 HalfSize, float Radius)
{
    public static Danger Disc(Vector3 centre, float radius) => new(centre, Vector3.UnitZ, Vector2.Zero, radius);

    public static Danger Lane(Vector3 from, Vector3 along, float radius) =>
        new(from + along / 2, along.Normalized(), new(0, along.Length() / 2), radius);

    /// <summary>How far outside the point is; negative inside.</summary>
    public float Clearance(Vector3 point)
    {
        var offset = (point - Centre).Flat();
        var beyond = Vector2.Abs(new(Vector3.Cross(Forward, offset).Y, Vector3.Dot(Forward, offset))) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }
}
