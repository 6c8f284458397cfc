/*
 * Measures a capsule as a core line thickened by a radius.
 */
namespace Ravodozevod.Engine;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Reshape(); } } = 2;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // The caps count towards Height: 2 with radius 0.5 leaves a half-line of 0.5, and too
        // small a height leaves a sphere.
        return new(centre, rotation, new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
